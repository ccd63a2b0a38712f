/*
 * Keeps a raider's health and armour, takes hits, and strikes back at a survivor, the avatar or a
 * building. DoHurt applies the wound, then either reports the death or, if the raider has no
 * opponent yet, turns it on whoever struck it. StartAttack repeats DoAttack, whose swing ends in
 * LandBlow; that hits the survivor in npc if there is one, otherwise curAttackBuild. The avatar is
 * fought through FightAvatar instead. Changing opponent goes through DoCancleAttack first, so that
 * no timer of the old fight runs on.
 */
namespace Quenmar;

// A raider's blows and wounds.
public sealed partial class Enemy
{
    /// <summary>
    /// Armour left, out of armorValue. Both live only in these fields, whereas health is in the
    /// store.
    /// </summary>
    private float armorHp;
    private float armorValue;

    /// <summary>The survivor whom it fights.</summary>
    private NPC? npc;

    public float CurHP
    {
        // The key ends in the raider's number, so raiders of one invasion don't share health.
        get => GameEntry.GameData.GetFloat(_hpKey, 0f);
        private set => GameEntry.GameData.SetFloat(_hpKey, value);
    }

    public override bool IsDead => CurHP <= 0f;
    /// <summary>
    /// Projectiles credit a tower with the drop in this sum. Health counts from zero up, so a hit
    /// of 25 on 10 health credits 10.
    /// </summary>
    public override float Toughness => Math.Max(CurHP, 0f) + armorHp;
    public float CurHPRate => CurHP / liveValue;
    public float CurArmorHPRate => armorValue > 0f ? armorHp / armorValue : 0f;

    public override void DoAttackReady(Player attacker) => StopToFace(attacker);

    /// <summary>Stops to face a survivor who is about to strike.</summary>
    public void DoAttackReady(NPC attacker) => StopToFace(attacker);

    public override void TakeHit(float value, Player? attacker) => DoHurt(value, null, attacker);

    /// <summary>Takes a hit. A raider without an opponent turns on the survivor or avatar that dealt it.</summary>
    public void DoHurt(float value, NPC? npc = null, Player? player = null)
    {
        // Ignoring the dead keeps a second hit from reporting the same death again.
        if (!GameEntry.AI.IsInComBat || IsDead)
            return;
        Wound(value);
        Hit.Show(Hit.General, Node.Position);
        if (value > 0f)
            GameEntry.Map.DoFlashWhiteEffect(skinnedMeshRenderers[CurNpcType]);
        if (IsDead)
            GameEntry.AI.KillEnemy(this);
        else if (this.npc is not null || this.player is not null)
            return;
        else if (npc is not null)
            Stop2AttackNpc(npc);
        else if (player is not null)
            Stop2AttackPlayer(player);
    }

    protected override Routine? Swing(Action land)
    {
        effects.PlayVFX("");
        return base.Swing(land);
    }

    private void StopToFace(Component attacker)
    {
        if (IsExit)
            return;
        StopMove();
        Face(attacker.Node.Position);
    }

    private void Wound(float value)
    {
        if (curType != EnemyType.护甲)
        {
            CurHP -= value;
            _tips.ShowNpcHp(CurHPRate, false);
        }
        else if (value <= armorHp && armorHp > 0f)
        {
            armorHp -= value;
            _tips.ShowArmorHp(CurArmorHPRate, 1, false);
        }
        else
        {
            // Only what the armour can't absorb reaches health: a hit of 50 on 30 armour costs 20
            // health.
            CurHP -= value - armorHp;
            armorHp = 0f;
            _tips.ShowArmorHp(CurHPRate, 0, false);
        }
    }

    private void Stop2AttackNpc(NPC survivor)
    {
        npc = survivor;
        DoCancleAttack();
        StartAttack();
    }

    private void Stop2AttackPlayer(Player avatar)
    {
        player = avatar;
        DoCancleAttack();
        ShowWeapons(true);
        FightAvatar(() =>
        {
            if (player is null)
                onInteraction = false;
            else
                RestBetweenBlows();
        });
    }

    private void StartAttack()
    {
        ShowWeapons(true);
        // Left running, the range check would restart the attack at every tick.
        CancelTimer(TimeData.Enemy_CheckDistance);
        Repeat(TimeData.Enemy_Attack, curAttackSpeed, DoAttack, atOnce: true);
    }

    private void DoAttack()
    {
        if (!Node.ActiveInScene)
            return;
        if ((npc?.Node ?? curAttackBuild?.Node) is { } target)
            Face(target.Position);
        Swing(LandBlow);
    }

    private void LandBlow()
    {
        // Checked again because the raider may have died, or the fight ended, since the swing
        // began.
        if (IsDead || !GameEntry.AI.IsInComBat)
            return;
        if (npc is null)
        {
            // A building deleted under attack has left the map: the raider moves on as it would from a fallen one.
            if (curAttackBuild is { IsDestroy: false, Node.ActiveInScene: false })
                TurnToBonfire();
            else if (curAttackBuild is { IsDestroy: false } build)
                build.DoHurt(curAttackValue);
        }
        else if (Fells(npc))
        {
            // Cleared here because Go2Target returns early for a claimed raider, which would
            // otherwise keep its fallen opponent.
            npc = null;
            DoCancleAttack();
            Go2Target();
        }
        RestBetweenBlows();
    }

    /// <summary>Lowers a hand weapon, unless the blow has sent the raider on its way.</summary>
    private void RestBetweenBlows()
    {
        if (curType != EnemyType.远程 && !_ai.IsWalking)
            PlayAnim(Idle);
    }

    /// <summary>Cancels the attack.</summary>
    private void DoCancleAttack()
    {
        CancelTimer(TimeData.Enemy_Attack);
        CancelTimer(TimeData.Enemy_CheckDistance);
        StopSwinging();
        effects.StopVFX("");
        ShowWeapons(false);
    }

    private void ShowWeapons(bool shown)
    {
        foreach (Node weapon in NeedHideWeapons)
            weapon.SetActive(shown);
    }
}
