namespace Quenmar.Playtest;

/// <summary>Fights the next level with the strongest heroes once they are a match for it, and collects the idle stones.</summary>
internal sealed class FightChore(Hands hands, AdvertBudget adverts) : Chore
{
    private const int LineUpSize = 5;
    private const int IdleSecondsWorthCollecting = 900;
    private const float LongestBattle = 120f;

    /// <summary>The level and the power of the last defeat, which is not worth trying again.</summary>
    private (int Level, int Power) _beaten;

    public override float Rest => 40f;

    private static LevelManager Levels => GameEntry.Level;

    public static List<HeroData> BestLineUp() => [.. Levels.GetUnlockHeroDatas().OrderByDescending(BasePower).Take(LineUpSize)];

    public override Move? Next()
    {
        if (!GameEntry.Guide.IsGuideClear(GuideID.LevelGuidance))
            return null;
        if (Levels.GetCurLevelExeTime() >= IdleSecondsWorthCollecting)
            return new Move("collect the idle stones", CollectStones);
        (int Level, int Power) match = (Levels.CurLevel, BestLineUp().Sum(BasePower));
        return !Levels.IsPassAllLevel && match.Power >= Levels.GetCurLevelData().Power && match != _beaten
            ? new Move($"fight level {match.Level}", () => Fight(match))
            : null;
    }

    private static int BasePower(HeroData hero) => hero.Combat[hero.CurLevel - 1];

    private void CollectStones()
    {
        UILevelExe stones = hands.Open<UILevelExe>(hands.Open<UIFightLevel>(Hands.Main.BtnFight).BtnRewardInfo);
        hands.Tap(adverts.TryTake(AdsType.JL_ExpStone) ? stones.BtnAdsClaim : stones.BtnClaim);
    }

    private void Fight((int Level, int Power) match)
    {
        UIFightLevel map = hands.Open<UIFightLevel>(Hands.Main.BtnFight);
        if (Levels.IsNeedSwitch)
            hands.Tap(map.BtnRight);
        UIFight field = hands.Open<UIFight>(map.BtnFight);

        // Those who leave go first, to make room.
        List<HeroData> chosen = BestLineUp();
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
