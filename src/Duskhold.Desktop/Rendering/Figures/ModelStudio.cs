/*
 * Renders a single model off screen and returns its pixels. Take uploads the mesh, frames it by
 * its turned extent, draws it lit, draws its swollen hull as an ink line, and averages the
 * oversized picture down. The target is kept in a field between pictures, while the mesh lives
 * only for one call. Take changes the graphics state, such as which faces are culled, and does not
 * restore it.
 */
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Takes pictures of models for icons and portraits: evenly lit, inked, on a clear ground.</summary>
sealed class ModelStudio(GL gl, GpuPrograms programs)
{
    /// <summary>The picture is drawn this many times as wide and then averaged down.</summary>
    const int Oversize = 3;
    /// <summary>
    /// The share of the picture that the model's tighter dimension spans; the rest leaves room for
    /// the ink line.
    /// </summary>
    const float Fill = 0.9f;

    /// <summary>The width of the ink line, as a share of the picture's height.</summary>
    const float InkWidth = 0.016f;

    readonly FrameBlock frameBlock = new(gl);
    GpuTarget? target;

    /// <summary>Premultiplied pixels, top row first.</summary>
    public Rgba[] Take(ModelView view, int width, int height)
    {
        var canvas = GpuTarget.Keep(gl, ref target, width * Oversize, height * Oversize);
        using var shape = new FigureMesh(gl, view.Mesh);
        // Transposing moves the translation into the last component of the first three rows, which
        // are then the whole transform.
        var pose = Matrix4x4.Transpose(Framing(view, (float)width / height));
        frameBlock.Write(Lighting((float)width / height));
        canvas.Clear(Vector4.Zero);
        gl.DrawSolids();

        var program = programs.Use("figure");
        program.Set("pose", [pose.X, pose.Y, pose.Z]);
        // The same layout that FigurePass sums its lamps into: a mean, then slopes along X, Y and
        // Z. The negative Z slope brightens the sides that face the viewer, who stands at negative
        // Z.
        program.Set("glow", [new(0.2f), default, default, new(-0.14f)]);
        program.Set("tint", Vector4.One);
        program.Set("wash", Vector4.Zero);
        shape.Faces.Draw();

        // With front faces culled, only the far side of the swollen hull is drawn, so ink shows
        // just where it sticks out around the model.
        gl.CullFace(TriangleFace.Front);
        program = programs.Use("figure", "FLAT");
        program.Set("pose", [pose.X, pose.Y, pose.Z]);
        program.Set("tint", new Vector4(0.04f, 0.05f, 0.06f, 1));
        // Doubled because the picture is 2 units high, from -1 to 1.
        program.Set("swell", new Vector4(2 * InkWidth, 0, 0, 0));
        shape.Hull.Draw();
        return Shrink(canvas.Read(), width, height);
    }

    /// <summary>Turns the model's front (+z) to a viewer who looks along +z, and fits it between -1 and 1 in height.</summary>
    static Matrix4x4 Framing(ModelView view, float aspect)
    {
        // Applied from left to right: yaw, then pitch, then roll.
        var turn =
            Matrix4x4.CreateRotationY((180 + view.Yaw) * Maths.Deg2Rad)
            * Matrix4x4.CreateRotationX(-view.Pitch * Maths.Deg2Rad)
            * Matrix4x4.CreateRotationZ(view.Roll * Maths.Deg2Rad);
        // An empty mesh yields a single point at the origin, since Aggregate would throw on an
        // empty list.
        var points = view
            .Mesh.Data.Vertices.Select(vertex => Vector3.Transform(vertex.Position, turn))
            .DefaultIfEmpty()
            .ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The tighter side decides. At an aspect of 2, a model 3 wide and 1 high gives 1.8 / 1.5 =
        // 1.2, so it is 3.6 wide in a view of 4. The lower limit avoids dividing by zero when the
        // model has no extent.
        float scale = 2 * Fill / MathF.Max(1e-4f, MathF.Max((max.X - min.X) / aspect, max.Y - min.Y));
        // Centring has to come before scaling, as the offset is measured in unscaled units.
        return turn * Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(scale);
    }

    static FrameUniforms Lighting(float aspect) =>
        new()
        {
            ViewProjection = Matrix4x4.CreateScale(1 / aspect, 1, 0.05f),
            Eye = new(0, 0, -100, 1),
            TowardKey = new(Vector3.Normalize(new(-0.55f, 0.7f, -0.45f)), 0),
            KeyColor = new(1.05f, 0.98f, 0.85f, 1),
            Sky = new(0.26f, 0.3f, 0.35f, 1),
            Bounce = new(0.06f, 0.06f, 0.08f, 1),
            Focus = new(0, 0, 1, 2),
            Screen = new(0, 0, 0.8f, 0),
        };

    /// <summary>
    /// Averages each block of 3 by 3 pixels. The colours are premultiplied, so clear pixels thin
    /// out an edge without tinting it.
    /// </summary>
    static Rgba[] Shrink(Rgba[] large, int width, int height)
    {
        var small = new Rgba[width * height];
        for (int i = 0; i < small.Length; i++)
        {
            var sum = Vector4.Zero;
            // Walks the block row by row. At a width of 64, pixel 65 is row 1, column 1, and its
            // part 4 reads (3 + 1) * 192 + 3 + 1 = 772.
            for (int part = 0; part < Oversize * Oversize; part++)
                sum += large[
                    (i / width * Oversize + part / Oversize) * width * Oversize + i % width * Oversize + part % Oversize
                ].Fractions;
            small[i] = Rgba.From(sum / (Oversize * Oversize));
        }
        return small;
    }
}
