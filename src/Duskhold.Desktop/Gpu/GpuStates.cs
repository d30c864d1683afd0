using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Gpu;

/// <summary>The few combinations of depth, culling and blending in which everything is drawn.</summary>
static class GpuStates
{
    extension(GL gl)
    {
        /// <summary>For opaque shapes.</summary>
        public void DrawSolids() => gl.Choose(testsDepth: true, culls: true, blends: false);

        /// <summary>For shapes that are seen through. They are hidden by solids, and hide nothing.</summary>
        public void DrawVeils(bool bothSides = false) => gl.Choose(testsDepth: true, culls: !bothSides, blends: true);

        /// <summary>For what lies over the whole scene.</summary>
        public void DrawOverlays(bool blends = true) => gl.Choose(testsDepth: false, culls: false, blends);

        public void Switch(EnableCap feature, bool on)
        {
            if (on)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        public void WriteColors(bool on) => gl.ColorMask(on, on, on, on);

        /// <summary>
        /// Has the renderer start on what has been drawn so far. A software renderer fills pixels only once it is handed a
        /// batch of triangles, and it sets up the next batch meanwhile, so a frame handed over in parts is done sooner.
        /// </summary>
        public void HandOver() => gl.Flush();

        void Choose(bool testsDepth, bool culls, bool blends)
        {
            gl.Switch(EnableCap.DepthTest, testsDepth);
            gl.Switch(EnableCap.CullFace, culls);
            gl.Switch(EnableCap.Blend, blends);
            gl.DepthMask(!blends);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.FrontFace(FrontFaceDirection.CW);
            gl.CullFace(TriangleFace.Back);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }
}
