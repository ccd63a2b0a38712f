using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>
/// The sun's view of the standing things round the camera's. The texture wraps round, so only the strips that a pan
/// uncovers, and the patches where something has changed, are ever redrawn.
/// </summary>
internal sealed unsafe class ShadowMap(Gpu gpu)
{
    private const float TallestReceiver = 12f;
    private const float SpareMargin = 1.2f;

    /// <summary>How far the map reaches along the light, either way, and how far the camera may stray along it.</summary>
    private const float Depth = 300f, FarthestStray = 100f;

    /// <summary>The area follows the camera in steps of this share of its width.</summary>
    private const float StepShare = 1f / 32f;

    /// <summary>The frames that software drawing lets pass between two looks for a change that can wait.</summary>
    private const int SoftwareRestFrames = 12;

    private const int MostPatches = 8;

    private readonly MeshQueue _queue = new(gpu);
    private readonly List<Rect> _patches = [];
    private HashSet<(Mesh, Bounds)> _casters = [], _castersBefore = [];
    private uint _framebuffer;
    private int _resolution;
    private int _framesRested;

    /// <summary>What the texture holds now, in texels from the lowest corner of <see cref="View"/>.</summary>
    private Rect _area;

    public uint Texture { get; private set; }

    /// <summary>Lays the texture over the world once; from there it repeats.</summary>
    public View View { get; private set; }

    /// <summary>The width of a texel as a share of the map, and in world units.</summary>
    public Vector2 Texel => new Vector2(1f, 2f * View.HalfSize.X) / _resolution;

    /// <summary>Has the next update redraw the map whatever it holds.</summary>
    public void Invalidate() => View = default;

    public void Update(SceneContents contents, in View camera, Quaternion sun, int resolution)
    {
        if (resolution != _resolution)
            Allocate(resolution);
        bool isRested = ++_framesRested >= SoftwareRestFrames || !gpu.IsSoftware;
        if (!Suits(camera) || (isRested && View.Rotation != sun))
        {
            (View, _area) = (Around(camera, sun), new Rect(0f, 0f, resolution, resolution));
            FindChanges(contents);
            Redraw(contents, _area);
            return;
        }

        Follow(contents, camera);
        if (!isRested)
            return;
        FindChanges(contents);
        foreach (Rect patch in _patches)
            Redraw(contents, patch);
    }

    private static Rect Footprint(in View camera, Quaternion sun)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            Vector2 corner = ToSun(camera.PointAt((i & 1) * 2 - 1, (i & 2) - 1, i < 4 ? -1f : TallestReceiver), sun).XY();
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return Rect.FromCorners(min, max);
    }

    private static Vector3 ToSun(Vector3 point, Quaternion sun) => Vector3.Transform(point, Quaternion.Conjugate(sun));

    private static bool Casts(MeshView view) => view.CastsShadow && view.Tint.A >= 1f;

    /// <summary>A box round another that mostly stays the same while a tree only sways.</summary>
    private static Bounds Coarse(in Bounds bounds) =>
        new(Vector3.Round(bounds.Min / 2f) * 2f - Vector3.One, Vector3.Round(bounds.Max / 2f) * 2f + Vector3.One);

    private bool Suits(in View camera)
    {
        if (View.HalfSize.X == 0f || MathF.Abs(Vector3.Dot(camera.PointAt(0f, 0f, 0f) - View.Centre, View.Forward)) > FarthestStray)
            return false;
        Rect needed = Footprint(camera, View.Rotation);
        float spare = 2f * View.HalfSize.X / MathF.Max(needed.Width, needed.Height);
        return spare > 1f + 2f * StepShare && spare < SpareMargin * SpareMargin;
    }

    // The map lies on whole texels, so that the edges of shadows stay put when it is laid anew.
    private View Around(in View camera, Quaternion sun)
    {
        Rect needed = Footprint(camera, sun);
        float half = MathF.Ceiling(MathF.Max(needed.Width, needed.Height) / 2f * SpareMargin);
        float texel = 2f * half / _resolution;
        var centre = new Vector3(Vector2.Round(needed.Centre / texel) * texel, ToSun(camera.PointAt(0f, 0f, 0f), sun).Z);
        return new View(Vector3.Transform(centre, sun), sun, new Vector2(half), -Depth, Depth);
    }

    private void Follow(SceneContents contents, in View camera)
    {
        Vector2 wanted = (Footprint(camera, View.Rotation).Centre - ToSun(View.Centre, View.Rotation).XY()) / Texel.Y;
        for (int axis = 0; axis < 2; axis++)
        {
            float shift = MathF.Round(wanted[axis]) - _area.Min[axis];
            if (MathF.Abs(shift) < _resolution * StepShare)
                continue;
            Vector2 min = _area.Min;
            min[axis] += shift;
            _area = Rect.FromCorners(min, min + _area.Size);

            Vector2 strip = _area.Size;
            strip[axis] = MathF.Min(MathF.Abs(shift), _resolution);
            Redraw(contents, shift < 0f ? Rect.FromCorners(min, min + strip) : Rect.FromCorners(_area.Max - strip, _area.Max));
        }
    }

    /// <summary>Notes the patches of texels where casters have come, gone or moved since the last call.</summary>
    private void FindChanges(SceneContents contents)
    {
        (_casters, _castersBefore, _framesRested) = (_castersBefore, _casters, 0);
        _casters.Clear();
        _patches.Clear();
        foreach ((MeshView view, _, Bounds exact) in contents.Meshes)
        {
            if (!Casts(view))
                continue;
            Bounds bounds = gpu.IsSoftware ? Coarse(exact) : exact;
            if (_casters.Add((view.Mesh, bounds)) && !_castersBefore.Remove((view.Mesh, bounds)))
                AddPatch(TexelsOf(bounds));
        }

        foreach ((_, Bounds bounds) in _castersBefore)
            AddPatch(TexelsOf(bounds));
    }

    private void AddPatch(Rect texels)
    {
        if (texels.IsEmpty)
            return;
        int i = 0;
        while (i < Math.Min(_patches.Count, MostPatches - 1) && !_patches[i].Overlaps(texels))
            i++;
        if (i == _patches.Count)
            _patches.Add(texels);
        else
            _patches[i] = Rect.FromCorners(Vector2.Min(_patches[i].Min, texels.Min), Vector2.Max(_patches[i].Max, texels.Max));
    }

    private Rect TexelsOf(in Bounds bounds)
    {
        Bounds seen = bounds.Transform(View.Matrix);
        Vector2 min = (seen.Min.XY() + Vector2.One) * _resolution / 2f, max = (seen.Max.XY() + Vector2.One) * _resolution / 2f;
        return Rect.FromCorners(Vector2.Round(min) - Vector2.One, Vector2.Round(max) + Vector2.One).Intersect(_area);
    }

    /// <summary>Redraws a part of the area, which falls into as many as four pieces where the texture wraps.</summary>
    private void Redraw(SceneContents contents, Rect texels)
    {
        Vector2 first = Vector2.Round(texels.Min / _resolution, MidpointRounding.ToNegativeInfinity);
        for (int i = 0; i < 4; i++)
        {
            Vector2 repeat = (first + new Vector2(i & 1, i >> 1)) * _resolution;
            Rect piece = texels.Intersect(new Rect(repeat.X, repeat.Y, _resolution, _resolution));
            if (piece.IsEmpty)
                continue;
            View part = View.Part(Rect.FromCorners(piece.Min / _resolution, piece.Max / _resolution));
            Draw(contents, part, piece.Min - repeat, piece.Size);
        }
    }

    private void Draw(SceneContents contents, in View view, Vector2 corner, Vector2 size)
    {
        _queue.Clear();
        foreach (PlacedMesh placed in contents.Meshes)
        {
            if (Casts(placed.View) && view.Sees(placed.Bounds))
                _queue.AddShape(placed);
        }

        GL gl = gpu.GL;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        ShaderProgram shader = gpu.MeshShader("DEPTH");
        shader.Use();
        shader.Set("uViewProjection", view.Matrix);
        _queue.Draw();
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
        Textures.SetSampling(gl, GLEnum.Repeat);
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
