namespace Quenmar.Engine;

/// <summary>
/// An object of the scene: a name, a place in the tree, a transform and components. A new node is detached;
/// its components wake when it is first active below <see cref="World.Root"/>.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private bool _isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The layer, from 0 to 31, that cameras and ray casts select by mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in the scene with its own switch and all its ancestors' on.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal static Node CreateRoot() => new("Scene") { _isRoot = true, ActiveInScene = true };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Appends a child, which keeps its local transform, and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Appends an empty child and returns it.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) => AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves the node to the end of another's children; null detaches it from the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");
        (Vector3 position, Quaternion rotation) = keepWorldPose ? (Position, Rotation) : default;
        Node? previous = Parent;
        previous?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        InvalidateTransform();
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Moves the node among its siblings; an index past the end makes it the last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Parent.OnChildrenChanged();
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of this name, active or not; names joined by '/' go further down.</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first node of this name below this one, depth first.</summary>
    public Node? Descendant(string name, bool includeInactive = true)
    {
        foreach (Node child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && (child.Name == name ? child : child.Descendant(name, includeInactive)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Takes the node and all below it out of the scene at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        DestroyTree();
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    public override string ToString() => Parent is null or { _isRoot: true } ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, reordered or switched.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary><see cref="ActiveInScene"/> changed; the components have not heard of it yet.</summary>
    protected virtual void OnActivityChanged() { }

    private void DestroyTree()
    {
        IsDestroyed = true;
        foreach (Node child in _children.ToArray())
            child.DestroyTree();
        foreach (Component component in _components.ToArray())
            component.Retire();
    }

    // The whole subtree takes its new state before any component hears of it, so that every hook sees a settled scene.
    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyComponents();
    }

    private bool MarkActivity()
    {
        bool active = ActiveSelf && !IsDestroyed && (_isRoot || Parent is { ActiveInScene: true });
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        _owesNotice = true;
        if (!active)
            ActivityEpoch++;
        OnActivityChanged();
        foreach (Node child in _children)
            child.MarkActivity();
        return true;
    }

    // Children go first, so that a waking component finds its parts ready. A hook may rearrange the children.
    private void NotifyComponents()
    {
        _owesNotice = false;
        for (int i = 0; i < _children.Count; i++)
        {
            Node child = _children[i];
            if (!child._owesNotice)
                continue;
            child.NotifyComponents();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
        for (int i = 0; i < _components.Count; i++)
            _components[i].Refresh();
    }
}
