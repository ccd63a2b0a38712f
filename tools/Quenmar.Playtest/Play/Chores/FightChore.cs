namespace Quenmar.Playtest;

/// <summary>
/// Tries each new fight level once, with the line-up that the level's favoured profession makes strongest, and after a
/// defeat tries again only once that line-up outweighs the enemy shown. Collects the idle stones too.
/// </summary>
internal sealed class FightChore(Hands hands, AdvertBudget adverts) : Chore
{
    private const int LineUpSize = 5;
    private const int IdleSecondsWorthCollecting = 900;
    private const float LongestBattle = 120f;

    /// <summary>The profession bonus by how many of the line-up share the level's profession.</summary>
    private static readonly float[] Bonuses = [1f, 1.2f, 1.3f, 1.5f, 1.5f, 1.5f];

    /// <summary>The level and the power of the last defeat, which is not worth trying again.</summary>
    private (int Level, int Power) _beaten;

    public override float Rest => 40f;

    private static LevelManager Levels => GameEntry.Level;

    /// <summary>The strongest heroes, whatever the level: those worth training for the fights.</summary>
    public static List<HeroData> BestLineUp() => [.. Levels.GetUnlockHeroDatas().OrderByDescending(BasePower).Take(LineUpSize)];

    public override Move? Next()
    {
        if (!GameEntry.Guide.IsGuideClear(GuideID.LevelGuidance))
            return null;
        if (Levels.GetCurLevelExeTime() >= IdleSecondsWorthCollecting)
            return new Move("collect the idle stones", CollectStones);
        if (Levels.IsPassAllLevel)
            return null;
        (List<HeroData> heroes, int power) = LineUpFor(Levels.GetCurLevelData().OccupationType);
        (int Level, int Power) match = (Levels.CurLevel, power);
        int enemy = Levels.GetCurLevelMonsterData().Power;
        bool isNew = _beaten.Level != match.Level;
        return isNew || (match.Power > _beaten.Power && match.Power >= enemy)
            ? new Move($"fight level {match.Level} with {match.Power} against {enemy}", () => Fight(match, heroes))
            : null;
    }

    private static int BasePower(HeroData hero) => hero.Combat[hero.CurLevel - 1];

    /// <summary>
    /// The five whose powers, with the bonus, add up to the most: some of the favoured profession, the strongest first, and
    /// the strongest of the others.
    /// </summary>
    private static (List<HeroData> Heroes, int Power) LineUpFor(int profession)
    {
        List<HeroData> owned = [.. Levels.GetUnlockHeroDatas().OrderByDescending(BasePower)];
        List<HeroData> favoured = owned.FindAll(hero => hero.HeroPro == profession), others = owned.FindAll(hero => hero.HeroPro != profession);
        (List<HeroData> Heroes, int Power) best = ([], -1);
        for (int count = 0; count <= Math.Min(LineUpSize, favoured.Count); count++)
        {
            List<HeroData> heroes = [.. favoured.Take(count), .. others.Take(LineUpSize - count)];
            int power = heroes.Sum(hero => hero.HeroPro == profession ? (int)(BasePower(hero) * Bonuses[count]) : BasePower(hero));
            if (power > best.Power)
                best = (heroes, power);
        }

        return best;
    }

    private void CollectStones()
    {
        UILevelExe stones = hands.Open<UILevelExe>(hands.Open<UIFightLevel>(Hands.Main.BtnFight).BtnRewardInfo);
        hands.Tap(adverts.TryTake(AdsType.JL_ExpStone) ? stones.BtnAdsClaim : stones.BtnClaim);
    }

    private void Fight((int Level, int Power) match, List<HeroData> chosen)
    {
        UIFightLevel map = hands.Open<UIFightLevel>(Hands.Main.BtnFight);
        if (Levels.IsNeedSwitch)
            hands.Tap(map.BtnRight);
        UIFight field = hands.Open<UIFight>(map.BtnFight);

        // Those who leave go first, to make room.
        foreach (FightHeroItem card in field.heroItems.OrderBy(card => chosen.Contains(card.h_Data)))
        {
            if (Levels.IsOnFire(card.h_ID) != chosen.Contains(card.h_Data))
                hands.Tap((Widget)card.Node);
        }

        hands.Tap(field.BtnFight);
        hands.Until(() => field.IsDestroyed, "the battle to end", LongestBattle);
        if (Levels.CurLevel == match.Level)
            _beaten = match;
    }
}
