/*
 * Wraps an OpenGL framebuffer together with its size and whatever is attached to it. The static
 * factories reserve a framebuffer, the constructor binds it, and WithTexture and WithBuffer attach
 * memory to whichever framebuffer is bound, so nothing may bind another in between. Pictures then
 * move between targets by blits or come back to memory through ReadPixels. Binding is state of the
 * whole GL context, so making, copying or reading a target changes where later drawing lands.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Vesk.Desktop.Rendering;

/// <summary>Something to draw on: the window, or a picture kept on the graphics card.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    /// <summary>
    /// Colour and depth buffers of one framebuffer must agree on this count, or GL holds the
    /// framebuffer incomplete.
    /// </summary>
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];

    /// <summary>
    /// A generated name becomes a framebuffer only when it is first bound, so this must come before
    /// anything is attached.
    /// </summary>
    private RenderTarget(GL gl, Size size, uint framebuffer)
    {
        (_gl, Size, Framebuffer) = (gl, size, framebuffer);
        Bind();
    }

    public Size Size { get; }

    /// <summary>
    /// GL counts rows from the bottom, so Top, which is 0 here, is the lowest row of the picture.
    /// </summary>
    public Rectangle Area => new(default, Size);

    public uint Framebuffer { get; }

    /// <summary>
    /// Stays 0 for a target without a texture, such as the window or a multisampled one, which
    /// cannot be sampled in a shader.
    /// </summary>
    public uint Texture { get; private set; }

    /// <summary>The memory of <see cref="Texture"/>, as the driver tells it.</summary>
    public long TextureBytes { get; private set; }

    /// <summary>
    /// Framebuffer 0 is the one that GL itself provides, so nothing is generated or attached.
    /// </summary>
    public static RenderTarget Window(GL gl, Size size) => new(gl, size, 0);

    /// <summary>
    /// Zero samples gives the depth buffer plain storage, to match the texture, which has one
    /// sample a pixel.
    /// </summary>
    public static RenderTarget Picture(GL gl, Size size) => new RenderTarget(gl, size, gl.GenFramebuffer())
        .WithTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba)
        .WithBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, 0);

    /// <summary>Has smooth edges, and must be copied to a <see cref="Picture"/> to be seen.</summary>
    public static RenderTarget Multisampled(GL gl, Size size) => new RenderTarget(gl, size, gl.GenFramebuffer())
        .WithBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples)
        .WithBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, Samples);

    /// <summary>
    /// Keeps one float a pixel and has no depth buffer, so a depth test has no effect while drawing
    /// here.
    /// </summary>
    public static RenderTarget Numbers(GL gl, Size size) => new RenderTarget(gl, size, gl.GenFramebuffer())
        .WithTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.R32f, PixelFormat.Red);

    /// <param name="compares">Whether reading it tells if a point is in front, rather than giving the depth.</param>
    /// <param name="format">How finely depths are kept.</param>
    public static RenderTarget Depths(GL gl, Size size, bool compares, InternalFormat format = InternalFormat.DepthComponent32f)
    {
        var target = new RenderTarget(gl, size, gl.GenFramebuffer())
            .WithTexture(FramebufferAttachment.DepthAttachment, format, PixelFormat.DepthComponent);
        // Works on the new texture because WithTexture leaves it bound.
        target.SetParameter(TextureParameterName.TextureCompareMode, compares ? GLEnum.CompareRefToTexture : GLEnum.None);
        // There is no colour attachment, so the colour buffers for drawing and reading are turned
        // off. GL keeps this setting with the framebuffer, so once is enough.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    /// <summary>
    /// Binds for both drawing and reading. The viewport belongs to the context and not to the
    /// framebuffer, so it must be set again with each change of target.
    /// </summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(Size);
    }

    /// <summary>Copies <paramref name="area"/>, moved by <paramref name="shift"/>, and leaves the other target bound.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask buffers, Rectangle? area = null, Size shift = default)
    {
        var source = area ?? Area;
        // With an area at (10, 20) of 30 by 40 and a shift of (5, 0), columns 10 to 40 land on 15
        // to 45 and the rows stay.
        var to = source with { Location = source.Location + shift };
        // Binding the other target also sets it for reading, so this one must be put back as the
        // source afterwards, not before.
        other.Bind();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BlitFramebuffer(
            source.Left, source.Top, source.Right, source.Bottom, to.Left, to.Top, to.Right, to.Bottom, buffers,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Copies <paramref name="from"/> stretched over <paramref name="to"/>, and leaves the other target bound. Colours are
    /// blended between pixels, while depths are taken from the nearest.
    /// </summary>
    public void StretchTo(RenderTarget other, Rectangle from, Rectangle to)
    {
        other.Bind();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BlitFramebuffer(
            from.Left, from.Top, from.Right, from.Bottom, to.Left, to.Top, to.Right, to.Bottom, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear);
        // GL refuses a linear blit whose mask holds depth or stencil, so these need a call of
        // their own.
        _gl.BlitFramebuffer(
            from.Left, from.Top, from.Right, from.Bottom, to.Left, to.Top, to.Right, to.Bottom,
            ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Four bytes a pixel, top row first.</summary>
    public byte[] ReadPixels()
    {
        var rowLength = Size.Width * 4;
        var upsideDown = new byte[rowLength * Size.Height];
        Bind();
        // Rows of four-byte pixels fit GL's default alignment of four, so there is no padding
        // between them.
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());
        var pixels = new byte[upsideDown.Length];
        for (var start = 0; start < pixels.Length; start += rowLength)
        {
            // GL gives the bottom row first. In a picture of 2 by 3, a row is 8 of 24 bytes: the
            // row at 0 goes to 16, the one at 8 stays, and the one at 16 goes to 0.
            upsideDown.AsSpan(start, rowLength).CopyTo(pixels.AsSpan(pixels.Length - start - rowLength));
        }

        return pixels;
    }

    /// <summary>
    /// GL ignores the name 0 when deleting, so targets without a texture or a framebuffer of their
    /// own need no special case.
    /// </summary>
    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private unsafe RenderTarget WithTexture(FramebufferAttachment attachment, InternalFormat format, PixelFormat channels)
    {
        Texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The null pointer reserves memory without filling it, so the contents are undefined until
        // something is drawn or cleared.
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)Size.Width, (uint)Size.Height, 0, channels, PixelType.Float, null);
        // The default filter for shrinking expects mipmaps, and with only level 0 present the
        // texture would count as incomplete.
        SetParameter(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetParameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // The width is widened to long first, so that the count of bits cannot overflow an int. At
        // 32 bits, 1024 by 1024 pixels give 4,194,304 bytes.
        TextureBytes = (long)Size.Width * Size.Height * BitsOf(
            GLEnum.TextureRedSize, GLEnum.TextureGreenSize, GLEnum.TextureBlueSize, GLEnum.TextureAlphaSize,
            GLEnum.TextureDepthSize, GLEnum.TextureStencilSize) / 8;
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
        return this;
    }

    private RenderTarget WithBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return this;
    }

    /// <summary>
    /// Asks about the texture that is bound now. The driver may grant other sizes than the format
    /// asked for, and a channel that the format lacks adds 0.
    /// </summary>
    private int BitsOf(params ReadOnlySpan<GLEnum> channels)
    {
        var bits = 0;
        foreach (var channel in channels)
        {
            _gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, channel, out int size);
            bits += size;
        }

        return bits;
    }

    /// <summary>
    /// Changes whichever texture is bound, so call it only while this target's own is.
    /// </summary>
    private void SetParameter(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
