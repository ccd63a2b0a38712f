namespace Quenmar.Engine;

/// <summary>A rule for lining up a widget's children. It holds no state, so widgets can share one.</summary>
/// <param name="Gap">The room between two neighbours.</param>
public abstract record Layout(float Gap)
{
    internal abstract Vector2 Measure(Widget parent, float maxWidth);

    internal abstract void Arrange(Widget parent, Rect room);

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);
}
