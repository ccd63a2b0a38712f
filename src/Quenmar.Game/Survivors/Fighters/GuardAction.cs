namespace Quenmar;

/// <summary>A guard, who fights raiders hand to hand or, as a hero, with javelins, and so draws them off the buildings.</summary>
public sealed class GuardAction : CampFighterAction
{
    private const float JavelinRelease = 0.9f;

    protected override float PatrolRadius => 7f;
    protected override float AttackPeriod => AttackSpeed + npc.GetAnimatorLength(MeleeAttack);

    protected override void TakeUpArms() => npc.UpdateToolSurface(true);

    protected override void Strike(Enemy enemy)
    {
        if (npc.IsHero)
        {
            Shoot<AdvancedHunter>(enemy, MeleeAttack, JavelinRelease, released: () => enemy.DoHurt(0f, npc));
            return;
        }
        npc.UpdateToolSurface(true);
        npc.PlayAnim(MeleeAttack, () =>
        {
            if (IsDestroyed)
                return;
            if (Claim.Living is not { } living)
            {
                DoneWith();
                return;
            }
            if (living == enemy)
                enemy.DoHurt(AttackValue, npc);
            npc.PlayAnim(Idle);
        }, isfollow: true);
    }
}
