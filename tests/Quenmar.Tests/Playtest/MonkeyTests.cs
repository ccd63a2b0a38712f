/*
 * Taps at random through the guides to show that stray input neither blocks them nor ends them
 * early. The bot plays until a guide starts, then the monkey taps until it ends, and the two take
 * turns until no guide is pending. A hook on the layout phase watches for ended guides and notes
 * those that did not do their job. A second test plants faults to show that the monkey's run would
 * notice them.
 */
using Quenmar.Playtest;

namespace Quenmar.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// The limit for one guide; reaching it with the guide still running fails the test.
    /// </summary>
    private const int MostTapsInAGuide = 3000;

    /// <summary>The bot brings each guide about, and the monkey has the pointer for as long as it runs.</summary>
    [Theory]
    [InlineData(1, 540, 960)]
    [InlineData(2, 1280, 720)]
    public void Stray_and_double_taps_derail_no_guide(long seed, int width, int height)
    {
        using var session = new Session(seed);
        (Bot bot, Monkey monkey) = (new Bot(session, new PlayStyle()), new Monkey(session, seed) { Relaunches = false });
        HashSet<GuideID> pending = [.. Enum.GetValues<GuideID>()];
        // The predicate also reports. An ended guide leaves the set in the same pass, so it is
        // judged only once, at the moment it ends.
        session.World.On(FramePhase.Layout, () => pending.RemoveWhere(guide =>
        {
            bool hasEnded = GameEntry.Guide.IsGuideClear(guide);
            if (hasEnded && !HasDoneItsJob(guide))
                session.Note($"{guide} ended before it had done its job");
            return hasEnded;
        }));
        // A null from Lacking means reached: the bot stops as soon as a guide runs or none is
        // left.
        Goal nextGuide = Goal.Parse("all")! with { Lacking = () => GameEntry.IsInGuide || pending.Count == 0 ? null : "a guide" };

        while (pending.Count > 0)
        {
            // The bot plays at the reference size and the monkey at the tested one, so the size is
            // switched back each round.
            session.World.ScreenSize = UiSystem.ReferenceSize;
            Assert.Null(bot.PlayUntil(nextGuide));
            session.World.ScreenSize = new Vector2(width, height);
            // Taps counts on across guides, so the limit is set from its present value: after 1200
            // taps it is 4200.
            monkey.Play(monkey.Taps + MostTapsInAGuide, until: () => !GameEntry.IsInGuide);
            Assert.True(session.BrokenInvariants.Count == 0, string.Join('\n', session.BrokenInvariants));
            Assert.False(GameEntry.IsInGuide, $"{GameEntry.Guide.curGuidID} doesn't end");
        }
    }

    [Theory]
    [InlineData("camera is locked")]
    [InlineData("ground under Bonfire")]
    public void The_monkey_notices_a_fault(string fault)
    {
        using var session = new Session(seed: 1);
        new Bot(session, new PlayStyle()).PlayUntil(Goal.Parse("tutorial")!);
        // The fault is renewed at each layout phase, so the game can't repair it before it is
        // noticed.
        session.World.On(FramePhase.Layout, fault.StartsWith("camera")
            ? () => GameEntry.Camera.EnableCameraTouch(false)
            : () => GameEntry.Build.ChangeCellsOf(GameEntry.Build.Bonfire, false));

        new Monkey(session, seed: 1) { Relaunches = false }.Play(taps: 10_000, until: () => session.BrokenInvariants.Count > 0);

        Assert.Contains(fault, Assert.Single(session.BrokenInvariants));
    }

    /// <summary>
    /// Judged from the state of the game at the moment a guide ends. A guide without a case of its
    /// own gives false through the last arm, so a new GuideID is reported until it is added here.
    /// </summary>
    private static bool HasDoneItsJob(GuideID guide) => guide switch
    {
        GuideID.BeginnerGuidance =>
            RecordNPC.Instance.records.Select(record => record.houseKey).ToHashSet().IsSupersetOf([1, 5, 6, 7, 9, 10]),
        GuideID.IntrusionGuidance_1 => IsPlaced(BuildingID.枪塔),
        GuideID.IntrusionGuidance_2 =>
            World.Current.Find(BuildManager.RewardChestName) is null || GameEntry.UI.GetUI<UIResistInvasion>() is not null,
        GuideID.TechnologyGuidance => GameEntry.Data.GetAllResearchData().Any(research => research.CurLevel > 1),
        GuideID.TemperatureGuidance_1 => IsPlaced(BuildingID.麦田),
        GuideID.TemperatureGuidance_2 => IsPlaced(BuildingID.酿酒屋),
        GuideID.MoodGuidance_1 => IsPlaced(BuildingID.温室),
        GuideID.MoodGuidance_2 => IsPlaced(BuildingID.咖啡炉),
        GuideID.HeroGuidance => GameEntry.Data.GetHeroData(HeroID.建筑大师).CurLevel > 1,
        GuideID.LevelGuidance => GameEntry.UI.GetUI<UIFight>() is { IsFighting: true } || GameEntry.Level.CurLevel > 1,

        // These two only tell.
        _ => guide is GuideID.FlagGuidance or GuideID.NightGuidance,
    };

    private static bool IsPlaced(BuildingID kind) => GameEntry.Build.GetBuildCount(kind) > 0;
}
