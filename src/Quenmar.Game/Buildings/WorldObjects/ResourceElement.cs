namespace Quenmar;

/// <summary>A tree or a rock, which gives a fixed number of loads and never grows back.</summary>
public sealed class ResourceElement : Component
{
    private const int Stages = 5;
    private const int LoadsPerTree = 20, LoadsPerRock = 15;
    private const float ShakeSeconds = 0.6f, ShakeStrength = 0.5f, ShakesPerSecond = 12;

    /// <summary>Its place among the map's nodes of its kind, which is part of its save key.</summary>
    public int ID;

    public ResourcesType type;
    public BlockType blockType;

    /// <summary>Whether this rock blocks the way to a dig site.</summary>
    public bool IsMine;

    /// <summary>Has the five stage models as its first children, from nearly gone to whole.</summary>
    public Node LvsRoot = null!;

    /// <summary>How much further than one cell away a gatherer stands.</summary>
    public float distance;

    /// <summary>The swing points that one load takes.</summary>
    public int maxElement;

    /// <summary>The swing points that the present load still takes.</summary>
    public int CurHP;

    /// <summary>Whether a survivor is working it.</summary>
    public bool mine;

    /// <summary>The grid index of its cell.</summary>
    public Vector3 occupyPos;

    private Node[] modles = [];
    private string _loadsKey = "";
    private Vector3 _restScale;
    private Rect? _spread;

    /// <summary>Whether it has an open side, and so may be chosen.</summary>
    public bool CanFind { get; set; }

    /// <summary>The loads that have been taken.</summary>
    public int CurHackCount
    {
        get => GameEntry.GameData.GetInt(_loadsKey, 0);
        set => GameEntry.GameData.SetInt(_loadsKey, value);
    }

    /// <summary>The loads that it gives in all.</summary>
    public int GetHackCount => type == ResourcesType.木材 ? LoadsPerTree : LoadsPerRock;

    /// <summary>Whether it is used up.</summary>
    public bool IsDestroy => CurHackCount >= GetHackCount;

    /// <summary>
    /// The ground, in world x and z, that its models cover at their widest stage. A crown or a boulder may spread
    /// beyond its own cell, over ground that is free for building. Measured when first asked.
    /// </summary>
    public Rect Spread => _spread ??= MeasureSpread();

    public void Init(int ID, ResourcesType type)
    {
        this.ID = ID;
        this.type = type;
        _loadsKey = type + UserData.CurHackCount + ID;
        _restScale = Node.LocalScale;
        maxElement = type == ResourcesType.木材 ? BuildManager.treeHp : BuildManager.stoneMineHp;
        occupyPos = GameEntry.Build.GetOccupyPos(Node.Position);
        CanFind = false;
        if (IsDestroy)
        {
            Node.SetActive(false);
            return;
        }

        modles = [.. LvsRoot.Children.Take(Stages)];
        RefreshModle();
        if (Node.ActiveSelf)
            GameEntry.Build.ChangeCell_Res(true, occupyPos);
    }

    /// <summary>Shows the stage for the loads that are left.</summary>
    public void RefreshModle() =>
        BuildBase.ShowOnly(modles, Math.Min(Stages - 1, (GetHackCount - CurHackCount) / (GetHackCount / Stages)));

    public void RecoverHP() => CurHP = maxElement;

    /// <summary>One swing; true when it completes a load.</summary>
    public bool ReduceHp(int value)
    {
        CurHP -= value;
        if (CurHP > 0)
        {
            Shake();
            return false;
        }

        RecoverHP();
        RefreshModle();
        return true;
    }

    /// <summary>A load is carried off.</summary>
    public void FinishHack()
    {
        CurHackCount++;
        if (IsDestroy)
            CollectSelf();
        else
            RefreshModle();
    }

    /// <summary>Takes it off the map.</summary>
    public void CollectSelf()
    {
        if (IsMine)
            GameEntry.Build.DoHasPath2RareMetal(Node.Position.X > 0 ? 1 : 0);
        GameEntry.Build.CollectResourceElement(type, this);
        Node.SetActive(false);
    }

    public void TestCollectSelf() => CollectSelf();

    public void SetCanFind(bool canFind) => CanFind = canFind;

    public void SetInMine(bool worked) => mine = worked;

    /// <summary>The point to which a gatherer walks: beside its first open side.</summary>
    public Vector3 GetVector()
    {
        int side = GameEntry.Build.GetElementIt(occupyPos, blockType);
        return side < 0 ? Node.Position : Node.Position + BuildManager.Sides[side].Step * (BuildManager.cellSize + distance);
    }

    // At rest, so that a swing's shake doesn't count.
    private Rect MeasureSpread()
    {
        Matrix4x4 rest = Matrix4x4.CreateScale(_restScale) * Matrix4x4.CreateFromQuaternion(Node.LocalRotation)
            * Matrix4x4.CreateTranslation(Node.LocalPosition) * (Node.Parent?.WorldMatrix ?? Matrix4x4.Identity);
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 fromNode);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (MeshView view in LvsRoot.GetAllInChildren<MeshView>())
        {
            Matrix4x4 toWorld = view.Node.WorldMatrix * fromNode * rest;
            foreach (Vertex vertex in view.Mesh.Vertices)
            {
                Vector3 point = Vector3.Transform(vertex.Position, toWorld);
                (min, max) = (Vector2.Min(min, new Vector2(point.X, point.Z)), Vector2.Max(max, new Vector2(point.X, point.Z)));
            }
        }

        return min.X <= max.X ? Rect.FromCorners(min, max) : new Rect(Node.Position.X, Node.Position.Z, 0, 0);
    }

    /// <summary>Squashes and stretches it, ever less, about its own size.</summary>
    private void Shake()
    {
        Node.KillTweens();
        Tween.Value(Node, 0, 1, ShakeSeconds, done =>
        {
            float swing = ShakeStrength / 4 * (1 - done) * MathF.Sin(done * ShakeSeconds * ShakesPerSecond * MathF.PI);
            Node.LocalScale = _restScale * new Vector3(1 + swing, 1 - swing, 1 + swing);
        }).WithEase(Ease.Linear);
    }
}
