using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// A picture to draw into and read from, with or without a depth buffer. It takes no memory until it is given a size.
/// </summary>
internal sealed unsafe class RenderTarget(
    GL gl, InternalFormat format = InternalFormat.Rgba8, bool hasDepth = false, bool multisampled = false) : IDisposable
{
    private const uint Samples = 4;
    private const InternalFormat DepthFormat = InternalFormat.DepthComponent32f;

    private uint color, depth;

    public uint Framebuffer { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    private TextureTarget Kind => multisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    /// <summary>Gives it a size. If that is a new one, its contents are lost.</summary>
    public void Resize(Vector2 size)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if ((width, height) == (Width, Height))
            return;

        Dispose();
        (Width, Height, Framebuffer) = (width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        color = Attach(FramebufferAttachment.ColorAttachment0, format, PixelFormat.Rgba, GLEnum.Linear);
        if (hasDepth)
            depth = Attach(FramebufferAttachment.DepthAttachment, DepthFormat, PixelFormat.DepthComponent, GLEnum.Nearest);
    }

    /// <summary>Has what follows drawn into it.</summary>
    public void Use()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Fills it, and has what follows drawn into it.</summary>
    public void Clear(Vector4 fill = default)
    {
        ClearDepth();
        gl.ClearBuffer(BufferKind.Color, 0, &fill.X);
    }

    public void ClearDepth()
    {
        Use();
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void BindColor(TextureSlot slot = TextureSlot.Picture) => gl.Bind(slot, color, Kind);

    public void BindDepth() => gl.Bind(TextureSlot.DepthBuffer, depth, Kind);

    /// <summary>Copies it to a framebuffer of the same size, shifted by whole pixels if asked.</summary>
    public void CopyTo(uint framebuffer, ClearBufferMask what = ClearBufferMask.ColorBufferBit, Vector2 shift = default)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);

        // Cut to fit beforehand, it is a plain copy even to a software driver.
        var (x, y) = ((int)shift.X, (int)shift.Y);
        var (left, bottom, right, top) = (Math.Max(x, 0), Math.Max(y, 0), Width + Math.Min(x, 0), Height + Math.Min(y, 0));
        gl.BlitFramebuffer(left - x, bottom - y, right - x, top - y, left, bottom, right, top, what,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies a rectangle of it, in pixels, to the same place in a framebuffer of the same size.</summary>
    public void CopyTo(uint framebuffer, Vector2 min, Vector2 max, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (left, bottom, right, top) = ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Gives its memory back. It can be given a size again.</summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTextures([color, depth]);
        (Framebuffer, color, depth, Width, Height) = (0, 0, 0, 0, 0);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat stored, PixelFormat channels, GLEnum filter)
    {
        var texture = gl.GenTexture();
        gl.Bind(TextureSlot.Picture, texture, Kind);
        if (multisampled)
        {
            gl.TexImage2DMultisample(Kind, Samples, stored, (uint)Width, (uint)Height, true);
        }
        else
        {
            gl.TexImage2D(Kind, 0, stored, (uint)Width, (uint)Height, 0, channels, PixelType.Float, null);
            gl.Sample(filter, filter, GLEnum.ClampToEdge);
        }

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Kind, texture, 0);
        return texture;
    }
}
