/*
 * Fits the firing loop of DefenceTower to a gun that shoots without a wind-up delay. RefreshModel
 * places the seat and mount and picks the gun and muzzle effect for the level; WindUp starts that
 * effect, and EndVolley stops it once the pause after the shot is over.
 */
using System.Collections;

namespace Quenmar;

/// <summary>A tower with a mounted gun that fires light bullets in quick succession.</summary>
public sealed class MachineGunTurret : DefenceTower
{
    private const float BulletSpeed = 70f;
    private const string FiringClip = "MachineGun";

    /// <summary>The top level's model is taller, and its seat is further in.</summary>
    private const float TopMountHeight = 5f;
    private const float TopSeatDepth = 0.2f;

    /// <summary>
    /// The places found at the first RefreshModel, null before it. Every refresh starts from them,
    /// so a tower that is no longer at its top level gets its usual places back.
    /// </summary>
    private (Vector3 Seat, Vector3 Mount)? _usualPlaces;
    private string _muzzleEffect = "";

    /// <summary>The gun's mount.</summary>
    public Animator animator_Pao = null!;

    /// <summary>The gun of each level.</summary>
    public Node[] PaoTais = [];

    protected override string? HeadName => null;
    protected override string NightfallLogName => "DoHunger";

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        shootParent = TransformHelper.FindChild(Node, "hootParent", containName: true)!;
        animator_Pao.Play(FiringClip);
    }

    public override void RefreshModel()
    {
        base.RefreshModel();
        (Node seat, Node mount) = (Figure.Node, animator_Pao.Node.Parent!);
        (seat.LocalPosition, mount.LocalPosition) = _usualPlaces ??= (seat.LocalPosition, mount.LocalPosition);
        // Only the seat's Z and the mount's Y change; the other coordinates keep their usual
        // values.
        if (GameEntry.Build.IsMaxLevel(HouseID))
        {
            seat.LocalPosition = seat.LocalPosition with { Z = TopSeatDepth };
            mount.LocalPosition = mount.LocalPosition with { Y = TopMountHeight };
        }
        ShowLevelPart(PaoTais);
        _muzzleEffect = $"TX_Pr_Repeater{Level}";
    }

    protected override IEnumerator WindUp()
    {
        Figure.Restart(FiringClip);
        animator_Pao.Restart(FiringClip);
        PlayShotSound();
        effects.PlayVFX(_muzzleEffect);
        // Makes this an iterator, as the loop expects, without any wait.
        yield break;
    }

    protected override void Release(Enemy target) => Projectile.From<GongnuBullet>(shootParent, this).Init(target, attackValue, BulletSpeed);

    protected override void EndVolley() => effects.StopVFX(_muzzleEffect);

    /// <summary>
    /// The part named Weaponds turns back to the base heading of -90 degrees; other heads stay as
    /// last aimed.
    /// </summary>
    protected override float? RestYaw(Node head) => head.Name == "Weaponds" ? base.RestYaw(head) : null;
}
