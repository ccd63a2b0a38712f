namespace Quenmar;

/// <summary>The raider whom one fighter has taken on, and whom no other fighter will pick.</summary>
public sealed class RaiderClaim(NPCAction fighter)
{
    private Enemy? _enemy;
    private int _life;

    /// <summary>The claimed raider, as long as it is alive.</summary>
    public Enemy? Living => _enemy?.StillLives(_life) == true ? _enemy : null;

    /// <summary>Whether a raider is claimed, alive or not.</summary>
    public bool IsHeld => _enemy is not null;

    /// <summary>
    /// Whether there is a raider to fight: the claimed one, or else the nearest free one within half the fighter's
    /// defence range of a building, which is then claimed. Outside an invasion the fighter stops following and striking,
    /// whether a raider was held or not.
    /// </summary>
    public bool HoldOrTake(BuildBase guarded)
    {
        if (!GameEntry.AI.IsInComBat || (IsHeld && Living is null))
            Forget();
        else if (!IsHeld && GameEntry.AI.GetEnemy(guarded.Node.Position, fighter.DefenseRange, false) is { } found)
        {
            (_enemy, _life) = (found, found.Life);
            found.SetHunt(true);
        }
        return IsHeld;
    }

    /// <summary>Lets the raider march on.</summary>
    public void Release()
    {
        Living?.SetHunt(false);
        Forget();
    }

    /// <summary>Stops following and striking.</summary>
    public void Forget()
    {
        _enemy = null;
        fighter.CancleTarget();
    }
}
