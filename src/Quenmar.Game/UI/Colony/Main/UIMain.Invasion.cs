using System.Collections;

namespace Quenmar;

// The clocks and phases of an invasion.
public sealed partial class UIMain
{
    /// <summary>Where the raider of a warning banner waits, out of sight.</summary>
    public const float RaiderHiddenX = -700f;

    private const float RaiderShownX = -386f;
    private const float BannerSeconds = 3.5f;
    private const float LettersPerSecond = 16f;
    private const int PoliceBanner = 0, HunterBanner = 1, AttackBanner = 4;

    /// <summary>The banners' texts: a raid is near (twice), won, lost, the attack begins.</summary>
    private static readonly string[] BannerKeys = ["即将入侵", "即将入侵", "守卫成功", "防御失败", "入侵开始"];

    /// <summary>Told when the attack takes away a building that was being placed, which then costs nothing.</summary>
    public const string PlacementCalledOff = "入侵开始，已取消放置建筑";

    private Routine? _raid;

    /// <summary>The banner that is showing: its typing, its raider's entrance and its end.</summary>
    private Tween? MonsterTwnner;

    public void StartBuildOnAttacked()
    {
        if (!Tx_Warning.IsPlaying)
            Tx_Warning.Play();
    }

    public void StopBuildOnAttacked() => Tx_Warning.Stop();

    /// <summary>
    /// Counts seconds off a saved clock, showing them on a button for as long as that takes. A clock that waits for guides
    /// stands still while one runs, unless the guide itself waits for the attack.
    /// </summary>
    private static IEnumerator RunClock(Widget button, Label time, Func<int> get, Action<int> set, bool waitsForGuides)
    {
        button.SetActive(true);
        while (get() > 0)
        {
            if (!waitsForGuides || !GameEntry.IsInGuide || GameEntry.Guide.IsAwaitingAttack)
                set(get() - 1);
            ShowTime(time, get());
            yield return OneSecond;
        }
        button.SetActive(false);
    }

    private void SetPhase(MonsterType phase)
    {
        GameEntry.AI.CurMonsterType = phase;
        if (phase is not (MonsterType.Succeeds or MonsterType.Fails) || !BtnEnemiesAttcking.ActiveSelf)
            return;
        BtnEnemiesAttcking.SetActive(false);
        _raid?.Stop();
    }

    /// <summary>The warning, the countdown and the attack. A fight that is decided in time stops it.</summary>
    private IEnumerator RunRaid()
    {
        AIManager ai = GameEntry.AI;
        BtnEnemiesComingSoon.SetActive(false);
        BtnEnemiesAttcking.SetActive(false);
        ai.CurMonsterAttackTime = ai.attackTime;
        SetPhase(MonsterType.Attack);
        yield return RunClock(BtnEnemies, txtEnemiesComingReaminingTime,
            () => ai.CurMonsterAttackTime, left => ai.CurMonsterAttackTime = left, waitsForGuides: true);

        ai.CurMonsterCountdownTime = ai.countdownTime;
        if (GameEntry.IAP.IsAuoGo2Fight)
            ai.AutoDefense();
        GameEntry.Audio.PlaySound(Sounds.InvasionWarning);
        SetPhase(MonsterType.Countdown);
        GameEntry.Event.Send(EventID.ShowMonsterTips, ai.GetInvadeType == InvadeType.Police ? PoliceBanner : HunterBanner);
        yield return RunClock(BtnEnemiesComingSoon, txtEnemiesComingSoonReaminingTime,
            () => ai.CurMonsterCountdownTime, left => ai.CurMonsterCountdownTime = left, waitsForGuides: true);

        GameEntry.Event.Send(EventID.ShowMonsterTips, AttackBanner);
        ai.CurMonsterAttackingTime = ai.attackingTime;
        BtnEnemiesAttcking.SetActive(true);
        EnemiesAttckingt.Play($"animation{(int)ai.GetInvadeType}");
        SetPhase(MonsterType.Attacking);
        ai.MonsterAttcking();
        // A preview whose camera is still on its way is left to the player, who can't be holding it yet.
        if (GameEntry.Map.IsBuild)
        {
            GameEntry.Map.CancelPlacement();
            GameEntry.Tips.ShowTips(PlacementCalledOff);
        }
        yield return RunClock(BtnEnemiesAttcking, txtEnemiesAttckingRemainTime,
            () => ai.CurMonsterAttackingTime, left => ai.CurMonsterAttackingTime = left, waitsForGuides: false);

        GameEntry.Event.Send(EventID.FireTimeout);
        GameEntry.Event.Send(EventID.ShowFireResult, MonsterType.Fails);
    }

    private void ShowMonsterTips(int index)
    {
        if (index < 0 || index >= BannerKeys.Length)
        {
            Log.Error("ShowMonsterTips Error");
            return;
        }
        // The banner before goes at once, and takes its raider back out of sight.
        MonsterTwnner?.Complete();
        MonsterTips[index].SetActive(true);

        var banner = new Sequence(this);
        Widget? raider = index switch { PoliceBanner => PoliceSpineIcon, HunterBanner => HunterSpineIcon, _ => null };
        if (raider is not null)
            banner.Append(raider.TweenAnchoredPosition(raider.AnchoredPosition with { X = RaiderShownX }, 0.8f)).Wait(0.1f);
        string text = BannerKeys[index].AsLocalization();
        banner.Append(MonsterTxts[index].TweenTyping(text, text.Length / LettersPerSecond));
        MonsterTwnner = banner.Wait(MathF.Max(BannerSeconds - banner.Duration, 0f)).OnComplete(() =>
        {
            MonsterTips[index].SetActive(false);
            raider?.AnchoredPosition = raider.AnchoredPosition with { X = RaiderHiddenX };
        });
    }
}
