using System.Collections;

namespace Quenmar;

/// <summary>A building that shoots at raiders while an invasion runs and an operator stands in it.</summary>
public abstract partial class DefenceTower : MannedTower
{
    private static readonly Wait QuietPoll = new(0.5f);

    private Routine? _firing;

    /// <summary>Whether the idle pose has been struck since the last shot.</summary>
    private bool IsPlayIdle;

    /// <summary>The muzzle.</summary>
    public Node shootParent = null!;

    /// <summary>The name by which the turning parts are found; null when the template lists them.</summary>
    protected virtual string? HeadName => "Modle";

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        if (HeadName is { } name)
            heads = TransformHelper.FindChilds(Node, name);
        ShowOperator();
    }

    /// <summary>Opens fire. Unlike other buildings, a tower is not restored for the fight.</summary>
    public override void FireStart()
    {
        _firing?.Stop();
        _firing = StartRoutine(IDoAttack());
    }

    public override void FireFinish()
    {
        _firing?.Stop();
        foreach (Node head in heads)
        {
            if (RestYaw(head) is { } yaw)
                head.Rotation = Maths.Euler(0f, yaw, 0f);
        }
        EndVolley();
        GoQuiet();
    }

    public override void DoDelete()
    {
        base.DoDelete();
        _firing?.Stop();
        ShowFigures(false);
    }

    /// <summary>The operator's motion and the wind-up, up to the moment at which the shot leaves.</summary>
    protected abstract IEnumerator WindUp();

    protected abstract void Release(Enemy target);

    /// <summary>Ends whatever shows from a shot until the next one is due.</summary>
    protected virtual void EndVolley() { }

    /// <summary>The heading to which a turning part returns after the fight; null for one that stays as it last aimed.</summary>
    protected virtual float? RestYaw(Node head) => -90f;

    private IEnumerator IDoAttack()
    {
        IsPlayIdle = false;
        while (true)
        {
            if (!GameEntry.AI.IsInComBat || !HasOperator || FindTarget() is not { } target)
            {
                GoQuiet();
                yield return QuietPoll;
                continue;
            }
            IsPlayIdle = false;
            int life = target.Life;
            Aim(target.Node.Position);
            yield return WindUp();
            effects.StopVFX(FinishEffect);

            // The pooled object of a raider who fell meanwhile may already be a newcomer at the map's edge.
            if (target.Life == life)
                Release(target);
            yield return CoroutineManager.Staggered(attackSpeed);
            EndVolley();
        }
    }

    private void GoQuiet()
    {
        if (!IsPlayIdle)
            PlayIdle();
        IsPlayIdle = true;
    }
}
