using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenmar.Desktop;

/// <summary>Draws a world, its scene and then its interface, into the window or into a bitmap.</summary>
public sealed unsafe class Renderer
{
    private static readonly Colour Backdrop = Colour.Hex(0x2d2118);

    private readonly Gpu _gpu;
    private readonly SceneContents _contents = new();
    private readonly SceneRenderer _scene;
    private readonly Photographer _photographer;
    private readonly UiRenderer _ui;
    private readonly SceneCanvas _canvas;
    private World? _world;
    private Atmosphere? _plainAir;

    public Renderer(GlWindow window)
    {
        _gpu = new Gpu(window.GL);
        window.GL.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        window.GL.DepthFunc(DepthFunction.Lequal);
        var effects = new EffectsPass(_gpu);
        uint noise = NoiseTexture.Create(window.GL);
        _scene = new SceneRenderer(_gpu, effects, noise);
        _photographer = new Photographer(_gpu, new SceneRenderer(_gpu, effects, noise));
        _canvas = new SceneCanvas(_gpu);
        _ui = new UiRenderer(_gpu, new PictureCache(_gpu, _photographer));
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => _gpu.DrawCalls;

    /// <summary>The triangles of the last frame.</summary>
    public int Triangles => _gpu.Triangles;

    /// <summary>Draws a frame of the world's screen size into the window.</summary>
    public void Draw(World world) => Draw(world, world.Platform.Graphics, framebuffer: 0);

    /// <summary>Draws a frame without the scene, whose first picture is slow, for when the interface covers it anyway.</summary>
    public void DrawInterfaceOnly(World world) => Draw(world, world.Platform.Graphics, framebuffer: 0, withScene: false);

    /// <summary>Draws a frame into a new bitmap.</summary>
    public SKBitmap Capture(World world, GraphicsSettings settings)
    {
        using var target = new RenderTarget(_gpu.GL, (int)world.ScreenSize.X, (int)world.ScreenSize.Y, depth: false);
        _scene.Cut();
        Draw(world, settings, target.Handle);
        return Read(target);
    }

    /// <summary>Takes the picture that the interface would show for a sprite, at its own size.</summary>
    public SKBitmap Capture(ModelSprite sprite)
    {
        using var target = new RenderTarget(_gpu.GL, (int)sprite.Size.X, (int)sprite.Size.Y, depth: false);
        _photographer.Shoot(sprite, target);
        return Read(target);
    }

    private void Draw(World world, GraphicsSettings settings, uint framebuffer, bool withScene = true)
    {
        _gpu.BeginFrame();
        _gpu.DropIdleMeshes(world.Clock.RealTime);
        if (_world != world)
        {
            _world = world;
            _plainAir = new Node { LocalEulerAngles = Atmosphere.DaySunAngles }.Add<Atmosphere>();
        }

        _ui.Prepare(world);
        if (withScene && world.MainCamera is { CullingMask: not 0 } camera)
        {
            RenderTarget canvas = _canvas.Begin(world.ScreenSize, settings.AntiAliasingSamples, hurried: framebuffer == 0);
            _contents.Gather(world.Root, camera.CullingMask);
            _scene.Draw(_contents, _contents.Atmosphere ?? _plainAir!, View.Of(camera, world.ScreenSize), settings, canvas, Backdrop);
            _canvas.End(framebuffer);
        }
        else
        {
            _gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            _gpu.Clear(Backdrop);
        }

        _ui.Draw(world.ScreenSize);
    }

    // GL counts rows from the bottom, a bitmap from the top.
    private SKBitmap Read(RenderTarget target)
    {
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        target.Bind();
        _gpu.GL.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)bitmap.GetPixels());
        Span<byte> pixels = bitmap.GetPixelSpan();
        Span<byte> spare = new byte[bitmap.RowBytes];
        for (int row = 0; row < target.Height / 2; row++)
        {
            Span<byte> upper = pixels.Slice(row * spare.Length, spare.Length);
            Span<byte> lower = pixels.Slice((target.Height - 1 - row) * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        return bitmap;
    }
}
