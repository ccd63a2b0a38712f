/*
 * Runs a beast's fights with a hunter, the avatar or a gatherer. DoAttackReady records an attacker
 * if TurnOn accepts it, and the Interaction hook later calls AnswerByTemperament or FightBack to
 * act on those fields. Bites at a hunter repeat on a timer until StopFire cancels it, whereas a
 * gatherer found by FindNpc2Attack gets a single snap. Clearing onInteraction marks the end of an
 * act.
 */
namespace Quenmar;

// A beast against a hunter, a gatherer or the avatar.
public sealed partial class Beast
{
    /// <summary>The hunter who fights it.</summary>
    private NPC? huntNpc;

    /// <summary>The gatherer whom a cruel beast has picked.</summary>
    private NPC? normalNpc;

    /// <summary>Whether a cruel beast is ready to pick another gatherer.</summary>
    private bool canSearceNormalNpc;

    /// <summary>Engages a hunter, unless it is leaving or has an opponent.</summary>
    public void DoAttackReady(NPC hunter)
    {
        if (TurnOn(hunter))
            (huntNpc, normalNpc) = (hunter, null);
    }

    public override void DoAttackReady(Player attacker)
    {
        if (TurnOn(attacker))
            player = attacker;
    }

    /// <summary>Forgets every opponent.</summary>
    public void StopFire()
    {
        (huntNpc, player, normalNpc) = (null, null, null);
        StopSwinging();
        CancelTimer(TimeData.Beast_Attack);
    }

    /// <summary>Stops biting a hunter who has walked away.</summary>
    public void LoseHunter(NPC hunter)
    {
        if (huntNpc == hunter)
            StopFire();
    }

    private bool TurnOn(Component attacker)
    {
        // A picked gatherer does not count as an opponent here, so a hunter or the avatar can
        // still draw the beast away from one.
        if (IsExit || huntNpc is not null || player is not null)
            return false;
        // A raid left running would keep playing its attack clip over the fight.
        _bedRaid?.Stop();
        StopMove();
        Face(attacker.Node.Position);
        return true;
    }

    /// <summary>
    /// A hunter comes before a gatherer. From him a meek beast flees, while other kinds bite back;
    /// a gatherer is snapped at only by those other kinds.
    /// </summary>
    private void AnswerByTemperament()
    {
        if (attackType == BeastAttackType.Meek)
        {
            if (huntNpc is not null && normalNpc is null)
                Roam(IAttackedWander());
        }
        else if (huntNpc is not null)
            FightBack();
        else if (normalNpc is not null)
            SnapAt(normalNpc);
    }

    private void FightBack()
    {
        if (huntNpc is not null)
            Repeat(TimeData.Beast_Attack, curAttackSpeed, () => Swing(BiteHunter), atOnce: true);
        else if (player is not null)
            FightAvatar(() =>
            {
                // The avatar is pooled, so besides being dead it may have left the scene; either
                // one ends the act.
                if (player is { IsDead: false, Node.ActiveInScene: true })
                    return;
                onInteraction = false;
                PlayAnim(Idle);
            });
    }

    private void BiteHunter()
    {
        // Runs when a swing ends, by which time the beast may be leaving or dead, or the hunter
        // gone; the bite then comes to nothing.
        if (IsExit || IsDead || huntNpc?.curNpcAction is null)
            return;
        if (Fells(huntNpc))
        {
            onInteraction = false;
            // Also cancels the repeating attack timer, which would otherwise start further swings
            // without an opponent.
            StopFire();
        }
        PlayAnim(Idle);
    }

    private void SnapAt(NPC gatherer)
    {
        Face(gatherer.Node.Position);
        Swing(() =>
        {
            PlayAnim(Idle);
            // Reads the field, not the parameter: if a hunter engaged or StopFire ran during the
            // swing, it is null and the gatherer goes unhurt.
            normalNpc?.curNpcAction?.DoHurt(curAttackValue);
            normalNpc = null;
            onInteraction = false;
        });
    }

    private void FindNpc2Attack()
    {
        if (!canSearceNormalNpc || huntNpc is not null || normalNpc is not null)
            return;
        normalNpc = GameEntry.AI.FindNPCByRadius(Node.Position, curAttackRange);
        if (normalNpc is null)
            return;
        // The pause starts only once somebody is found, so a search without result may be repeated
        // at the next call. The attack interval serves as its length.
        canSearceNormalNpc = false;
        Timer.RegisterLimitOne(curAttackSpeed, false, false, () => canSearceNormalNpc = true, TimeData.Beast_FindNpc, GetHashCode());
    }
}
