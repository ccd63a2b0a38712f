/*
 * Sets up the avatar for each life and keeps its health, clips and clean-up. Init copies a level
 * row into the combat fields, starts the combat and healing routines and shows the matching model.
 * DoHurt lowers the health and, once it is used up, announces the death and recycles the avatar.
 * OnRecycle then ends combat and clears the line of dots, so that nothing of the old life goes on
 * in the pool.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The player's mounted avatar: it rides to where the ground is tapped, and otherwise fights or wanders on its own.</summary>
public sealed partial class Player : AIComponent_Ex, IUpdate
{
    private const string HatGroup = "Mod_ZJ_maozi";
    private const string HorseClipPrefix = "Ma";

    private PlayerPathDrawer pathDrawer = null!;
    private Node? skinnedMeshRenderer;
    private Node? capMeshRenderer;
    private int RestoreHealthTime;

    /// <summary>The parent of the bodies, the weapon and the hats; its first child is left alone.</summary>
    public Node Modle = null!;

    /// <summary>The horse's animator, which plays each of the rider's states under the name "Ma" + state.</summary>
    public Animator MaAnima = null!;

    /// <summary>The horse's model.</summary>
    public Node maMeshRenderer = null!;

    /// <summary>The seconds or so without a hit after which it heals.</summary>
    public int RestoreHealthNeedTime = 5;

    public float Hp { get; private set; }
    /// <summary>
    /// Starts at 1 so that IsDead is false before Init has run.
    /// </summary>
    public float CurHp { get; private set; } = 1f;
    public float HpRate => CurHp / Hp;
    public bool IsDead => CurHp <= 0f;

    public void Init(PlayerLevelData row)
    {
        pathDrawer = Node.Get<PlayerPathDrawer>()!;
        Hp = CurHp = row.LifeValue;
        CurAttackValue = row.AttckValue;
        // Despite its name, AttackSpeed serves as the seconds of rest after a shot, so a larger
        // value means slower fire.
        CurAttackInterval = row.AttackSpeed;
        CurAttackDistance = row.AttackRange;
        AttackAnimaName = row.PlayerAttackName;
        CurNpcType = AttackIndex = 0;
        // The combat routine opens with a half-second wait, which leaves time for the model and
        // the idle clip to be set below.
        StartAttack();
        StartRoutine(IRestoreHealth());
        InitModle(row);
        PlayAnim(Idle);
    }

    public override Routine? PlayAnim(string clipName, Action? onComplete = null, bool isfollow = false)
    {
        // The horse gets the clip without the callback: onComplete goes to the rider's clip alone,
        // so that clip decides when a shot wounds.
        if (isfollow)
            MaAnima.Play(HorseClipPrefix + clipName);
        else
            MaAnima.Restart(HorseClipPrefix + clipName);
        return base.PlayAnim(clipName, onComplete, isfollow);
    }

    public void DoHurt(float value)
    {
        // Later hits on a dead avatar are dropped, so one life sends one AIDead event.
        if (IsDead)
            return;
        CurHp -= value;
        Hit.Show(Hit.General, Node.Position);
        foreach (Node? part in (ReadOnlySpan<Node?>)[skinnedMeshRenderer, maMeshRenderer, capMeshRenderer])
        {
            if (part is not null)
                GameEntry.Map.DoFlashWhiteEffect(part);
        }
        // Each hit starts the wait for healing over again.
        RestoreHealthTime = RestoreHealthNeedTime;
        _tips.ShowNpcHp(HpRate, false);
        if (!IsDead)
            return;
        GameEntry.Event.Send(EventID.AIDead, GetHashCode());
        Smoke.Puff(Node.Position);
        RecycleSelf();
    }

    /// <summary>
    /// Drops the target whose fight the event ends and halts the ride. The combat routine is left
    /// running; on a later pass it finds no target and searches again.
    /// </summary>
    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.DayChange && beast is not null)
        {
            // Asked before the field is cleared, since HoldsLiving compares the target with that
            // field. It also keeps the claim of a later unit made from the same pooled object
            // untouched.
            if (HoldsLiving(beast))
                beast.SetHunt(false);
            beast = null;
        }
        else if (eventID == EventID.FireTimeout && enemy is not null)
        {
            if (HoldsLiving(enemy))
                enemy.SetHunt(false);
            enemy = null;
        }
        else
            return;
        StopMove();
        PlayAnim(Idle);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        // Releases the claims on living targets; a beast still marked as hunted would be passed
        // over by later searches for unclaimed ones.
        StopAttack();
        pathDrawer.ResetPath();
        _tips.OnRecycle();
    }

    private static bool IsRunning(string? key) => key is not null && GameEntry.Co.IsRunning(key);

    /// <summary>
    /// Gives each start a key of its own and stores it before the routine is run, so that IsRunning
    /// and StopCoroutine refer to the latest start.
    /// </summary>
    private static void RunUnderNewKey(out string key, IEnumerator routine)
    {
        key = GameEntry.Co.GenerateUniqueKey("co");
        GameEntry.Co.RunCoroutine(routine, key, tag: nameof(Player));
    }

    /// <summary>Shows the body, weapon and hat that the row names.</summary>
    private void InitModle(PlayerLevelData row)
    {
        // The hat group stays on whichever hat is worn, because a hat below an inactive parent
        // would not show.
        foreach (Node part in Modle.Children.Skip(1))
            part.SetActive(part.Name == row.ModleName || part.Name == row.WeaponModleName || part.Name == HatGroup);
        skinnedMeshRenderer = Modle.Child(row.ModleName);
        foreach (Node hat in Modle.Child(HatGroup)?.Children ?? [])
            hat.SetActive(hat.Name == row.MaoziName);
        capMeshRenderer = Modle.Child(HatGroup)?.Child(row.MaoziName);
    }

    private IEnumerator IRestoreHealth()
    {
        while (true)
        {
            yield return CoroutineManager.Staggered(1f);
            // The counter is tested before it drops: after a hit sets it to 5, five ticks see 5 to
            // 1 and skip, and the sixth sees 0 and heals to full at once.
            if (RestoreHealthTime-- > 0 || (int)CurHp >= Hp)
                continue;
            CurHp = Hp;
            _tips.ShowNpcHp(1f, false);
        }
    }
}
