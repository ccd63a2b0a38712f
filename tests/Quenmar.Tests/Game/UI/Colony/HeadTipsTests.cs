/*
 * Checks the bars and bubbles that float over buildings and survivors, first for how long they
 * last and then for where they are drawn. The placement test pushes tips under the screen's
 * counters with Aim, draws the interface, and reads the final rectangle with Drawn. Drawing has to
 * come between the two, because Drawn relies on the shift stored on the tip's canvas.
 */
using Quenmar.Content;
using Quenmar.Playtest;

namespace Quenmar.Tests;

public sealed class HeadTipsTests
{
    /// <summary>
    /// Taken off each side of a drawn tip before it is tested against the counters.
    /// </summary>
    private const float Flush = 0.01f;

    [Fact]
    public void A_bar_stays_until_a_while_after_the_last_hit_and_only_the_newest_bubble_calls_back()
    {
        using var game = new TestGame();
        HeadTips_Build building = GameEntry.Build.Icebreaker.tip;
        HeadTips_Npc unit = game.World.Root.AddChild(HeadTipsLayout.ForUnit()).Get<HeadTips_Npc>()!;
        List<string> calls = [];

        building.ShowDestroyHp(0.9f, fixComplete: false);
        unit.ShowNpcHp(0.9f);
        unit.ShowNpcStateDes(0, () => calls.Add("hungry"));
        game.Run(1.5f);
        building.ShowDestroyHp(0.5f, fixComplete: false);
        unit.ShowNpcStateDes(3, () => calls.Add("weary"));
        // Killing the returned animation must also keep its callback from running, so "drunk"
        // never reaches the list.
        unit.ShowEatProgress(2, 1, () => calls.Add("drunk"))!.Kill();
        // Eleven seconds have now passed. The building's bar was hit again at 1.5, so it is 9.5
        // seconds old and still up, while the unit's bar is 11 seconds old and gone. One second
        // later the building's bar, at 10.5, is gone too.
        game.Run(9.5f);
        Assert.Equal((true, false), (building._imgDestroy_F.ActiveInScene, unit._imgNpcHP_F.ActiveInScene));
        Assert.Equal(["weary"], calls);

        game.Run(1);
        Assert.False(building._imgDestroy_F.ActiveInScene);
    }

    [Fact]
    public void The_bonfires_bars_a_name_tag_and_a_russian_speech_bubble_by_the_counters_come_out_whole_and_apart()
    {
        using var game = TestGame.Peaceful();
        GameEntry.Localization.ChangeLanguage(SystemLanguage.Russian);
        Bonfire bonfire = GameEntry.Build.Bonfire;
        bonfire.tipsWood.ShowInfoProgress(0.5f);
        bonfire.tipsIceCube.ShowInfoProgress(0.5f);
        PreparedColony.Hire(null, 2);
        HeadTips_Npc hero = GameEntry.AI.NPCMap_List[0]._tips, speaker = GameEntry.AI.NPCMap_List[1]._tips;
        hero.ShowHeroName("Bartholomew");
        speaker.ShowNpcStateDes(3);
        Widget ice = (Widget)bonfire.tipsIceCube._imgInfo_F.Parent!, wood = (Widget)bonfire.tipsWood._imgInfo_F.Parent!;
        var tag = (Widget)hero._txtHeroName.Parent!;
        Widget bubble = speaker._NpcStateDes;
        // A Cyrillic letter proves that the bubble holds the translated text, whose width is what
        // the placement check needs.
        Assert.Matches("[А-я]", speaker._txtNpcStateDes.Text);
        Rect screen = new(0, 0, game.World.ScreenSize.X, game.World.ScreenSize.Y);
        // Takes every shown widget that asks for a clear view. The one reaching highest on the
        // screen becomes the target for the tips.
        Rect[] counters = [.. game.World.UI.Root.Shown<Widget>().Where(widget => widget.KeepsViewClear).Select(widget => widget.ScreenRect)];
        Rect top = counters.MaxBy(rect => rect.Max.Y);
        game.Run(0.1f);

        // The ice bar and the bubble are aimed at the middle of the top counter, and the name tag
        // at the left edge of the screen, so it has both an edge and a counter to avoid.
        foreach ((Widget tip, Vector2 pixel) in new[] { (ice, top.Centre), (tag, new Vector2(4, top.Min.Y + 10)), (bubble, top.Centre) })
        {
            Aim(game.World, tip, pixel);
            game.World.UI.Draw(new DrawList());

            Rect drawn = Drawn(tip);
            Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max - Vector2.One), $"{drawn}");
            // A tip moved flush against a counter may lie a rounding error over its edge.
            Rect inner = new(drawn.X + Flush, drawn.Y + Flush, drawn.Width - 2 * Flush, drawn.Height - 2 * Flush);
            Assert.DoesNotContain(counters, inner.Overlaps);
        }

        // Both bonfire bars are compared after the last draw, so they must stay apart under the
        // same camera position.
        Assert.False(Drawn(ice).Overlaps(Drawn(wood)));
    }

    /// <summary>Moves the camera so that the middle of a tip, where it would be without moving aside, is at a pixel.</summary>
    private static void Aim(World world, Widget tip, Vector2 pixel)
    {
        Camera camera = world.MainCamera!;
        float depth = camera.WorldToScreen(tip.Position).Z;
        // Both pixels are turned into world points at the tip's own depth, and their difference is
        // the distance the camera has to travel.
        camera.Node.Position += camera.ScreenToWorld(tip.ScreenPosition, depth) - camera.ScreenToWorld(pixel, depth);
    }

    /// <summary>
    /// ScreenRect leaves out the canvas's shift, so it is added here. The tip must sit somewhere
    /// below a WorldCanvas, since the climb through the parents stops only there.
    /// </summary>
    private static Rect Drawn(Widget tip)
    {
        Node canvas = tip;
        while (canvas is not WorldCanvas)
            canvas = canvas.Parent!;
        Vector2 nudge = ((WorldCanvas)canvas).Nudge;
        return tip.ScreenRect with { X = tip.ScreenRect.X + nudge.X, Y = tip.ScreenRect.Y + nudge.Y };
    }
}
