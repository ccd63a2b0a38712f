namespace Quenmar;

/// <summary>Points at a named node and runs until the pointer is gone: tapped, or closed after a while.</summary>
public sealed class ShowUIFinger : ActionTask
{
    private const int LiftedOrder = 550;
    private const float Dim = 0.8f;
    private const float FaintDim = 0.2f;
    private static readonly Vector3 WideFocus = new(10f, 80f, 5f);
    private UIFinger? _pointer;
    private Widget? _lifted;

    /// <summary>Receives the node that was found.</summary>
    public SharedVariable<Node> targetObj { get; init; } = new();

    public string targetName { get; init; } = "";
    public UIFingerType maskType { get; init; } = UIFingerType.Mask;
    public Vector2 offset { get; init; }
    public bool isWorldPoint { get; init; }

    /// <summary>With <see cref="apiName"/>, the entry of <see cref="GuideClicks"/> that a tap runs on the target or an ancestor.</summary>
    public string className { get; init; } = "";

    public string apiName { get; init; } = "";
    public int clickTimes { get; init; } = 1;

    /// <summary>Whether the pointer closes by itself, <see cref="hideTime"/> seconds of real time after it is in place.</summary>
    public bool needHideUI { get; init; }

    /// <summary>Whether the focus closes in on the target first, and opens out again afterwards.</summary>
    public bool needScale { get; init; }

    public float hideTime { get; init; } = 2f;

    /// <summary>Anything but -1 makes a tap only count, and run nothing.</summary>
    public int actionIndex { get; init; } = -1;

    /// <summary>The scale of the focus ring.</summary>
    public float FouceSize { get; init; } = 1f;

    protected override void OnStart()
    {
        _pointer = null;
        if ((targetObj.Value = Tree.World.Find(targetName)) is not { } target)
        {
            Log.Error($"找不到名为:{targetName}的对象");
            return;
        }
        Action? onClick = actionIndex == -1 ? GuideClicks.Resolve(className, apiName, target) : null;
        if (actionIndex == -1 && onClick is null)
            return;
        _pointer = GameEntry.UI.OpenUI<UIFinger>(UILevel.Overlay, new UIFingerData
        {
            OnClick = onClick,
            Target = target,
            Pos = target.Position,
            Offset = new Vector3(offset, 0f),
            ClickTimes = clickTimes,
            IsWorldPoint = isWorldPoint,
            MaskType = maskType,
        })!;
        if (maskType is UIFingerType.UIItem or UIFingerType.UIItem_1 or UIFingerType.UIMask && target is Widget widget)
            Lift(widget, _pointer);
        if (needHideUI)
            CloseByItself(_pointer);
    }

    protected override TreeStatus OnUpdate() => RunningWhile(_pointer is not { IsDestroyed: true });

    protected override void OnEnd()
    {
        _lifted?.LiftOrder = 0;
        _pointer?.CloseNow();
    }

    private static Tween Focus(UIFinger pointer, Vector3 scale, float dim, float seconds) => new Sequence(pointer)
        .Append(pointer.Fouce.TweenScale(scale, seconds).WithEase(Ease.InCubic))
        .Join(pointer.Mask.TweenFade(dim, seconds).WithEase(Ease.InCubic));

    /// <summary>Draws the target above the dimming, and the hand above that.</summary>
    private void Lift(Widget target, UIFinger pointer)
    {
        _lifted = target;
        target.LiftOrder = LiftedOrder;
        pointer.btnFinger.LiftOrder = LiftedOrder + 1;
        if (maskType != UIFingerType.UIItem && target is Image { Sprite: { } sprite })
            pointer.EchoShape(sprite, target.Size);
    }

    private void CloseByItself(UIFinger pointer)
    {
        pointer.Mask.KillTweens();
        pointer.Mask.Colour = pointer.Mask.Colour.WithAlpha(needScale ? FaintDim : Dim);
        pointer.Fouce.LocalScale = needScale ? WideFocus : new Vector3(FouceSize);
        if (needScale)
            Focus(pointer, Vector3.One, Dim, 2.5f)
                .OnComplete(() => Linger(() => Focus(pointer, WideFocus, FaintDim, 1.5f).OnComplete(pointer.CloseNow)));
        else
            Linger(pointer.CloseNow);

        void Linger(Action then) => Tween.Delay(pointer, hideTime, then).OnRealTime();
    }
}
