using System.Collections;

namespace Quenmar.Engine;

/// <summary>
/// A piece of behaviour on a node. It takes part in the frame by implementing <see cref="IUpdate"/>,
/// <see cref="IPhysicsStep"/> or <see cref="ILateUpdate"/>. An exception in a hook is logged and ends only that hook.
/// </summary>
public abstract class Component
{
    private readonly int _serial;
    private bool _enabled = true;
    private bool _awake;
    private bool _started;
    private bool _inFrame;

    protected Component()
    {
        World = World.Current;
        _serial = World.NextSerial();
    }

    /// <summary>The moments of a component's life at which it is called.</summary>
    private enum Hook { Awake, Enable, Start, Disable, Destroy }

    public World World { get; }
    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Routines go on while it is off.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is enabled on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the calls of <see cref="StopAllRoutines"/>, by which earlier routines know that they are over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine to its first wait. It ends when the node goes inactive, and never starts on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component from its node, at once and for good.</summary>
    public void Destroy()
    {
        Retire();
        Node.Remove(this);
    }

    /// <summary>A serial number that is unique in the world, never 0, and the same on every run.</summary>
    public sealed override int GetHashCode() => _serial;

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Runs once, when the node is first active in the scene, after the components of its children.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first step or update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>For base classes: runs just before <see cref="OnAwake"/> and just after <see cref="OnDestroy"/>, whatever those do.</summary>
    protected virtual void OnExistenceChanged(bool exists) { }

    /// <summary>Lets the engine's own bases follow <see cref="IsLive"/> whatever a subclass does in its hooks.</summary>
    private protected virtual void OnLiveChanged() { }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} is already on a node.");

    internal void Refresh()
    {
        if (Node is null)
            return;
        if (!_awake && !IsDestroyed && Node.ActiveInScene)
        {
            _awake = true;
            OnExistenceChanged(true);
            Call(Hook.Awake);
        }
        bool live = _enabled && !IsDestroyed && Node.ActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && !_started)
            World.QueueStart(this);
        RefreshFramePlace();
        OnLiveChanged();
        Call(live ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        if (_started || !IsLive)
            return;
        _started = true;
        RefreshFramePlace();
        Call(Hook.Start);
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (!_awake)
            return;
        Call(Hook.Destroy);
        OnExistenceChanged(false);
    }

    private void RefreshFramePlace()
    {
        if (_inFrame == (IsLive && _started))
            return;
        _inFrame = !_inFrame;
        World.SetInFrame(this, _inFrame);
    }

    private void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: OnAwake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
