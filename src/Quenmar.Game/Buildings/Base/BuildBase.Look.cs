namespace Quenmar;

// The building's links into its template: level models, scaffolding, tips, rings, and the placement preview.
public abstract partial class BuildBase
{
    public const string TipPosesName = "HeadTipsPoses";
    public const string ScaffoldingName = "Mod_weijiesuo";
    public const string FoundationName = "Mod_diji";

    /// <summary>The child that carries the click collider.</summary>
    public const string LayerName = "Layer";

    private const float FoundationHeight = 0.009f;
    private const float PreviewHeight = 0.2f;
    private const float PreviewBobHeight = 2.5f;
    private const float PreviewGlow = 1.5f;
    private const float SelectedAlpha = 0.4f;

    /// <summary>The parent of the level models, which turns with the building.</summary>
    public Node objParent = null!;

    /// <summary>Decorations that only a finished building shows.</summary>
    public List<Node> parts = [];

    /// <summary>The motion of the building's machinery.</summary>
    public ClipPlayer? _ani;

    /// <summary>The scaffolding.</summary>
    public Node? wall;

    /// <summary>The foundation plate.</summary>
    public Node? ground;

    /// <summary>The range rings; only the second is ever shown.</summary>
    public Node? circle_1, circle_2;

    public HeadTips_Build tip = null!;
    public Build_SetUp build_Tips = null!;

    /// <summary>Has one child for each level, at the place of the tips over that level's model.</summary>
    public Node? HeadTipsRoot;

    public Effects effects = null!;

    /// <summary>The meshes that selection tints, the tint that they get, and the one that each has otherwise.</summary>
    public MeshView[] meshRenderer = [];
    public Colour matGreenLight = Colour.White;
    public Colour[] matSelf = [];

    /// <summary>The model of each level.</summary>
    public readonly List<Node> ObjLvs = [];

    private Tween? tweener_Build;
    private MeshView[] meshRenderers = [];
    private float[] meshRendererValues = [];

    /// <summary>Which parts and effects the template had switched on.</summary>
    private (Node Part, bool Shown)[]? _templateLook;

    /// <summary>The model of the present level; none for a site.</summary>
    public Node? GetObjLv => ObjLvs.ElementAtOrDefault(Level - 1);

    /// <summary>Shows one node of a list and hides the others; an index outside the list hides them all.</summary>
    public static void ShowOnly(IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            nodes[i].SetActive(i == index);
        }
    }

    /// <summary>Stands the building at a position, with its model turned by quarter turns.</summary>
    public void Place(Vector3 position, int rotateIndex)
    {
        Node.Position = position;
        objParent.LocalEulerAngles = new Vector3(0, 90 * rotateIndex, 0);
    }

    /// <summary>Sets up a placement preview that shows the model at this index of <see cref="ObjLvs"/>.</summary>
    public void Init(int level, BuildType buildType)
    {
        canReceiveEvent = false;
        Init();
        tip.Node.SetActive(false);
        if (HeadTipsRoot?.Children.ElementAtOrDefault(level) is { } top)
            build_Tips.Node.Position = top.Position;
        build_Tips.Node.SetActive(true);
        ShowOnly(ObjLvs, level);
        ShowParts(true);
        wall?.SetActive(false);
        ground?.SetActive(false);
        _ani?.Stop();
        Node.LocalPosition = Node.LocalPosition with { Y = PreviewHeight };

        if (buildType == BuildType.Build)
        {
            tweener_Build = Pulse(Node.TweenMoveY(PreviewBobHeight, 1));
        }
        else if (buildType == BuildType.Move)
        {
            meshRenderers = [.. ObjLvs[level].GetAllInChildren<MeshView>()];
            meshRendererValues = [.. meshRenderers.Select(view => view.Brightness)];
            foreach (MeshView view in meshRenderers)
            {
                Pulse(Tween.Value(view, view.Brightness, PreviewGlow, 1.5f, brightness => view.Brightness = brightness));
            }
        }
    }

    /// <summary>Shows the present level's model and decorations, and the scaffolding while work is due.</summary>
    public virtual void RefreshModel()
    {
        ShowOnly(ObjLvs, IsUnlock ? Level - 1 : -1);
        ShowParts(IsUnlock);
        if (wall is not null)
        {
            wall.KillTweens();
            wall.SetActive(IsNeedProcess);
            if (IsNeedProcess)
                BounceToFullSize(wall, new Vector3(1, 1, 0), 0.5f);
        }

        PutAtTipPose(tip);
    }

    /// <summary>Brings the models of the stock into line with the store.</summary>
    public virtual void RefreshResModle() { }

    /// <summary>Shows or hides the ring of the building's range.</summary>
    public void ChangeCircle(bool value)
    {
        if (circle_1 is null || circle_2 is null)
            return;

        circle_1.SetActive(false);
        circle_2.SetActive(value);
        if (!value)
            return;

        float range = b_ID == BuildingID.篝火 ? GameEntry.Build.CurOxygenRange(true) : b_Data.DefenseRange;
        circle_1.LocalScale = new Vector3(range);
        circle_2.LocalScale = new Vector3(range - 1);
        circle_1.Position = circle_2.Position with { Y = 0.01f };
        circle_2.Position = circle_2.Position with { Y = 0.02f };
    }

    /// <summary>Switches the pulsing highlight of a selected building.</summary>
    public virtual void OnSelect(bool value)
    {
        foreach ((int i, MeshView view) in meshRenderer.Index())
        {
            Tween.KillAll(view);
            view.Tint = value ? matGreenLight : i < matSelf.Length ? matSelf[i] : Colour.White;
            if (!value)
                continue;

            Tween.Value(view, matGreenLight.A, SelectedAlpha, 1, alpha => view.Tint = matGreenLight.WithAlpha(alpha))
                .WithLoops(Tween.Forever, LoopType.Yoyo);
        }
    }

    /// <summary>Lets taps reach the building, or pass through it.</summary>
    public void SetTappable(bool tappable)
    {
        if (Node.Descendant(LayerName)?.Get<Collider>() is { } collider)
            collider.Enabled = tappable;
    }

    /// <summary>Plays the effect of this name and the present level, once the building is finished.</summary>
    protected void PlayLevelEffect(string stem)
    {
        if (IsUnlock)
            effects.PlayVFX(stem + Level);
    }

    /// <summary>Moves a tip to its place over the present level's model.</summary>
    protected void PutAtTipPose(HeadTips_Build headTip)
    {
        if (HeadTipsRoot?.Children.ElementAtOrDefault(Level - 1) is { } pose)
            headTip.Node.Position = pose.Position;
    }

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    private static Tween Pulse(Tween tween) => tween.WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopType.Yoyo).OnRealTime();

    private static Tween BounceToFullSize(Node node, Vector3 from, float seconds)
    {
        node.LocalScale = from;
        return node.TweenScale(Vector3.One, seconds).WithEase(Ease.OutBounce).OnRealTime();
    }

    /// <summary>What a placed building and a preview both need.</summary>
    private void Init()
    {
        _templateLook ??= [.. Below(objParent).Select(part => (part, part.ActiveSelf))];
        effects ??= new Effects(Node);
        if (ObjLvs.Count == 0)
            ObjLvs.AddRange(objParent.Children.Where(child => child.Name.Contains("LV") || child.Name.Contains("Lv")));

        build_Tips ??= Node.GetInChildren<Build_SetUp>()!;
        tip ??= Node.GetInChildren<HeadTips_Build>()!;
        HeadTipsRoot ??= Node.Descendant(TipPosesName);
        wall ??= Node.Descendant(ScaffoldingName);
        ground ??= Node.Descendant(FoundationName);
        ChangeCircle(false);
        StopFire();
        SetTappable(true);
    }

    private void InitPlacedLook()
    {
        Init();
        build_Tips.Node.SetActive(false);

        // The object may have been another building before, which a deletion left with these marks up.
        tip.Node.SetActive(true);
        tip.ShowHouseNoEmployees(false);
        tip.ShowGhost(false);

        Node.LocalPosition = Node.LocalPosition.Flat();
        if (ground is not null)
        {
            ground.SetActive(true);
            ground.Position = ground.Position with { Y = FoundationHeight };
        }

        if (HeadTipsRoot is null)
            Log.Error($"{b_ID}No Have HeadTipsPoses");
        else if (HeadTipsRoot.Children is [var lowest, ..])
            tip.Node.Position = lowest.Position;

        _ani?.Play();
    }

    private void ShowParts(bool shown)
    {
        foreach (Node part in parts)
        {
            part.SetActive(shown);
        }
    }

    private void EndPreviewGlow()
    {
        foreach ((MeshView view, float brightness) in meshRenderers.Zip(meshRendererValues))
        {
            Tween.KillAll(view);
            view.Brightness = brightness;
        }

        meshRenderers = [];
    }

    /// <summary>Leaves nothing running or showing that the object's next use would inherit.</summary>
    private void ResetLook()
    {
        tweener_Build?.Kill();
        tweener_Build = null;
        EndPreviewGlow();
        foreach ((Node part, bool shown) in _templateLook ?? [])
        {
            part.SetActive(shown);
        }

        build_Tips.Node.SetActive(false);
    }
}
