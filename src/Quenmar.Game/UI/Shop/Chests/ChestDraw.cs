/*
 * Turns a chest's level, card counts and bonus chance into a list of rewards. Contents gathers
 * cards by rarity through GetChestReward, then merges those of the same hero. Experience and
 * cigars always lead the list, unless the level is out of range, which gives an empty list.
 */
namespace Quenmar;

/// <summary>Draws the contents of a chest.</summary>
public static class ChestDraw
{
    /// <summary>However many cards of one rarity a chest holds, they are of at most this many heroes.</summary>
    private const int MostHeroesPerRarity = 3;

    private const int Rare = 1, Epic = 2, Legendary = 3;
    private const int FullHand = 5;

    /// <summary>Experience, cigars, and then one entry for each hero drawn.</summary>
    public static List<ChestReward> Contents(UIOpenChestData chest)
    {
        if (chest.ChestLv is < UIOpenChestData.NormalLevel or > UIOpenChestData.GoldenLevel)
            return [];
        List<ChestReward> cards = GetChestReward(Rare, chest.curMediumCard);
        if (chest.ChestLv != UIOpenChestData.NormalLevel)
            cards.AddRange(GetChestReward(Epic, chest.curHugeCard));
        // The bonus card is epic in a normal chest and legendary in a golden one; a rare chest has
        // none and makes no roll.
        if (chest.ChestLv != UIOpenChestData.RareLevel && chest.curprobability >= World.Current.Random.Range(0f, 1f))
            cards.AddRange(GetChestReward(chest.ChestLv == UIOpenChestData.NormalLevel ? Epic : Legendary, 1));
        // Cards without a hero are dropped, and counts are summed by hero, so two cards and one
        // card of the same hero become one entry of three.
        return
        [
            new(ChestRewardType.Experience, chest.curExe),
            new(ChestRewardType.Cigars, chest.curExeStore),
            .. cards.Where(card => card.heroData is not null)
                .GroupBy(card => card.heroData)
                .Select(same => same.First() with { Count = same.Sum(card => card.Count) }),
        ];
    }

    private static List<ChestReward> GetChestReward(int rarity, int count)
    {
        if (count <= 0)
            return [];
        // Until the hero guidance is cleared, each call with a positive count yields one card of
        // this fixed hero, whatever the rarity or count.
        if (!GameEntry.Guide.IsGuideClear(GuideID.HeroGuidance))
            return [Card(GameEntry.Data.GetHeroData(HeroID.建筑大师))];
        List<ChestReward> cards =
            [.. Enumerable.Range(0, Math.Min(count, MostHeroesPerRarity)).Select(_ => Card(GameEntry.AI.GetRandomHero(rarity)))];
        // A count of 5 starts as three single cards, and two rounds each add one to a random card,
        // giving for example 2, 1, 2.
        for (int dealt = cards.Count; count == FullHand && dealt < count; dealt++)
        {
            int lucky = World.Current.Random.Range(0, cards.Count);
            cards[lucky] = cards[lucky] with { Count = cards[lucky].Count + 1 };
        }
        return cards;
    }

    private static ChestReward Card(HeroData? hero) => new(ChestRewardType.HeroCard, 1, hero);
}
