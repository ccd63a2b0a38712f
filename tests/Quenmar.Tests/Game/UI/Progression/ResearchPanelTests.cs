/*
 * Tests the research panel: what its sheet offers at each stage, where its nodes and lines lie,
 * and how the technology guide ends for players who stray from it. The first two open the panel on
 * a given research through OpenAt; the last plays the guide through GuidedPlay. Data and panels
 * come from the static GameEntry, so objects have to be fetched again after a relaunch. Dispose
 * also fails a test that logged an error.
 */
namespace Quenmar.Tests;

public sealed class ResearchPanelTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// How the player departs from the guide; the guide test branches on these values.
    /// </summary>
    public enum Player
    {
        Obedient,
        Dawdling,
        TookTheChest,
        StudiedAlready,
        QuitsHalfway,
    }

    /// <summary>
    /// Looked up at each access, so that it reads the current data even after a relaunch.
    /// </summary>
    private static ResearchData Guided => GameEntry.Data.GetResearchData(ResearchID.负重训练);

    public void Dispose()
    {
        // The check runs inside the using, so the game is disposed of even when the assertion
        // throws.
        using (_game)
            _game.AssertNoErrors();
    }

    [Fact]
    public void The_sheet_offers_the_one_step_that_is_due()
    {
        UIResearch panel = OpenAt(ResearchID.伐木能力);
        ResearchInfo node = panel.GetItem(ResearchID.伐木能力)!;
        (ResearchSheet sheet, ResearchData research) = (panel.Sheet, node.data);
        // Compares the whole list of shown buttons, so an extra one fails too; without arguments
        // no button may show.
        void AssertOffers(params Button[] buttons) => Assert.Equal(buttons, ((Widget)sheet.Node).Shown<Button>());

        _game.Tap((Widget)panel.GetItem(ResearchID.木头运输)!.Node);
        AssertOffers();
        Assert.Equal("Unlock Sharp Axes first", sheet.txtLimit.Text);
        _game.Tap((Widget)node.Node);
        AssertOffers(sheet.BtnUnlockGray);
        Assert.False(node.Tips.ActiveSelf);

        // Twice the price is granted, and one price must be left after the double tap: the second
        // tap bought nothing.
        GameEntry.Data.AddDiamond(2 * research.UnlockDiamond);
        Assert.True(node.Tips.ActiveSelf);
        _game.DoubleTap(sheet.BtnUnlock);
        Assert.Equal((1, research.UnlockDiamond, true), (research.CurLevel, (int)GameEntry.Data.Diamond, node.UnlockDi.ActiveSelf));
        AssertOffers(sheet.BtnUpgradeGray);

        // Two taps lead on from level 9: the paid upgrade brings up BtnAdvance, and level 10 is
        // checked after that one.
        research.CurLevel = 9;
        GameEntry.Data.AddTechnology(research.CurUpgradePrice);
        _game.Tap(sheet.BtnUpgrade);
        AssertOffers(sheet.BtnAdvance);
        _game.Tap(sheet.BtnAdvance);
        Assert.Equal((10, "Lv.10"), (research.CurLevel, node.txtLevel.Text));

        // The last level equals the number of PromotedAttribute entries; there, more technology
        // must bring no button back.
        research.CurLevel = research.PromotedAttribute.Count;
        GameEntry.Data.AddTechnology(1);
        AssertOffers();
        _game.Tap(panel.TabButtons[(int)ResearchType.Battle]);
        Assert.False(sheet.Node.ActiveSelf);
    }

    [Fact]
    public void Every_research_opens_within_reach_and_its_line_leads_to_its_prerequisite()
    {
        foreach (ResearchData research in GameEntry.Data.GetAllResearchData())
        {
            UIResearch panel = OpenAt(research.R_ID);
            ResearchInfo node = panel.GetItem(research.R_ID)!;
            Assert.True(_game.World.UI.CanTap(((Widget)node.Node).Shown<Button>().Single()), research.ID);
            foreach (ConditionData prerequisite in research.ResearchConditions)
            {
                Rect line = node.Lines[research.LineType].ScreenRect;
                Rect parent = ((Widget)panel.GetItem(Enum.Parse<ResearchID>(prerequisite.ID))!.Node).ScreenRect;
                // The line has to end at the parent's edge, within one unit, and the parent's
                // centre has to lie within its width.
                Assert.Equal(parent.Y, line.Max.Y, 1f);
                Assert.InRange(parent.Centre.X, line.X, line.Max.X);
            }
            panel.Close();
        }
        Assert.NotEqual(0, _game.World.MainCamera!.CullingMask);
    }

    [Theory]
    [InlineData(Player.Obedient, 2)]
    [InlineData(Player.Dawdling, 2)]
    [InlineData(Player.TookTheChest, 1)]
    [InlineData(Player.StudiedAlready, 1)]
    [InlineData(Player.QuitsHalfway, 0)]
    public void The_guide_ends_for_a_penniless_player(Player player, int levelReached)
    {
        // The cleared flag has to be in place before the relaunch, so that the guide counts as not
        // yet done.
        GameEntry.GameData.SetInt(UserData.GuideID + GuideID.TechnologyGuidance, 0);
        _game.Relaunch();
        SupplyBox chest = GameEntry.Build.CreateBox_Technology(true)!;
        if (player == Player.TookTheChest)
            GameEntry.Build.ClickBox(chest);
        if (player == Player.StudiedAlready)
            Guided.DoUnlock();
        _game.RunUntil(() => GameEntry.IsInGuide);
        // Both stop at the first pointer, partway through the guide; one then waits and the other
        // relaunches.
        if (player is Player.Dawdling or Player.QuitsHalfway)
            GuidedPlay.Follow(_game, () => GameEntry.UI.GetUI<UIFinger>() is not null);
        if (player == Player.QuitsHalfway)
            _game.Relaunch();
        if (player == Player.Dawdling)
        {
            Vector3 spot = chest.Node.Position;
            _game.RunUntil(() => chest.Node.Position != spot, seconds: 150);
        }

        GuidedPlay.Follow(_game, () => !GameEntry.IsInGuide);

        Assert.True(GameEntry.Guide.IsGuideClear(GuideID.TechnologyGuidance));
        // An unlock gives level 1, so 2 means an upgrade followed, and 0 that the guide ended with
        // nothing studied.
        Assert.Equal(levelReached, Guided.CurLevel);
        Assert.Empty(GameEntry.UI.AllPopUI);
    }

    private UIResearch OpenAt(ResearchID id)
    {
        // The tab comes from the research itself, so the panel opens on the page that holds its
        // node.
        var tab = (ResearchType)GameEntry.Data.GetResearchData(id).ResearchTypw;
        UIResearch panel = GameEntry.UI.OpenUI<UIResearch>(data: new UIResearchData { researchType = tab, researchID = id })!;
        _game.Run(0.1f);
        return panel;
    }
}
