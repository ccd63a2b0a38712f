/*
 * Turns taps into rides and fills idle time with random strolls. Update recognises a tap,
 * HandleClick checks what it struck, and HandleGroundHit suspends combat, rides to the point and
 * resumes combat on arrival. The combat routine starts and stops the wandering. Both kinds of ride
 * set IsNeedLine, which tells the path drawer whether to lay dots.
 */
using System.Collections;

namespace Quenmar;

// The avatar's rides: to a tap, and at random.
public sealed partial class Player
{
    /// <summary>A touch that travels this many pixels is a drag.</summary>
    private const float TapSlack = 50f;

    private const float WanderPatience = 2f;
    private static readonly Wait WanderPause = new(3f);

    private readonly List<RaycastHit> _hits = [];
    private Vector2 _clickPos;
    /// <summary>
    /// Starts as true, so a release whose press was not seen here does not count as a tap.
    /// </summary>
    private bool _pointerOnUI = true;
    private PlayerArrow? playerArrow;
    private string? IEnumeratorWanderKey;

    public int groundLayerMask = Layers.Mask(Layers.Walkable);

    /// <summary>Whether the current ride shows its dotted line.</summary>
    public bool IsNeedLine { get; private set; }

    public void Update()
    {
        if (World.Input.PointerPressed)
            (_clickPos, _pointerOnUI) = (World.Input.PointerPosition, World.Input.IsPointerOverUi);
        if (World.Input.PointerReleased && !_pointerOnUI && Vector2.Distance(_clickPos, World.Input.PointerPosition) < TapSlack)
            HandleClick(World.Input.PointerPosition);
    }

    /// <summary>Rides to a tapped point, if the tap is on open ground and is nobody else's.</summary>
    public void HandleClick(Vector2 screenPosition)
    {
        if (World.MainCamera is not { } camera)
            return;
        World.Physics.RaycastAll(camera.ScreenRay(screenPosition), _hits);
        // One such object anywhere along the ray rejects the tap, even if ground was struck as
        // well.
        if (_hits.Exists(static hit => hit.Collider.Node.Layer is Layers.Building or Layers.Beast or Layers.FightLevel))
            return;
        int first = _hits.FindIndex(static hit => hit.Collider.Node.Tag != Layers.IgnoreClickTag);
        if (first >= 0 && (groundLayerMask & Layers.Mask(_hits[first].Collider.Node.Layer)) != 0)
            HandleGroundHit(_hits[first]);
    }

    public void HandleGroundHit(RaycastHit hit)
    {
        // Combat and wandering go first, since either routine could send the avatar to a
        // destination of its own during the ride.
        StopAttack();
        pathDrawer.ResetPath();
        // Must be set before SetPos, because the path drawer ignores a path that is found while
        // this is false.
        IsNeedLine = true;
        // An arrow that is no longer active is not recycled again.
        if (playerArrow is { Node.ActiveInScene: true })
            playerArrow.RecycleSelf();
        playerArrow = GameEntry.Pool.CreateObj<PlayerArrow>(nameof(PlayerArrow));
        playerArrow.Init(hit.Point);
        SetPos(hit.Point, PathRange.资源路径, () =>
        {
            pathDrawer.RecycleAllPos();
            StartAttack();
        });
    }

    public void StartWander()
    {
        if (!IsRunning(IEnumeratorWanderKey))
            RunUnderNewKey(out IEnumeratorWanderKey, IWander());
    }

    /// <summary>
    /// Ends the strolling routine but, when given false, lets the current ride go on. The old key
    /// stays in its field; StartWander asks whether it still runs and replaces it if not.
    /// </summary>
    public void StopWander(bool IsNeedStopMove)
    {
        GameEntry.Co.StopCoroutine(IEnumeratorWanderKey);
        if (IsNeedStopMove)
            StopMove();
    }

    private IEnumerator IWander()
    {
        while (true)
        {
            yield return WanderPause;
            pathDrawer.ResetPath();
            IsNeedLine = false;
            yield return Stroll(GameEntry.Point.GetWanderPos(), WanderPatience);
        }
    }
}
