using System.Collections.Concurrent;

namespace Quenmar;

/// <summary>A family of save keys, each a stem followed by an id, joined only once so that frequent reads allocate nothing.</summary>
public sealed class SaveKeys<TId>(string stem) where TId : notnull
{
    private readonly ConcurrentDictionary<TId, string> _joined = [];

    public string this[TId id] => _joined.GetOrAdd(id, static (id, stem) => FormattableString.Invariant($"{stem}{id}"), stem);
}
