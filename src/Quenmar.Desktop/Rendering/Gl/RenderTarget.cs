/*
 * The constructor builds a framebuffer whose colours go either to a multisampled renderbuffer or
 * to a texture, depending on the sample count. Bind directs drawing into it, and CopyTo moves the
 * result on, which also resolves multiple samples when the receiving framebuffer has just one.
 * Building a target leaves its framebuffer bound, without setting the viewport.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>An off-screen colour and depth buffer: multisampled, or backed by a texture that can be drawn with.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _colourBuffer;
    private readonly uint _depthBuffer;

    public RenderTarget(GL gl, int width, int height, int samples = 0, bool depth = true)
    {
        (_gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // A request above the driver's limit is lowered to it: 8 samples become 4 where 4 is the
        // most. A result of 0 or 1 chooses the texture.
        samples = Math.Min(samples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        if (samples > 1)
        {
            _colourBuffer = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            Texture = Textures.Create(gl, width, height, null);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (depth)
            _depthBuffer = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    /// <summary>The colour texture; 0 when the target is multisampled.</summary>
    public uint Texture { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours to a place in another framebuffer, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles have the same size, because a multisampled source can't be scaled while
        // it is resolved.
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>
    /// Handles that were never made are 0, which OpenGL ignores when deleting.
    /// </summary>
    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffer(_colourBuffer);
        _gl.DeleteRenderbuffer(_depthBuffer);
        _gl.DeleteTexture(Texture);
    }

    /// <summary>
    /// Attaches to the framebuffer that is bound, so it relies on the constructor having bound the
    /// new one and set the size.
    /// </summary>
    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // One sample is passed as 0, since the storage must match the texture, which isn't
        // multisampled.
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
