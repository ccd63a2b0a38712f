using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>
/// The buffer that the scene is drawn into, and the smoothing of its edges on the way to the screen. Software drawing
/// can't afford multisampling in every frame, so it gets a filter instead.
/// </summary>
internal sealed class SceneCanvas(Gpu gpu)
{
    private readonly uint _noVertices = gpu.GL.GenVertexArray();
    private ShaderProgram? _filter;
    private RenderTarget? _target;
    private RenderTarget? _resolved;
    private int _samples;
    private bool _filters;

    /// <param name="hurried">Whether the frame is one of many, and must be quick.</param>
    public RenderTarget Begin(Vector2 size, int samples, bool hurried)
    {
        _filters = samples > 1 && hurried && gpu.IsSoftware;
        samples = _filters ? 0 : samples;
        if (_target is not null && new Vector2(_target.Width, _target.Height) == size && _samples == samples)
            return _target;
        _target?.Dispose();
        _resolved?.Dispose();
        (_samples, _resolved) = (samples, null);
        return _target = new RenderTarget(gpu.GL, (int)size.X, (int)size.Y, samples);
    }

    /// <summary>Copies the scene to a framebuffer, and leaves that one bound.</summary>
    public void End(uint framebuffer)
    {
        RenderTarget target = _target!;
        if (!_filters)
        {
            // Samples may only be merged into a buffer of the same format, which the window's need not be.
            if (target.Texture == 0 && framebuffer == 0)
            {
                target.CopyTo((_resolved ??= new RenderTarget(gpu.GL, target.Width, target.Height, depth: false)).Handle);
                target = _resolved;
            }

            target.CopyTo(framebuffer);
            return;
        }

        GL gl = gpu.GL;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        (_filter ??= new ShaderProgram(gl, "smooth")).Use();
        _filter.Set("uTexel", Vector2.One / new Vector2(target.Width, target.Height));
        Textures.Bind(gl, 0, target.Texture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
    }
}
