/*
 * Describes an invasion, taking the waves and rewards from the panel's data but the raiders' kind,
 * their level and the time left from GameEntry.AI. OnOpen clears the panel, fills it and, if the
 * data names a running phase, starts CountDown, which rewrites the time through SecondsLeft.
 * OnClose clears again, which stops the countdown and gives the rows back.
 */
using System.Collections;

namespace Quenmar;

/// <summary>Tells who is coming to raid, how strong they are, how soon, and what beating them is worth.</summary>
public sealed class UIMonstersAttacking : UIPopup
{
    private static readonly Wait Second = new(1f);

    private readonly PooledRows<MonsterItem> _waves = [];
    private readonly PooledRows<MonstersAttackingRewardItem> _rewards = [];

    public Widget BountyHunter = null!;
    public Widget PoliceOfficer = null!;

    /// <summary>The raiders' leader.</summary>
    public Figure attackingTyps = null!;

    /// <summary>Its parent is the row that only shows while a phase is running.</summary>
    public Label txtAttackingRemainingTime = null!;

    public Label txtATKNum = null!;
    public Label txtLevelNum = null!;
    public Widget MonstersTrParent = null!;
    public Widget RewardsTrParent = null!;

    protected override string OpeningSound => Sounds.BuildAppear;

    /// <summary>
    /// Reads the phase anew on each call, so the countdown moves on to the next phase's clock by
    /// itself. Null means that no timed phase is running.
    /// </summary>
    private static int? SecondsLeft => GameEntry.AI.CurMonsterType switch
    {
        MonsterType.Attack => GameEntry.AI.CurMonsterAttackTime,
        MonsterType.Countdown => GameEntry.AI.CurMonsterCountdownTime,
        MonsterType.Attacking => GameEntry.AI.CurMonsterAttackingTime,
        _ => null,
    };

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        // Take adds rows to those already there, so any left from an earlier opening would stand
        // beside the new ones.
        Clear();
        UIMonstersAttackingData invasion = data as UIMonstersAttackingData ?? new();
        MonsterData row = invasion.m_Data;
        InvadeType raiders = GameEntry.AI.GetInvadeType;
        BountyHunter.SetActive(raiders == InvadeType.Hunter);
        PoliceOfficer.SetActive(raiders == InvadeType.Police);
        attackingTyps.Play($"animation{(int)raiders}");
        bool underWay = invasion.type is MonsterType.Attack or MonsterType.Countdown or MonsterType.Attacking;
        txtAttackingRemainingTime.Parent!.SetActive(underWay);
        if (underWay)
            StartRoutine(CountDown());
        txtLevelNum.Text = $"LV.{GameEntry.AI.CurMonsterLevel}";
        // Sums count times attack over the waves: counts 3 and 2 with attacks 10 and 25 give 30 +
        // 50 = 80. Zip pairs by position and stops at the shorter list, so a count without an
        // attack value adds nothing.
        txtATKNum.Text = row.MonsterCount.Zip(row.AttackValue, (count, attack) => count * attack).Sum().float2String();
        foreach ((int template, int count) in row.MonsterType.Zip(row.MonsterCount))
            _waves.Take(MonstersTrParent).Init(template, raiders, count);
        foreach ((ConditionData reward, string background) in row.Rewards.Zip(row.RewardBgs))
            _rewards.Take(RewardsTrParent).Init(reward, background);
    }

    protected override void OnClose()
    {
        Clear();
        base.OnClose();
    }

    private IEnumerator CountDown()
    {
        // Ends once no timed phase is running, leaving the last time written on the label.
        while (SecondsLeft is { } seconds)
        {
            txtAttackingRemainingTime.Text = GameEntry.Util.Second2Times_1(seconds);
            yield return Second;
        }
    }

    private void Clear()
    {
        StopAllRoutines();
        _waves.Recycle();
        _rewards.Recycle();
    }
}
