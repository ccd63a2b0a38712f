/*
 * Picks one move at each look, in a fixed order: training the favourite with the lowest level,
 * then a free chest, then a bought one. Training and buying depend on what the game says can be
 * afforded, while free chests also pass through the shared advert budget.
 */
namespace Quenmar.Playtest;

/// <summary>Opens hero chests with the day's adverts and with spare diamonds, and trains the heroes.</summary>
internal sealed class HeroChore(Hands hands, AdvertBudget adverts) : Chore
{
    /// <summary>The diamonds that are kept back for unlocking research.</summary>
    private const int Reserve = 150;

    /// <summary>
    /// Grows only with a purchase, so a dear chest keeps its turn until there are diamonds for it.
    /// Of every eight, the fourth is rare and the eighth golden.
    /// </summary>
    private int _bought;

    public override float Rest => 45f;

    /// <summary>The heroes who are worth training: those who fight, and those who gather.</summary>
    private static IEnumerable<HeroData> Favourites =>
        FightChore.BestLineUp().Union(GameEntry.AI.GetUnlockedHeros().Where(hero => hero.H_ID is HeroID.伐木专家 or HeroID.采石专家));

    public override Move? Next()
    {
        if (!GameEntry.Guide.IsGuideClear(GuideID.HeroGuidance))
            return null;
        if (Favourites.Where(CanTrain).MinBy(hero => hero.CurLevel) is { } pupil)
            return new Move($"train {pupil.ID} from level {pupil.CurLevel}", () => Train(pupil));
        // While free chests remain, a refusal by the budget ends the look with no move, so
        // diamonds are spent only after the free ones are used up.
        if (GameEntry.IAP.DailyChestTime > 0)
            return adverts.TryTake(AdsType.JL_OpenChest) ? new Move("open a free hero chest", OpenFreeChest) : null;

        // Mostly the cheap chest, with a dearer one now and then for its rarer cards.
        return (_bought % 8) switch
        {
            3 => Buy<UIRareChest>(UIRareChest.Diamonds, shop => shop.RareChestBox),
            7 => Buy<UIGoldenChest>(UIGoldenChest.Diamonds, shop => shop.BtnGoldenChestBoxOpen),
            _ => Buy<UINormalChest>(UINormalChest.Diamonds, shop => shop.NormalChestBox),
        };
    }

    private static bool IsAtLevelCap(HeroData hero) => hero.CurLevel >= hero.CurRank * HeroData.LevelsPerRank;

    private static bool CanTrain(HeroData hero) =>
        !hero.IsMaxLevel && (IsAtLevelCap(hero) ? hero.CanUpgrade_Rank : hero.CanUpgrade_Level);

    /// <summary>
    /// The reserve must be left over after paying: a price of 100 would need 250 diamonds.
    /// </summary>
    private Move? Buy<T>(int price, Func<UIMall, Widget> tile) where T : ChestOffer =>
        GameEntry.Data.Diamond < price + Reserve ? null : new Move($"buy a hero chest for {price}", () =>
        {
            // Counted before the taps, so a purchase that goes wrong still passes the turn on.
            _bought++;
            Open<T>(tile);
        });

    private void OpenFreeChest() => Open<UINormalChest>(shop => shop.NormalChestBox);

    private void Open<T>(Func<UIMall, Widget> tile) where T : ChestOffer =>
        hands.Open<UIOpenChest>(hands.Open<T>(tile(hands.Open<UIMall>(Hands.Main.BtnShop))).BtnOpen);

    private void Train(HeroData hero)
    {
        UIHero list = hands.Open<UIHero>(Hands.Main.BtnHero);
        UIHeroInfo page = hands.Open<UIHeroInfo>(list.Items.Find(tile => tile.h_Data == hero)!.BtnTile);
        // A hero at the cap can gain no level until the rank rises, so the rank comes first, and
        // its panel is closed to get back to the page.
        if (IsAtLevelCap(hero))
        {
            UIHeroUpgrade rank = hands.Open<UIHeroUpgrade>(page.BtnRank);
            hands.Tap(rank.BtnUpgrade);
            hands.Close(rank);
        }

        // What the hero can still gain is read again before each tap, and the limit ends the loop
        // even if taps change nothing.
        for (int taps = 0; taps < HeroData.LevelsPerRank && !hero.IsMaxLevel && hero.CanUpgrade_Level; taps++)
            hands.Tap(page.BtnUpgrade);
    }
}
