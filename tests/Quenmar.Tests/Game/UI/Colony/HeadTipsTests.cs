using Quenmar.Content;

namespace Quenmar.Tests;

public sealed class HeadTipsTests
{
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
        unit.ShowEatProgress(2, 1, () => calls.Add("drunk"))!.Kill();
        game.Run(9.5f);
        Assert.Equal((true, false), (building._imgDestroy_F.ActiveInScene, unit._imgNpcHP_F.ActiveInScene));
        Assert.Equal(["weary"], calls);

        game.Run(1);
        Assert.False(building._imgDestroy_F.ActiveInScene);
    }
}
