using System.Collections;

namespace Quenmar;

/// <summary>A cannon that shells a wedge of ground to the west, twice as far as other towers reach.</summary>
public sealed class Turret : DefenceTower
{
    private const float ShellSpeed = 50f;
    private const float SectorAngle = 60f;
    private const string FiringClip = "Gunner";
    private static readonly Wait Loading = new(1.129f);

    /// <summary>The cannon's mount.</summary>
    public Animator animator_Pao = null!;

    /// <summary>The barrel of each level.</summary>
    public Node[] paoTongs = [];

    /// <summary>The carriage of each level.</summary>
    public Node[] pTs = [];

    /// <summary>The platform of each level.</summary>
    public Node[] PaoTais = [];

    protected override string HeadName => "Modle0";
    protected override string NightfallLogName => "DoHunger";
    protected override bool StandsHigherAtTopLevel => true;

    public override void RefreshModel()
    {
        base.RefreshModel();
        animator_Pao.Node.SetActive(Level >= 1);
        ShowLevelPart(PaoTais);
        ShowLevelPart(paoTongs);
        ShowLevelPart(pTs);
    }

    protected override Enemy? FindTarget() =>
        GameEntry.AI.GetEnemyInSector(Node.Position, -Node.Right, defenseRange, SectorAngle, containHunt: true);

    protected override IEnumerator WindUp()
    {
        Figure.Restart(FiringClip);
        animator_Pao.Restart(FiringClip);
        yield return Loading;
        PlayShotSound();
        effects.PlayVFX($"TX_Pr_Turret{Level}");
    }

    protected override void Release(Enemy target) =>
        Projectile.From<PaotaBullet>(shootParent, this).Init(target, attackValue, attackRange, ShellSpeed);

    protected override float? RestYaw(Node head) => null;

    protected override void ReportUnknownOperator(string message) => Log.Info(message);
}
