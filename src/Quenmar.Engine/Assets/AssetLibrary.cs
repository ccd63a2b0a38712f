namespace Quenmar.Engine;

/// <summary>Everything that the rules load by name. An asset is made on first use; a template makes a new node tree each time.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<(Type Kind, string Name), Lazy<object>> _assets = [];
    private readonly Dictionary<string, Func<Node>> _templates = [];

    public void Add<T>(string name, Func<T> make) where T : class
    {
        if (!_assets.TryAdd((typeof(T), name), new Lazy<object>(make)))
            throw new ArgumentException($"There are two {typeof(T).Name} assets named {name}.");
    }

    public void AddSprite(Sprite sprite) => Add(sprite.Name, () => sprite);

    /// <summary>Declares a template: a function that builds a detached node tree.</summary>
    public void AddTemplate(string name, Func<Node> build)
    {
        if (!_templates.TryAdd(name, build))
            throw new ArgumentException($"There are two templates named {name}.");
    }

    public bool Has<T>(string name) => _assets.ContainsKey((typeof(T), name));

    public bool HasTemplate(string name) => _templates.ContainsKey(name);

    public IEnumerable<string> Names<T>() => _assets.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Name);

    /// <summary>The asset, or null after reporting it as missing content.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (_assets.TryGetValue((typeof(T), name), out Lazy<object>? asset))
            return (T)asset.Value;
        Log.Missing(typeof(T).Name, name);
        return null;
    }

    /// <summary>A new detached copy of a template, named after it; or null after reporting it as missing content.</summary>
    public Node? Build(string template)
    {
        if (!_templates.TryGetValue(template, out Func<Node>? build))
        {
            Log.Missing("Template", template);
            return null;
        }
        Node node = build();
        node.Name = template;
        return node;
    }
}
