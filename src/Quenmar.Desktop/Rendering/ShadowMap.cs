using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>The sun's view of the standing things round the camera's. It is redrawn only when they, or that area, change.</summary>
internal sealed unsafe class ShadowMap(Gpu gpu)
{
    private const float TallestReceiver = 12f;
    private const float SpareMargin = 1.2f;

    /// <summary>The frames that software drawing lets pass between two redraws for a change that can wait.</summary>
    private const int SoftwareRestFrames = 12;

    private readonly MeshQueue _casters = new(gpu);
    private uint _framebuffer;
    private int _resolution;
    private int _signature;
    private int _framesSinceDrawn;

    public uint Texture { get; private set; }

    public View View { get; private set; }

    /// <summary>The width of a texel as a share of the map, and in world units.</summary>
    public Vector2 Texel => new Vector2(1f, 2f * View.HalfSize.X) / _resolution;

    /// <summary>Has the next update redraw the map whatever it holds.</summary>
    public void Invalidate() => View = default;

    /// <param name="exact">Whether to follow every movement of a caster, as is cheap on a graphics card.</param>
    public void Update(SceneContents contents, in View camera, Quaternion sun, int resolution, bool exact)
    {
        if (resolution != _resolution)
            Allocate(resolution);
        bool mayRedraw = ++_framesSinceDrawn >= SoftwareRestFrames || !gpu.IsSoftware;
        bool moved = !Covers(camera) || (mayRedraw && View.Rotation != sun);
        if (!moved && !mayRedraw)
            return;
        if (moved)
            View = Around(camera, sun);

        int signature = Queue(contents, exact);
        if (!moved && signature == _signature)
            return;
        (_signature, _framesSinceDrawn) = (signature, 0);
        Draw();
    }

    private bool Covers(in View camera)
    {
        if (View.HalfSize.X == 0f)
            return false;
        Rect needed = Footprint(camera, View.Rotation);
        Vector2 offCentre = Vector2.Abs(needed.Centre - ToSun(View.Centre, View.Rotation)) + needed.Size / 2f;
        float largest = MathF.Max(needed.Width, needed.Height) / 2f;
        return MathF.Max(offCentre.X, offCentre.Y) <= View.HalfSize.X && largest * SpareMargin * SpareMargin > View.HalfSize.X;
    }

    // The area moves by whole texels, so that the edges of shadows stay put while the camera pans.
    private View Around(in View camera, Quaternion sun)
    {
        Rect needed = Footprint(camera, sun);
        float half = MathF.Ceiling(MathF.Max(needed.Width, needed.Height) / 2f * SpareMargin);
        float texel = 2f * half / _resolution;
        Vector2 centre = Vector2.Round(needed.Centre / texel) * texel;
        float depth = Vector3.Transform(camera.Centre, Quaternion.Conjugate(sun)).Z;
        return new View(Vector3.Transform(new Vector3(centre, depth), sun), sun, new Vector2(half), -300f, 300f);
    }

    private static Rect Footprint(in View camera, Quaternion sun)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            Vector2 corner = ToSun(camera.PointAt((i & 1) * 2 - 1, (i & 2) - 1, i < 4 ? -1f : TallestReceiver), sun);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return Rect.FromCorners(min, max);
    }

    private static Vector2 ToSun(Vector3 point, Quaternion sun) => Vector3.Transform(point, Quaternion.Conjugate(sun)).XY();

    private int Queue(SceneContents contents, bool exact)
    {
        _casters.Begin(View.Forward);
        HashCode signature = default;
        View sun = View;
        foreach (PlacedMesh placed in contents.Meshes)
        {
            (MeshView view, _, Bounds bounds) = placed;
            if (!view.CastsShadow || view.Tint.A < 1f || !sun.Sees(bounds))
                continue;
            _casters.Add(placed, Colour.White);
            signature.Add(view.Mesh);
            signature.Add(exact ? bounds : new Bounds(Vector3.Round(bounds.Min / 2f), Vector3.Round(bounds.Max / 2f)));
        }

        return signature.ToHashCode();
    }

    private void Draw()
    {
        GL gl = gpu.GL;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)_resolution, (uint)_resolution);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        ShaderProgram shader = gpu.MeshShader("DEPTH");
        shader.Use();
        shader.Set("uViewProjection", View.Matrix);
        _casters.Draw();
    }

    private void Allocate(int resolution)
    {
        GL gl = gpu.GL;
        gl.DeleteTexture(Texture);
        gl.DeleteFramebuffer(_framebuffer);
        Textures.Bind(gl, 0, Texture = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)resolution, (uint)resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Textures.SetSampling(gl, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        _resolution = resolution;
        Invalidate();
    }
}
