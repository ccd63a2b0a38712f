namespace Quenmar;

/// <summary>A hand and a ring that show the player where to tap.</summary>
public abstract class UIPointer<TData> : UIBase, ILateUpdate where TData : PointerData, new()
{
    private const float HandReach = 200f;
    private const float EdgeMargin = 30f;
    private const float FadeTime = 0.25f;

    /// <summary>The ring round the target.</summary>
    public Image Fouce { get; set; } = null!;

    public Image Mask { get; set; } = null!;

    /// <summary>The hand, whose middle lies on the target.</summary>
    public Button btnFinger { get; set; } = null!;

    public TData Data { get; private set; } = new();

    public virtual void LateUpdate()
    {
        if (Data.Target is { ActiveInScene: true } target)
            Data.Pos = target is Widget widget ? Middle(widget) : target.Position;

        // A guide waits for the tap, so the hand stays at the edge of the screen when its target lies beyond it.
        var reach = new Vector3(World.UI.CanvasSize / 2f - new Vector2(EdgeMargin), 0f);
        Fouce.Position = Vector3.Clamp(Data.IsWorldPoint ? GameEntry.Util.WorldPointToUIPoint(Data.Pos) : Data.Pos, -reach, reach);
        btnFinger.LocalPosition = Fouce.LocalPosition + Data.Offset;
        // The hand hangs below and to the right of its target, so it turns about wherever that would be off the screen.
        Vector2 room = new Vector2(-btnFinger.Position.X, btnFinger.Position.Y) + World.UI.CanvasSize / 2f;
        btnFinger.LocalEulerAngles = new Vector3(0f, 0f, room.Y < HandReach ? (room.X < HandReach ? 180f : 110f) : room.X < HandReach ? -70f : 0f);
    }

    protected override void OnOpen(PanelData? data)
    {
        Data = data as TData ?? new TData();
        Mask.TweenFade(0f, FadeTime).WithEase(Ease.Linear);
        Show(Data.MaskType);
        LateUpdate();
    }

    protected abstract void Show(UIFingerType type);

    private static Vector3 Middle(Widget widget) => widget.ToWorld(new Vector3(widget.LocalRect.Centre, 0f));
}
