namespace Quenmar.Engine;

/// <summary>Walks, without allocating, the children that take room in a widget: those that are active and don't float.</summary>
internal struct FlowChildren(Widget parent)
{
    private int _next;

    public Widget Current { get; private set; } = null!;

    public readonly int Count()
    {
        int count = 0;
        foreach (Widget _ in new FlowChildren(parent))
            count++;
        return count;
    }

    public readonly FlowChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < parent.Children.Count)
        {
            if (parent.Children[_next++] is Widget { ActiveSelf: true, Floating: false } child)
            {
                Current = child;
                return true;
            }
        }
        return false;
    }
}
