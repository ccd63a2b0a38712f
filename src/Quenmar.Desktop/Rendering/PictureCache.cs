namespace Quenmar.Desktop;

/// <summary>The photographs that the interface shows: a sprite's is taken once, a figure's in every frame.</summary>
internal sealed class PictureCache(Gpu gpu, Photographer photographer)
{
    private const int FramesKeptUnused = 900, FramesOfGrace = 2;

    /// <summary>The pictures that aren't showing are all let go once they would cover the screen this many times.</summary>
    private const int ScreensKeptUnused = 2;

    private const int LargestSide = 2048;

    /// <summary>Room round a figure as it first stands, for it to move in.</summary>
    private const float FigureMargin = 1.08f;

    private readonly Dictionary<(object Source, int Width, int Height), Picture> _pictures = [];
    private long _frame;
    private long _pixelsIdle;
    private Vector2 _screen;

    /// <summary>Lets go of pictures that haven't been shown for a while, whose figure is gone, or that suited another screen.</summary>
    public void BeginFrame(Vector2 screen)
    {
        bool resized = screen != _screen;
        (_frame, _screen) = (_frame + 1, screen);
        photographer.DropIdleFilms();
        int oldestKept = resized ? 0 : _pixelsIdle > screen.X * screen.Y * ScreensKeptUnused ? FramesOfGrace : FramesKeptUnused;
        _pixelsIdle = 0;
        foreach (((object Source, int Width, int Height) key, Picture picture) in _pictures)
        {
            long age = _frame - picture.LastShown;
            if (age > oldestKept || (age > FramesOfGrace && key.Source is Figure))
            {
                picture.Target.Dispose();
                _pictures.Remove(key);
            }
            else if (age > FramesOfGrace)
            {
                _pixelsIdle += key.Width * key.Height;
            }
        }
    }

    /// <summary>
    /// The texture of a <see cref="ModelSprite"/> or <see cref="Figure"/>, bottom row first. It may bind another framebuffer.
    /// </summary>
    public uint Texture(object source, Vector2 pixelSize)
    {
        Vector2 size = Vector2.Clamp(Vector2.Round(pixelSize), Vector2.One, new Vector2(LargestSide));
        (object, int Width, int Height) key = (source, (int)size.X, (int)size.Y);
        if (!_pictures.TryGetValue(key, out Picture? picture))
        {
            _pictures[key] = picture = new Picture(new RenderTarget(gpu.GL, key.Width, key.Height, depth: false));
            if (source is ModelSprite sprite)
                photographer.Shoot(sprite, picture.Target);
        }

        if (source is Figure { Model: { } model } figure && picture.LastShown != _frame)
        {
            if (picture.Framed != (model, figure.Yaw, figure.Pitch, figure.Focus))
                picture.View = photographer.Frame(model, figure.Yaw, figure.Pitch, size.X / size.Y, figure.Focus, FigureMargin);
            picture.Framed = (model, figure.Yaw, figure.Pitch, figure.Focus);
            photographer.Shoot(model, picture.View, picture.Target, withShadows: false);
        }

        picture.LastShown = _frame;
        return picture.Target.Texture;
    }

    /// <summary>One photograph of a model, kept on the graphics card.</summary>
    private sealed class Picture(RenderTarget target)
    {
        public RenderTarget Target => target;
        public long LastShown { get; set; }
        public (Node Model, float Yaw, float Pitch, Bounds? Focus)? Framed { get; set; }
        public View View { get; set; }
    }
}
