namespace Quenmar.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a removed item is skipped from then on,
/// and an added one joins the next walk. Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private T?[] _items = new T?[16];
    private int _end;
    private int _walkers;

    public int Count => _places.Count;

    public void Add(T item)
    {
        if (_places.ContainsKey(item))
            return;
        if (_end == _items.Length)
            CloseGaps();
        if (_end == _items.Length)
            Array.Resize(ref _items, _end * 2);
        _places[item] = _end;
        _items[_end++] = item;
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out int place))
            _items[place] = null;
    }

    public void Set(T item, bool member)
    {
        if (member)
            Add(item);
        else
            Remove(item);
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walkers > 0 || (_end - Count) * 4 <= _end)
            return;
        int kept = 0;
        for (int i = 0; i < _end; i++)
        {
            if (_items[i] is not { } item)
                continue;
            _places[item] = kept;
            _items[kept++] = item;
        }
        Array.Clear(_items, kept, _end - kept);
        _end = kept;
    }

    /// <summary>One walk over the items that were there when it began.</summary>
    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._end;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._items[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster._walkers--;
    }
}
