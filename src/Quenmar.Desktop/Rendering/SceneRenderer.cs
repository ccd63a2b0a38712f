using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>Draws a scene through a view: shadows, solid meshes, marks on the ground, glass, then particles.</summary>
internal sealed class SceneRenderer(Gpu gpu, EffectsPass effects, uint noise)
{
    private const float OutlineWidth = 0.07f;
    private const float GroundShade = 0.26f;

    private readonly Lighting _lighting = new();
    private readonly ShadowMap _shadows = new(gpu);
    private readonly MeshQueue _lit = new(gpu), _unlit = new(gpu), _outlines = new(gpu), _ground = new(gpu);
    private readonly MeshQueue _water = new(gpu), _decals = new(gpu), _translucent = new(gpu), _translucentUnlit = new(gpu);
    private Matrix4x4 _viewProjection;
    private int _shadowTaps;
    private bool _grounded;

    /// <summary>The triangles of the last picture, without those of its shadows.</summary>
    public int Triangles { get; private set; }

    /// <summary>Forgets what is cached, before a picture that has nothing to do with the last.</summary>
    public void Cut() => _shadows.Invalidate();

    /// <param name="backdrop">What the target is cleared to. Over a clear one there is no ground, so nothing is shaded by it.</param>
    public void Draw(SceneContents contents, Atmosphere air, in View view, GraphicsSettings settings,
        RenderTarget target, Colour backdrop)
    {
        GL gl = gpu.GL;
        (_viewProjection, _grounded) = (view.Matrix, backdrop.A > 0f);
        _lighting.Update(contents, air, view, settings.PixelLights);
        _shadowTaps = !settings.Shadows ? 0 : settings.SoftShadows ? 4 : 1;
        if (settings.Shadows)
            _shadows.Update(contents, view, _lighting.Sun, settings.ShadowResolution);
        Sort(contents, view);

        int trianglesBefore = gpu.Triangles;
        target.Bind();
        gpu.Clear(backdrop);
        Textures.Bind(gl, 1, noise);
        Textures.Bind(gl, 2, _shadows.Texture);
        DrawSolids();

        gl.DepthMask(false);
        if (_grounded)
            effects.DrawBlobs(contents, view, _lighting.Sun, settings.Shadows);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        Draw(_decals, "UNLIT");
        DrawTranslucent();
        effects.DrawParticlesAndLines(contents, view, _lighting.OpenLight);
        Triangles = gpu.Triangles - trianglesBefore;
    }

    /// <summary>Whether a mesh is wide and flat. Like the ground, it is drawn after what may stand on it.</summary>
    private static bool IsFloor(Mesh mesh) => mesh.Bounds.Size is { X: > 3f, Y: < 1f, Z: > 3f };

    private void Sort(SceneContents contents, in View view)
    {
        ReadOnlySpan<MeshQueue> queues = [_lit, _unlit, _translucent, _translucentUnlit, _outlines, _ground, _water, _decals];
        foreach (MeshQueue queue in queues)
            queue.Clear();
        foreach (PlacedMesh placed in contents.Meshes)
        {
            (MeshView mesh, _, Bounds bounds) = placed;
            if (!view.Sees(bounds) || (mesh.Extent is not null && !view.Sees(mesh.Mesh.Bounds.Transform(placed.Matrix))))
                continue;
            MeshQueue queue = mesh.Surface switch
            {
                Surface.Ground => _ground,
                Surface.Water => _water,
                Surface.Decal => _decals,
                Surface.Unlit => mesh.Tint.A < 1f ? _translucentUnlit : _unlit,
                _ => mesh.Tint.A < 1f ? _translucent : _lit,
            };
            int rank = queue == _decals ? (int)Math.Clamp(bounds.Max.Y * 200f, 0f, 10_000f) : IsFloor(mesh.Mesh) ? 1 : 0;

            // Finding the hidden faces takes longer than a graphics card would ever spend on them.
            bool stands = gpu.IsSoftware && _grounded && queue == _lit && (mesh.CastsShadow || mesh.Extent is not null);
            queue.Add(placed, mesh.Tint.Shade(mesh.Brightness), stands ? view.Forward : null, rank);
            if (mesh.Outline.A > 0f)
                _outlines.Add(placed, mesh.Outline.WithAlpha(1f));
        }
    }

    // The ground comes last: whatever stands on it has by then spared its pixels.
    private void DrawSolids()
    {
        GL gl = gpu.GL;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        Draw(_lit, "LIT");
        Draw(_unlit, "UNLIT");
        gl.CullFace(TriangleFace.Front);
        Draw(_outlines, "OUTLINE");
        gl.CullFace(TriangleFace.Back);
        Draw(_water, "WATER");
        Draw(_ground, "GROUND");
    }

    // Depth goes first, so that only the nearest surface of a ghost shows and not its insides.
    private void DrawTranslucent()
    {
        GL gl = gpu.GL;
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        Draw(_translucent, "LIT");
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        Draw(_translucent, "LIT");
        Draw(_translucentUnlit, "UNLIT");
    }

    private void Draw(MeshQueue queue, string variant)
    {
        if (queue.IsEmpty)
            return;
        bool isLit = variant is not ("UNLIT" or "OUTLINE");
        ShaderProgram shader = gpu.MeshShader(variant, isLit ? _shadowTaps : 0, isLit && _lighting.HasLamps, _lighting.HasHaze);
        shader.Use();
        shader.Set("uViewProjection", _viewProjection);
        shader.Set("uNoise", 1);
        shader.Set("uShadowMap", 2);
        shader.Set("uShadowMatrix", _shadows.View.Matrix);
        shader.Set("uShadowTexel", _shadows.Texel);
        shader.Set("uOutlineWidth", OutlineWidth);
        shader.Set("uGroundShade", _grounded ? GroundShade : 0f);
        _lighting.Apply(shader);
        queue.Draw();
    }
}
