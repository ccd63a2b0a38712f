/*
 * Draws single models into pictures under a light of its own. Frame works out the view that holds
 * a model, and Shoot draws through it into a multisampled film, then copies that into the picture,
 * in several parts if software draws a large one. Both gather into the same contents, so each
 * gather replaces the last. Films are kept by size for later shots until DropIdleFilms frees them.
 */
namespace Quenmar.Desktop;

/// <summary>Takes pictures of models on a clear background, for the interface.</summary>
internal sealed class Photographer(Gpu gpu, SceneRenderer renderer)
{
    private const float Margin = 1.04f;
    private const int Samples = 4;

    /// <summary>Software drawing keeps its samples in the process's memory, so it shoots a larger picture part by part.</summary>
    private const float LargestSoftwareFilm = 384f;

    private static readonly GraphicsSettings Still = new() { SoftShadows = true, ShadowResolution = 512 };
    private static readonly GraphicsSettings Moving = new() { Shadows = false };

    private readonly SceneContents _contents = new();
    private readonly Dictionary<(int Width, int Height), RenderTarget> _films = [];
    private readonly HashSet<(int Width, int Height)> _sizesShot = [];
    private Atmosphere? _studioLight;

    /// <summary>The view from a heading that just holds a model as it now stands, or a chosen part of it.</summary>
    public View Frame(Node model, float yaw, float pitch, float aspect, Bounds? focus, float margin)
    {
        Quaternion rotation = Maths.Euler(pitch, yaw, 0f);
        Matrix4x4 toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        // Only the centre of a focus box is turned; its size is used as it is from every angle.
        Bounds seen = focus is { } box
            ? new Bounds(Vector3.Transform(box.Centre, toView) - box.Size / 2f, Vector3.Transform(box.Centre, toView) + box.Size / 2f)
            : Measure(model, toView);
        // The side that needs more room decides: 4 wide and 1 high at aspect 2 gives max(1, 4 / 2)
        // / 2 = 1, so a half size of (2, 1) before the margin. The floor of 0.01 keeps the view
        // from shrinking to nothing when no mesh was found.
        float halfHeight = MathF.Max(MathF.Max(seen.Size.Y, seen.Size.X / aspect) / 2f, 0.01f) * (focus is null ? margin : 1f);
        return new View(Vector3.Transform(seen.Centre, rotation), rotation, new Vector2(aspect, 1f) * halfHeight);
    }

    public void Shoot(ModelSprite sprite, RenderTarget picture)
    {
        Node model = sprite.Model();
        View view = Frame(model, sprite.Yaw, sprite.Pitch, sprite.Size.X / sprite.Size.Y, sprite.Focus, Margin);
        Shoot(model, view, picture, withShadows: true);
        model.Destroy();
    }

    /// <summary>Draws a model into a picture. The light always falls from the viewer's upper right.</summary>
    public void Shoot(Node model, in View view, RenderTarget picture, bool withShadows)
    {
        // The light's node belongs to one world, so a change of world needs a new one.
        if (_studioLight?.World != World.Current)
            _studioLight = new Node().Add(new Atmosphere { DayShade = new Colour(0.75f, 0.74f, 0.8f) });
        _studioLight.Node.LocalEulerAngles = new Vector3(42f, Maths.Yaw(view.Forward) - 45f, 0f);

        (int Width, int Height) size = (FilmSide(picture.Width), FilmSide(picture.Height));
        if (!_films.TryGetValue(size, out RenderTarget? film))
            _films[size] = film = new RenderTarget(gpu.GL, size.Width, size.Height, Samples);
        _sizesShot.Add(size);
        _contents.Gather(model);
        // Even when asked for, shadows are drawn only if the view looks down by more than about 17
        // degrees.
        GraphicsSettings settings = withShadows && view.Forward.Y < -0.3f ? Still : Moving;
        var whole = new Vector2(picture.Width, picture.Height);
        for (int y = 0; y < picture.Height; y += size.Height)
        {
            for (int x = 0; x < picture.Width; x += size.Width)
            {
                // The last part may reach past the picture's edge: 1000 pixels in parts of 334 end
                // at 1002, a share of 1.002, which keeps every part at the same scale.
                View part = view.Part(Rect.FromCorners(new Vector2(x, y) / whole, new Vector2(x + size.Width, y + size.Height) / whole));
                // The shadow map may still hold another model, and software drawing doesn't look
                // for changed casters at every update.
                renderer.Cut();
                renderer.Draw(_contents, _studioLight, part, settings, film, Colour.Clear);
                film.CopyTo(picture.Handle, x, y);
            }
        }
    }

    /// <summary>Frees the working buffers, which are large, of the sizes that haven't been shot since the last call.</summary>
    public void DropIdleFilms()
    {
        foreach (((int, int) size, RenderTarget film) in _films)
        {
            // A Dictionary allows removal while it is being enumerated in modern .NET, but not
            // adding.
            if (!_sizesShot.Contains(size) && _films.Remove(size))
                film.Dispose();
        }

        _sizesShot.Clear();
    }

    /// <summary>
    /// Splits a side into the fewest parts within the limit, rounded up to whole pixels: 1000 makes
    /// 3 parts of 334, and 385 makes 2 of 193.
    /// </summary>
    private int FilmSide(int pictureSide) =>
        gpu.IsSoftware ? (int)MathF.Ceiling(pictureSide / MathF.Ceiling(pictureSide / LargestSoftwareFilm)) : pictureSide;

    /// <summary>
    /// Goes through every vertex, because turning the meshes' own boxes would give a looser fit.
    /// </summary>
    private Bounds Measure(Node model, in Matrix4x4 toView)
    {
        _contents.Gather(model);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach ((MeshView view, Matrix4x4 place, _) in _contents.Meshes)
        {
            Matrix4x4 matrix = place * toView;
            foreach (Vertex vertex in view.Mesh.Vertices)
            {
                Vector3 point = Vector3.Transform(vertex.Position, matrix);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return _contents.Meshes.Count == 0 ? default : new Bounds(min, max);
    }
}
