namespace Quenmar.Engine;

/// <summary>
/// One run of the game: the scene, clocks, random numbers, store and services. It needs no window, and one seed
/// with one sequence of inputs gives one game. A world belongs to the thread that made it.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private static int _serviceKinds;
    private readonly World? _outer = _current;
    private object?[] _services = new object?[64];
    private int _lastSerial;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        _current = this;
        Assets = options.Assets ?? new AssetLibrary();
        Store = options.Store ?? new PreferenceStore();
        Platform = options.Platform ?? new Platform();
        Clock = new Clock(options.Calendar);
        Random = new SeededRandom(options.Seed);
        Journal = new Journal(options.Logger);
        ScreenSize = options.ScreenSize;
    }

    /// <summary>
    /// Raised with true when the game goes to the background, out of the player's sight (its window minimised or
    /// hidden, or the program suspended), and with false when it comes back. A window that merely loses the focus
    /// stays in the foreground.
    /// </summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>The newest open world of this thread.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is open on this thread.");

    public Node Root { get; } = Node.CreateRoot();
    public AssetLibrary Assets { get; }
    public PreferenceStore Store { get; }
    public Platform Platform { get; }
    public Clock Clock { get; }
    public SeededRandom Random { get; }
    public Journal Journal { get; }
    public AudioPlayer Audio => Service<AudioPlayer>();

    /// <summary>The size of the screen in pixels. Screen points count from its lower left corner.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The camera through which the scene is drawn and touched.</summary>
    public Camera? MainCamera { get; set; }

    internal static World? CurrentOrNone => _current;

    /// <summary>This world's one instance of a service, made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        int slot = ServiceSlot<T>.Index;
        if (slot >= _services.Length)
            Array.Resize(ref _services, slot * 2);
        if (_services[slot] is T service)
            return service;
        service = new T();
        _services[slot] = service;
        return service;
    }

    /// <summary>The live components of a listed kind, in the order in which they came alive.</summary>
    public Roster<T> Live<T>() where T : Listed<T> => Service<Roster<T>>();

    /// <summary>The first active node of this name.</summary>
    public Node? Find(string name) => Root.Descendant(name, includeInactive: false);

    /// <summary>Builds a template and puts it in the scene; null when there is no such template.</summary>
    public Node? Instantiate(string template, Node? parent = null) =>
        Assets.Build(template) is { } node ? (parent ?? Root).AddChild(node) : null;

    /// <summary>Tells the game that it went to the background or came back from it. Going saves at once.</summary>
    public void SetBackground(bool inBackground)
    {
        Log.Guard(() => BackgroundChanged?.Invoke(inBackground));
        if (inBackground)
            Store.Flush();
    }

    /// <summary>Saves and closes. No component hears of it, so the save is the state between two frames.</summary>
    public void Dispose()
    {
        Store.Flush();
        if (_current == this)
            _current = _outer;
    }

    internal int NextSerial() => ++_lastSerial;

    /// <summary>Gives each kind of service its place in every world's list.</summary>
    private static class ServiceSlot<T>
    {
        public static readonly int Index = System.Threading.Interlocked.Increment(ref _serviceKinds);
    }
}
