/*
 * Tests the harness page, TextScript, by writing straight into its fields and clicking its buttons
 * without a pointer. The constructor reveals the panel and opens the page before looking up the
 * component. Type, Flip and Press find controls by node name beneath it, and Refusal wraps Press
 * to check that the save stays the same and to return the message shown.
 */
using System.Reflection;

namespace Quenmar.Tests;

public sealed class HarnessTests : IDisposable
{
    private readonly TestGame _game = TestGame.Peaceful();
    private readonly TextScript _harness;

    public HarnessTests()
    {
        UIGM.Reveal();
        UIGM.Instance.ShowPage(harness: true);
        _harness = UIGM.Instance.Node.GetInChildren<TextScript>()!;
    }

    private IEnumerable<string> ButtonNames => _harness.Sections.SelectMany(section => section.Buttons).Select(button => button.Method.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_operation_has_a_button()
    {
        // Takes the public parameterless methods that TextScript itself declares; IsSpecialName
        // drops property accessors. Comparing both sorted lists catches a method without a button
        // as well as a button that is doubled or calls something else.
        IEnumerable<string> operations = typeof(TextScript).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName && method.GetParameters().Length == 0).Select(method => method.Name);
        Assert.Equal(operations.Order(), ButtonNames.Order());
    }

    [Fact]
    public void A_button_with_nothing_chosen_changes_nothing_and_says_why()
    {
        const string NeedAChoice = """
            DoBuild DoUnlockBuild DoMoveBuild DoDeleteBuild AssignNPC GetBonfireOrAttackRange GetCurRestNpc AddResourceToBuild
            GetOrAddBuildProgress AddBuildLevel DoDestoryOrFixBuild DestoryBuild NPCDoBuildBuilding GetCurWorkRate AddWorkTime
            GetCurResourceNum AddResource UseResource UseRes DoDeleteResource GetElementIsInit MakeNPCHungery MakeNPCDrinkCoffee
            MakeNPCDrinkBeer MakeNPCIill DoScare CancelDoScare GetNpcInfo GetCurNpcInfo GetCurWorkNpc RemoveCurWorkNpc
            DoFlashWhiteEffect SkinDoFlashWhiteEffect AddHeroCar AddAllHeroCar AnimaFly SetTestListInfo GetTestListInfo
            """;
        // Split without arguments cuts at line breaks as well as spaces. The buttons are pressed
        // one after another in the same game, with the fields left as they were at the start.
        Assert.All(NeedAChoice.Split(), button => Assert.NotEmpty(Refusal(button)));
        Assert.Empty(_game.World.Journal.MissingContent);
        _game.AssertNoErrors();
    }

    [Theory]
    [InlineData("ID", "2", "DoBuild", "破冰船建筑是唯一的，不能再建")]
    [InlineData("ID", "1", "DoBuild", "篝火建筑是唯一的，不能再建")]
    [InlineData("ID", "21", "DoBuild", "Train level 1 allows no more of this building")]
    [InlineData("ID", "28", "DoBuild", "Not a valid value for ID: \"28\"")]
    [InlineData("addResourceNum", "ten", "CreateNPC", "Not a valid value for addResourceNum: \"ten\"")]
    [InlineData("npcIds", "1,x", "SetTestListInfo", "Not a valid value for npcIds: \"1,x\"")]
    [InlineData("HouseID", "1", "DoDeleteBuild", "That can't be done with Bonfire")]
    [InlineData("addResourceBuild", "3", "AddResourceToBuild", "当前建筑已经解锁")]
    [InlineData("addResourceBuild", "3", "DoDestoryOrFixBuild", "请勾选 IsNeedRestart")]
    public void A_refusal_gives_its_reason(string field, string text, string button, string reason)
    {
        Type(field, text);
        Assert.Equal(reason, Refusal(button));
    }

    [Fact]
    public void A_building_is_supplied_finished_upgraded_wrecked_and_repaired()
    {
        BuildBase site = Site(BuildingID.餐厅);
        Type("addResourceBuild", site.HouseID);
        Type("HouseID", site.HouseID);
        Type("addResourceNum", 1000);
        Press("AddResourceToBuild");
        Assert.False(site.IsNeedResource);

        Press("DoUnlockBuild", "AddBuildLevel", "DoIcebreakerLvUp");
        Assert.Equal((1, true, 2), (site.Level, site.IsNeedProcess, GameEntry.Build.Icebreaker.Level));

        GameEntry.Build.DoFinishUpgrade(site.HouseID);
        // The switch is on for one press only, which starts combat. With it off, the same button
        // does damage.
        Flip("IsNeedRestart");
        Press("DoDestoryOrFixBuild");
        Flip("IsNeedRestart");
        // Each press takes 5 points, so the division rounds up: 12 points need (12 + 4) / 5 = 3
        // presses. One press more would already begin the repair.
        Press([.. Enumerable.Repeat("DoDestoryOrFixBuild", (site.HouseHP + 4) / 5)]);
        Assert.True(site.IsDestroy && GameEntry.AI.IsInComBat);

        // On a wrecked building the button repairs instead, giving back 5 points and ending
        // combat.
        Press("DoDestoryOrFixBuild");
        Assert.Equal((5, false), (site.CurDestroyHP, GameEntry.AI.IsInComBat));
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_space_bar_sends_the_test_unit_round_the_test_points()
    {
        Assert.Null(_game.World.Root.GetInChildren<AI>());
        Press("ToggleTestUnit");
        AI unit = _game.World.Root.GetInChildren<AI>()!;
        HashSet<int> reached = [];
        for (int walk = 0; walk < 6; walk++)
        {
            _game.World.Input.KeyDown(Key.Space);
            _game.World.Input.KeyUp(Key.Space);
            _game.Run(10);
            // Single throws unless the unit stands within 3 of exactly one of the four points, so
            // each walk must really have arrived somewhere.
            reached.Add(Enumerable.Range(0, 4).Single(point => Vector3.Distance(AI.TestPoint(point), unit.Node.Position) < 3));
        }

        // A point may come up more than once, so six walks need only reach two different ones.
        Assert.True(reached.Count > 1);
    }

    /// <summary>
    /// Sets the text without focus or key presses. Interpolation lets callers pass numbers such as
    /// a HouseID.
    /// </summary>
    private void Type(string field, object text) => ((TextField)_harness.Node.Descendant(field)!).Text = $"{text}";

    private void Flip(string field) => ((Widget)_harness.Node.Descendant(field)!).Shown<Button>().Single().Click();

    private void Press(params string[] buttons)
    {
        foreach (string button in buttons)
            ((Button)_harness.Node.Descendant(button)!).Click();
    }

    /// <summary>Presses a button that must leave the save as it is, and gives the toast that it shows.</summary>
    private string Refusal(string button)
    {
        // Blanks the last toast, so that a message from an earlier press cannot pass for this
        // button's reason.
        GameEntry.Tips.ShowText("");
        var before = _game.World.Store.Values.ToDictionary();
        Press(button);
        Assert.Equal(before, _game.World.Store.Values);
        return GameEntry.Tips.LastKey!;
    }
}
