/*
 * Plants one fault at a time in a working colony and checks that the playtests' Invariants report
 * it. The constructor attaches the checker, then builds and staffs a purifier and waits until work
 * is under way, so each test starts from a colony that runs. The tests then damage stored data,
 * records or routines, or load a faulty guide, let game time pass and read Broken.
 */
using Quenmar.Playtest;
using static Quenmar.BuildingID;
using static Quenmar.Engine.TreeKit;

namespace Quenmar.Tests;

/// <summary>The playtests' checker must notice each kind of fault that it is there for, and nothing else.</summary>
public sealed class InvariantsTests : IDisposable
{
    /// <summary>
    /// In game seconds; it has to be longer than the checker lets a guide stand still.
    /// </summary>
    private const float PastGuidePatience = 310;

    private readonly TestGame _game = new();
    private readonly Invariants _invariants = new();
    private readonly BuildBase _purifier;
    private readonly NPC _worker;

    public InvariantsTests()
    {
        _invariants.Watch(_game.World);
        KeepPeace();
        _purifier = Put(净水器, 5);
        Hire(_purifier);
        _worker = GameEntry.AI.NPCMap_List[0];
        _game.RunUntil(() => _purifier.IsOnWork(0));
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("has -1")]
    [InlineData("is in 2 places")]
    [InlineData("is held by survivor 999")]
    [InlineData("is idle at")]
    [InlineData("is idle in bed by day")]
    [InlineData("error logged")]
    public void A_fault_in_the_colony_is_noticed(string finding)
    {
        BuildBase tent = GameEntry.Build.GetBuildsByB_ID(帐篷, false)[0];
        // The text expected in the finding also selects the damage. The stock and the records are
        // written directly, past the game's own steps, which would not bring about such a state.
        switch (finding)
        {
            case "has -1": GameEntry.GameData.SetInt(GameEntry.Build.KeysOf(tent.HouseID).Stock(ResourcesType.水), -1); break;
            case "is in 2 places": RecordRoomNpc_Interaction.AddRecord(_worker.ID, tent.HouseID); break;
            case "is held by survivor 999": _purifier.ItWork_ID[^1] = 999; break;
            case "is idle at": _worker.curNpcAction!.StopAllRoutines(); break;
            case "is idle in bed by day": tent.DoInteraction(_worker); break;
            default: Log.Error("Out of the ordinary"); break;
        }

        _game.Run(125);

        // Single also demands that one fault doesn't set off a second finding.
        Assert.Contains(finding, Assert.Single(_invariants.Broken));
    }

    [Fact]
    public void A_guide_that_waits_for_what_never_comes_is_noticed() => AssertStuckAt(nameof(WaitTrue), new WaitTrue { Key = "Never" });

    /// <summary>
    /// The tree ends after its pause while the guide still counts as running, so no step is left to
    /// name.
    /// </summary>
    [Fact]
    public void A_guide_that_ends_without_letting_go_is_noticed() => AssertStuckAt("no step", Pause(1));

    [Fact]
    public void A_pointer_is_the_guides_fault_only_while_it_cannot_be_tapped()
    {
        StartGuide(new ShowUIFinger
        {
            targetName = nameof(Bonfire),
            className = nameof(Bonfire),
            apiName = nameof(Bonfire.GuideOpenBonfire),
            isWorldPoint = true,
        });
        _game.Run(PastGuidePatience);
        // Waiting this long is no fault as long as the pointer can be tapped; only the player is
        // slow.
        Assert.Empty(_invariants.Broken);

        // Moves the pointer far off the screen, so that from now on it can't be tapped.
        _game.Panel<UIFinger>().Data.Offset = Vector3.UnitY * 5000;
        _game.Run(PastGuidePatience);

        Assert.Contains(_invariants.Broken, finding => finding.Contains($"stuck at {nameof(ShowUIFinger)}"));
    }

    private static void StartGuide(TreeTask step)
    {
        GameEntry.Guide.guide = GuideID.NightGuidance;
        GameEntry.Guide.TestGuide();
        // Has to come after TestGuide, which starts the guide; the tree with the single given step
        // then takes the place of its own.
        GameEntry.Guide.Node.Get<BehaviourTree>()!.Load(new TreeAsset("Faulty", () => step));
    }

    private void AssertStuckAt(string place, TreeTask step)
    {
        StartGuide(step);

        _game.Run(PastGuidePatience);

        Assert.Contains($"stuck at {place}", Assert.Single(_invariants.Broken));
    }
}
