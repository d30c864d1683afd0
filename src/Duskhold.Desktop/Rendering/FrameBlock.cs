using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>The buffer from which the shaders read the <see cref="FrameUniforms"/>.</summary>
sealed class FrameBlock(GL gl)
{
    readonly uint buffer = gl.GenBuffer();

    public void Write(in FrameUniforms uniforms)
    {
        gl.BindBufferBase(GLEnum.UniformBuffer, GpuProgram.FrameBinding, buffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), GLEnum.StreamDraw);
    }
}
