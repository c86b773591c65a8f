/*
 * Uploads a texture's pixels once, on construction, and afterwards only binds them for drawing.
 * Mipmaps wait until Bind is first told that the picture is shrunk, so a texture never shown that
 * way does not pay for them.
 */
using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>The renderer's copy of a texture. It gets mipmaps when it is first shown smaller than it is.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly GLEnum wrap;
    private bool hasMipmaps;

    public GpuTexture(GL gl, Engine.Texture texture)
    {
        var (width, height, rgba) = texture.Data;
        (this.gl, handle, Size) = (gl, gl.GenTexture(), new(width, height));
        wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.Bind(TextureSlot.Picture, handle);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        // With no mipmaps yet, the shrinking filter must be plain linear, as OpenGL's default one
        // reads mipmaps and would find the texture incomplete.
        gl.Sample(GLEnum.Linear, GLEnum.Linear, wrap);
        texture.HandOver();
    }

    public Vector2 Size { get; }

    public void Bind(bool shrunk)
    {
        gl.Bind(TextureSlot.Picture, handle);
        if (!shrunk || hasMipmaps)
            return;

        hasMipmaps = true;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.Sample(GLEnum.LinearMipmapLinear, GLEnum.Linear, wrap);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
