using System.Runtime.InteropServices;

namespace Quenmar.Engine;

/// <summary>
/// The interface of one frame as textured quads, ready for a renderer. Keep one for as long as the renderer lives:
/// it owns the atlas pages.
/// </summary>
public sealed class DrawList : IDisposable
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private readonly Atlas _atlas = new();
    private readonly Painter _painter;

    public DrawList() => _painter = new Painter(this, _atlas);

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Whether old pictures have pushed this frame's onto a page too many. Drawn once more, it will need fewer.</summary>
    public bool IsOverfull => _atlas.IsOverfull;

    public void Dispose() => _atlas.Dispose();

    internal Painter Begin(World world)
    {
        _vertices.Clear();
        _batches.Clear();
        _atlas.Trim();
        _painter.Begin(world);
        return _painter;
    }

    internal void AddQuad(object source, Rect clip, Vector2 pixelSize, params ReadOnlySpan<UiVertex> corners)
    {
        if (_batches is [.., var last] && last.Source == source && last.Clip == clip && last.PixelSize == pixelSize)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new UiBatch(source, _vertices.Count / 4, 1, clip, pixelSize));
        _vertices.AddRange(corners);
    }
}
