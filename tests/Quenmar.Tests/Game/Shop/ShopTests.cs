/*
 * Checks what the mall sells and gives away: diamond packs, hero and starter packs, daily claims,
 * chest locks and the guardian switches. Each test starts a new game with no diamonds, so a
 * balance can be compared with an exact figure. Purchases go through GameEntry.IAP or a panel's
 * button and are credited only after some game time, so tests run the clock for Delivery before
 * they look. Where a reward or a switch must outlast the session, the game is relaunched and the
 * saved state is read again.
 */
using System.Globalization;

namespace Quenmar.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Seconds that are enough for a purchase to arrive. After one second nothing has been credited
    /// yet, which the test of closing early relies on.
    /// </summary>
    private const float Delivery = 4f;

    private readonly TestGame _game = new();

    public ShopTests() => GameEntry.Data.Diamond = 0;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_double_tap_buys_once_and_only_the_first_purchase_has_the_bonus()
    {
        UIMall mall = GameEntry.UI.OpenUI<UIMall>(UILevel.PopUI, new UIMallData { IsNeedMove = true })!;
        IAPDiamondItem pack = mall.iAPDiamondItems[1];
        Assert.True(Assert.Single(pack.NeedHide).ActiveSelf);
        // The pack is worth 500 and the first purchase doubles it: 1000, then 1500. NeedHide marks
        // the bonus and stays hidden after the first delivery.
        foreach (string total in (string[])["1K", "1.5K"])
        {
            _game.DoubleTap(pack.BtnBuy);
            // A third request, past the button, while the double tap's purchase is still under
            // way. It must not add a purchase either.
            pack.GetDiamond();
            _game.Run(Delivery);
            Assert.Equal((total, false), (mall.txtDiamondNum.Text, pack.NeedHide[0].ActiveSelf));
        }
        _game.AssertNoErrors();
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, false)]
    [InlineData(1f, true)]
    public void A_purchase_is_credited_once_although_the_shop_or_the_game_closes(float closeAfter, bool quit)
    {
        UIMall mall = GameEntry.UI.OpenUI<UIMall>()!;
        GameEntry.IAP.Purchase(MyIAPID.角色礼包);
        _game.Run(closeAfter);
        // Nothing may have arrived before the close, or the test would not cover a purchase that
        // is still pending.
        Assert.Equal(0, GameEntry.Data.Diamond);
        if (!quit)
        {
            mall.Close();
            _game.Run(Delivery);
            Assert.Equal(500, GameEntry.Data.Diamond);
            _game.AssertNoErrors();
        }
        // With quit, the first relaunch has to deliver the pending purchase; without it, the
        // reward must merely survive. The second relaunch shows that neither is granted again.
        _game.Relaunch();
        _game.Relaunch();
        Assert.Equal((500, 5000, 100), (GameEntry.Data.Diamond, GameEntry.Data.CurExpWater, GameEntry.Data.CurExpStore));
        Assert.Equal([5, 5, 3], GameEntry.Data.GetAllHeroData().Select(hero => hero.CumulativeCard).Where(cards => cards > 0));
    }

    [Fact]
    public void A_failed_purchase_grants_nothing()
    {
        // The failed result is sent straight as an event, without a purchase before it, so only
        // the handlers of the result are tried.
        GameEntry.Event.Send(EventID.IAPResultAfter, false, MyIAPID.角色礼包);
        _game.Run(Delivery);
        Assert.Equal((0, false), (GameEntry.Data.Diamond, GameEntry.AI.HasHero()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_starter_pack_holds_what_its_panel_shows(bool producing)
    {
        if (producing)
            Hire(Put(BuildingID.伐木场));
        float production = GameEntry.Build.GetProduceCount(ResourcesType.木材);
        Assert.Equal(producing, production > 0);
        // The wood is worth ten times the current production, with the fraction cut off, or 100
        // when nothing is produced. It is worked out before the panel opens, so contents and label
        // are compared with the same figure.
        int wood = producing ? (int)(10 * production) : 100;
        Assert.Equal((RewardCode.Wood, wood), IAPManager.Contents(MyIAPID.新手礼包)[0]);

        UIMall mall = GameEntry.UI.OpenUI<UIMall>()!;
        _game.Tap(mall.BtnStarterPack);
        UIStarterPack pack = _game.Panel<UIStarterPack>();
        Assert.Equal((wood.int2String(), "200"), (pack.txtResNum.Text, pack.txtDiamondNum.Text));
        GameEntry.IAP.Purchase(MyIAPID.新手礼包);
        _game.Run(Delivery);
        Assert.Equal(200, GameEntry.Data.Diamond);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_daily_claims_renew_at_midnight_and_not_with_the_locale()
    {
        var calendar = (VirtualCalendar)_game.World.Clock.Calendar;
        // Moves the calendar to 30.5 seconds before midnight. The half second keeps the countdown
        // clear of a whole second, so it reads 30s.
        calendar.Advance(_game.World.Clock.Now.Date.AddDays(1).AddSeconds(-30.5) - _game.World.Clock.Now);
        UIMall mall = GameEntry.UI.OpenUI<UIMall>()!;
        GameEntry.IAP.DailyChestTime = 0;
        mall.BtnDiamondCardBoxClaim.Click();
        // The second claim must give nothing: the balance at the end is 100, from one claim.
        mall.BtnDiamondCardBoxClaim.Click();
        Assert.Equal("30s", mall.txtCountdoenTime.Text);

        CultureInfo culture = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone takes the changed pattern. A day kept or
        // compared as text in the current culture would now look like another day and renew the
        // claims.
        var other = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        other.DateTimeFormat.ShortDatePattern = "d.M.yy";
        CultureInfo.CurrentCulture = other;
        (bool, int) elsewhere = (GameEntry.IAP.IsClaimDiamondCardDiamond, GameEntry.IAP.DailyChestTime);
        // The culture is put back before the assertion, so a failure does not leave it changed for
        // other code on this thread.
        CultureInfo.CurrentCulture = culture;
        Assert.Equal((true, 0), elsewhere);

        // 32 seconds go past midnight, which was 30.5 seconds away: the five chest adverts and the
        // claim button come back.
        _game.Run(32);
        Assert.Equal((100, 5, true), (GameEntry.Data.Diamond, GameEntry.IAP.DailyChestTime, mall.BtnDiamondCardBoxClaim.ActiveSelf));
    }

    [Fact]
    public void Chests_are_locked_until_train_level_four()
    {
        Raise(GameEntry.Build.Icebreaker, 3);
        UIMall mall = GameEntry.UI.OpenUI<UIMall>()!;
        _game.Tap(mall.NormalChestBox);
        Assert.Single(GameEntry.UI.AllPopUI);
        Assert.All(mall.ChestTiles, tile => Assert.True(tile.Lock.ActiveSelf && tile.txtLockDes.Text.EndsWith('4')));

        Raise(GameEntry.Build.Icebreaker, 4);
        // The mall stays open while the level changes, and the event has it refresh its tiles
        // before they are read.
        GameEntry.Event.Send(EventID.RefreshDataUI);
        Assert.All(mall.ChestTiles, tile => Assert.True(tile.Price.ActiveSelf && !tile.Lock.ActiveSelf));
    }

    [Fact]
    public void A_chest_opened_before_the_hero_guide_is_due_brings_its_hero_and_takes_its_place()
    {
        // Marks the guide as not yet done, so that the last assertion can only hold if the chest
        // completes it.
        GameEntry.GameData.SetBool(GuideManager.ClearedKeys[GuideID.HeroGuidance], false);
        GameEntry.UI.OpenUI<UIOpenChest>(UILevel.PopUI, UIOpenChestData.Rare)!.CloseNow();
        Assert.Equal(HeroID.建筑大师, Assert.Single(GameEntry.AI.GetUnlockedHeros()).H_ID);
        Assert.NotNull(GameEntry.AI.GetHeroBuH_ID(HeroID.建筑大师));
        Assert.True(GameEntry.Guide.IsGuideClear(GuideID.HeroGuidance));
    }

    [Fact]
    public void The_guardian_switches_are_saved_and_the_search_follows_its_switch()
    {
        List<object> announced = [];
        using IDisposable listening = GameEntry.Event.RegisterAll((id, param) => announced.AddRange(id == EventID.ShowAutoSearch ? param : []));
        UIGuardianPack pack = GameEntry.UI.OpenUI<UIGuardianPack>()!;
        _game.Tap(pack.AutoDefendOff);
        _game.Tap(pack.AutoJoinOff);
        _game.Tap(pack.AutoJoinOn);
        // Tapping the Off side switches on, and tapping the On side switches off. The defence
        // switch, tapped first, announces no search, so there are two entries and not three.
        Assert.Equal([true, false], announced);

        _game.Relaunch();
        Assert.Equal((true, false), (GameEntry.IAP.IsAuoGo2Fight, GameEntry.IAP.IsAutoAddSurvivor));
    }
}
