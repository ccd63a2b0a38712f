/*
 * Turns the interface's quads into textured, clipped draw calls in two steps. Prepare has the
 * world fill the shared draw list and finds a texture for each batch; Draw then reads that same
 * list and those textures. Prepare must therefore run first, and the list must not change in
 * between.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>Draws a world's interface from its list of quads.</summary>
internal sealed unsafe class UiRenderer(Gpu gpu, PictureCache pictures)
{
    private readonly DrawList _list = new();
    private readonly QuadBatch _quads = new(gpu);
    private readonly Dictionary<AtlasPage, uint> _pages = [];
    private readonly List<uint> _textures = [];

    private readonly AtlasPage.Receiver _upload = (pixels, left, top, width, height) => gpu.GL.TexSubImage2D(
        TextureTarget.Texture2D, 0, left, top, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);

    /// <summary>Lays the interface out and readies its textures, which takes other framebuffers than the frame's.</summary>
    public void Prepare(World world)
    {
        // A list that reports itself overfull is laid out once more, and only once.
        world.UI.Draw(_list);
        if (_list.IsOverfull)
            world.UI.Draw(_list);
        pictures.BeginFrame(world.ScreenSize);
        _textures.Clear();
        // One texture per batch, in batch order, because Draw pairs them by index.
        foreach (UiBatch batch in _list.Batches)
            _textures.Add(batch.Source is AtlasPage page ? Upload(page) : pictures.Texture(batch.Source, batch.PixelSize));
    }

    /// <summary>Draws what was prepared into the bound framebuffer.</summary>
    public void Draw(Vector2 screen)
    {
        GL gl = gpu.GL;
        gl.Viewport(0, 0, (uint)screen.X, (uint)screen.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        // Maps pixels to clip space without turning y over: on an 800 by 600 screen, (0, 0) goes
        // to (-1, -1) and (800, 600) to (1, 1).
        Matrix4x4 toClip = Matrix4x4.CreateScale(2f / screen.X, 2f / screen.Y, 1f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        for (int i = 0; i < _list.Batches.Length; i++)
        {
            UiBatch batch = _list.Batches[i];
            bool flip = batch.Source is not AtlasPage;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                ReadOnlySpan<UiVertex> corners = _list.Vertices.Slice(quad * 4, 4);
                _quads.Add(Corner(corners[0], flip), Corner(corners[1], flip), Corner(corners[2], flip), Corner(corners[3], flip));
            }

            Rect clip = batch.Clip.Intersect(new Rect(0f, 0f, screen.X, screen.Y));
            // Rounds both edges rather than the size, so clips that share an edge still meet: 10.4
            // to 20.6 becomes 10 to 21, 11 wide.
            Vector2 min = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - min;
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            _quads.Flush(_textures[i], toClip);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private static QuadBatch.Corner Corner(in UiVertex vertex, bool flip) =>
        new(new Vector3(vertex.Position, 0f), flip ? vertex.Uv with { Y = 1f - vertex.Uv.Y } : vertex.Uv, vertex.Colour, vertex.Grey);

    private uint Upload(AtlasPage page)
    {
        if (!_pages.TryGetValue(page, out uint texture))
            _pages[page] = texture = Textures.Create(gpu.GL, AtlasPage.Side, AtlasPage.Side, null);
        // The upload callback names no texture and writes to the bound one, so binding comes
        // before TakePainted.
        Textures.Bind(gpu.GL, 0, texture);
        page.TakePainted(_upload);
        return texture;
    }
}
