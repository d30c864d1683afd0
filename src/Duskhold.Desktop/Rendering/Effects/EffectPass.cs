/*
 * Turns floor marks, live particle effects and glares into textured quads and draws them in
 * batches. Each public draw method queues its quads in the shared batch and ends with a flush,
 * which sets the "quad" program and the atlas. Particles are recomputed from their effect's age on
 * each call, lit by the room, given axes that suit their shape, and queued as four corners.
 * Effects on a canvas outside the world go only through DrawOnCanvases, which needs no viewpoint.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Draws the soft things: marks under figures, particles, and light that hangs in the air.</summary>
sealed partial class EffectPass(GL gl, GpuPrograms programs)
{
    /// <summary>
    /// Marks are laid at this height whatever their node's own height. Particle stops falling
    /// particles at the same 0.025.
    /// </summary>
    const float AboveFloor = 0.025f;

    /// <summary>A fight among many, with the dust and the lamps' halos and beams.</summary>
    const int BusyFrame = 1024;

    readonly QuadBatch quads = new(gl, BusyFrame);
    /// <summary>
    /// Painted at the first flush that has quads, since an empty flush returns before it asks for
    /// the value.
    /// </summary>
    readonly Lazy<GpuTexture> atlas = new(() => ParticleAtlas.Paint(gl));

    public void DrawFloorMarks(in Viewpoint view, RoomLights lights, QualityLevel quality)
    {
        var spots = Stage.Live<GroundSpot>();
        for (int i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            var middle = spot.Node.Position.WithY(AboveFloor);
            // Rings are drawn at every quality level, but the soft shadows only with trimmings.
            if ((spot.Ring || quality.Trimmings) && view.Draws(spot.Node) && view.Sees(middle, spot.Radius))
            {
                // The soft shape fades early, so a shadow is laid wider and twice.
                float radius = spot.Ring ? spot.Radius : spot.Radius * 1.6f;
                // A ring starts at 1 and gets one coat; a shadow starts at 0 and gets two.
                for (int coat = spot.Ring ? 1 : 0; coat < 2; coat++)
                    Add(
                        spot.Ring ? ParticleShape.Ring : ParticleShape.Soft,
                        middle,
                        Vector3.UnitX * radius,
                        Vector3.UnitZ * radius,
                        spot.Color.Premultiplied
                    );
            }
        }
        AddEffects(view, lights, flat: true);
        Flush(view);
    }

    public void DrawInAir(in Viewpoint view, RoomLights lights, QualityLevel quality)
    {
        AddEffects(view, lights, flat: false);
        AddGlares(view, quality.Trimmings);
        if (quality.Trimmings)
            AddMotes(view, lights.Air.Motes);
        Flush(view);
    }

    /// <summary>Draws the effects that hang on a canvas, whose world is measured in pixels.</summary>
    public void DrawOnCanvases()
    {
        var effects = Stage.Live<ParticleEffect>();
        for (int i = 0; i < effects.Count; i++)
        {
            // With no eye, particles are neither pulled nearer nor shrunk. The plain axes lay
            // their quads in the canvas plane, and a daylight of one leaves their colours
            // unshaded.
            if (IsOnScreenCanvas(effects[i]))
                AddParticles(effects[i], new(null, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), Vector3.One);
        }
        gl.DrawOverlays();
        // Scales pixels to a span of 2, then shifts by -1: on a screen 1920 wide, x = 960 gives 1
        // - 1 = 0, the middle. Depth is flattened to 0.
        Flush(Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    void AddEffects(in Viewpoint view, RoomLights lights, bool flat)
    {
        // The square root lifts dim linear light, so a sum of 0.25 gives 0.5. The added 0.15 keeps
        // particles from going black in an unlit room, and the cap at one keeps light from raising
        // a colour above its own.
        var daylight = Vector3.Min(
            Vector3.One,
            Vector3.SquareRoot(lights.Air.Sky.Linear + lights.KeyColor * 0.4f + new Vector3(0.15f))
        );
        foreach (var effect in Stage.Live<ParticleEffect>())
        {
            if (
                effect.Emitter.Flat == flat
                && view.Draws(effect.Node)
                && !IsOnScreenCanvas(effect)
                && MayBeSeen(effect, view)
            )
                AddParticles(effect, new(view.Eye, view.Right, view.Up, view.Forward), daylight);
        }
    }

    /// <summary>
    /// An effect with no canvas above it fails the pattern and so counts as part of the world.
    /// </summary>
    static bool IsOnScreenCanvas(ParticleEffect effect) =>
        effect.GetInParent<Canvas>() is { Space: not CanvasSpace.World };

    static bool MayBeSeen(ParticleEffect effect, in Viewpoint view)
    {
        var emitter = effect.Emitter;
        // Adds the farthest start, the longest throw without drag, the larger size and one spare
        // unit. An area of length 1, speed 2, life 1.5 and size 0.5 give 1 + 3 + 0.5 + 1 = 5.5,
        // before the node's scale.
        float reach =
            emitter.Area.Length() + emitter.Speed * emitter.Life + MathF.Max(emitter.Size.X, emitter.Size.Y) + 1;
        return view.Sees(effect.Node.Position, reach * effect.Node.WorldMatrix.X.Length());
    }

    void AddParticles(ParticleEffect effect, in Onlooker onlooker, Vector3 daylight)
    {
        var emitter = effect.Emitter;
        var frame = effect.Node.WorldMatrix;
        // Must stay the same for as long as the effect runs, because every particle's random
        // traits are hashed from it again in each frame. The object's hash lets effects that start
        // in the same frame differ.
        int seed = effect.StartFrame + RuntimeHelpers.GetHashCode(effect) % 1000;
        var light = Vector3.Lerp(daylight, Vector3.One, emitter.Glow);
        for (int i = 0; i < emitter.Count; i++)
        {
            if (Particle.Of(emitter, i, effect.Age, seed, frame) is not { } particle)
                continue;
            var (across, along) = Axes(emitter, particle, onlooker);
            // Premultiplied, with alpha lowered by the glow: at a glow of 1 alpha is 0, so the
            // particle adds light and hides nothing, while at 0 it covers fully.
            var color = new Vector4(particle.Color.AsVector3() * light, 1 - emitter.Glow) * particle.Color.W;

            // Drawn nearer to the eye and smaller to match, a billow does not cut into the floor.
            var eye = emitter.Flat ? particle.Position : onlooker.Eye ?? particle.Position;
            // A radius of 1 at a distance of 10 gives 0.9: the quad moves a tenth of the way to
            // the eye and shrinks to 0.9, so it looks the same size. The first branch also avoids
            // dividing by a distance of zero.
            float nearer =
                eye == particle.Position
                    ? 1
                    : MathF.Max(0.5f, 1 - particle.Radius / Vector3.Distance(eye, particle.Position));
            Add(emitter.Shape, Vector3.Lerp(eye, particle.Position, nearer), across * nearer, along * nearer, color);
        }
    }

    /// <summary>
    /// Returns half the quad's width and height as vectors; the atlas's top points along the
    /// second.
    /// </summary>
    static (Vector3 Across, Vector3 Along) Axes(Emitter emitter, in Particle particle, in Onlooker view)
    {
        const float StreakSeconds = 0.03f;
        if (emitter.Shape == ParticleShape.Flame)
            return (view.Right * particle.Radius, view.Up * particle.Radius * 1.5f);
        // Removes the motion toward or away from the viewer, so a streak follows only what is seen
        // across the screen.
        var flight = particle.Velocity - view.Forward * Vector3.Dot(particle.Velocity, view.Forward);
        // Below a seen speed of 0.1 there is no steady direction to normalize, so sparks and drops
        // fall through to the turned quad.
        if (emitter.Shape is ParticleShape.Spark or ParticleShape.Drop && flight.LengthSquared() > 0.01f)
        {
            // At a speed of 10 a spark grows by 0.3 at its front and back, a drop by 0.1.
            float stretch =
                flight.Length() * (emitter.Shape == ParticleShape.Spark ? StreakSeconds : StreakSeconds / 3);
            return (
                Vector3.Cross(flight, view.Forward).Normalized * particle.Radius,
                flight.Normalized * (particle.Radius + stretch)
            );
        }
        // Flat particles lie in the floor's plane, others face the viewer. Turning both axes by
        // one angle keeps them square to each other.
        var (right, up) = emitter.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(particle.Turn);
        return ((right * cos + up * sin) * particle.Radius, (up * cos - right * sin) * particle.Radius);
    }

    void Add(ParticleShape shape, Vector3 middle, Vector3 across, Vector3 along, Vector4 premultiplied)
    {
        var color = Rgba.From(premultiplied);
        quads.Add(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));

        QuadCorner Corner(float x, float y) =>
            new(middle + across * x + along * y, ParticleAtlas.Texel(shape, x, y), color);
    }

    void Flush(in Viewpoint view)
    {
        gl.DrawVeils(bothSides: true);
        Flush(view.ViewProjection);
    }

    void Flush(Matrix4x4 toScreen)
    {
        // This overload sets no blending or depth state, so the caller must do that first.
        if (quads.IsEmpty)
            return;
        programs.Use("quad").Set("toScreen", toScreen);
        atlas.Value.Bind();
        quads.Flush();
    }

    /// <summary>Whom particles face. A canvas is seen from no point in particular.</summary>
    readonly record struct Onlooker(Vector3? Eye, Vector3 Right, Vector3 Up, Vector3 Forward);
}
