using static Quenmar.ResearchID;

namespace Quenmar.Playtest;

/// <summary>Researches what the tasks ask for, and otherwise the cheapest step of whatever is useful.</summary>
internal sealed class ResearchChore(Hands hands) : Chore
{
    /// <summary>A load must take so few swings that several are finished between dawn and dusk.</summary>
    private const int MostSwingsPerLoad = 70;

    /// <summary>What is worth having, with the factor by which a step counts as cheaper than it is.</summary>
    private static readonly Dictionary<ResearchID, float> Uses = new()
    {
        [伐木能力] = 4, [采石能力] = 4, [木头运输] = 4, [石头运输] = 4, [负重训练] = 3, [木板加工] = 3, [捶打要领] = 3,
        [采矿能力] = 2, [速度提升] = 2, [射击技巧] = 1, [快速建造] = 1, [种子研发] = 0.5f, [机枪改良] = 0.5f, [燃烧瓶改良] = 0.5f,
    };

    /// <summary>The tab of the defences' research, which the bot leaves to the tasks and to what it counts as useful.</summary>
    private const int BattleTab = 2;

    public override float Rest => 5f;

    public override Move? Next() => Choose() is { } research && IsAffordable(research)
        ? new Move($"research {research.ID} {research.CurLevel + 1}", () => Advance(research))
        : null;

    private static ResearchData Row(ResearchID id) => GameEntry.Data.GetResearchData(id);

    private static bool IsAffordable(ResearchData research) => research.IsUnlock ? research.CanUpgrade : research.CanUnlock;

    private static ResearchData? Choose()
    {
        // The player who is new to the game has been told of research by now.
        if (!GameEntry.Guide.IsGuideClear(GuideID.TechnologyGuidance))
            return null;
        TaskData? task = GameEntry.Task.GetStateTaskDatas()
            .Find(task => task is { Type: TaskData.ResearchLevelType, IsReady2Complete: false });
        if (task is not null && FirstStepTo(task.TargetResearch) is { } asked)
            return asked;
        List<ResearchData> useful = [.. Uses.Keys.Select(Row).Select(FirstStepTo).OfType<ResearchData>()];
        return useful.Find(research => research is { IsUnlock: false, CanUnlock: true })
            ?? useful.Where(research => research.IsUnlock && !MakesLoadsTooHeavy(research.R_ID))
                .MinBy(research => research.CurUpgradePrice / Uses[research.R_ID])
            ?? Spare();
    }

    /// <summary>Once all that is worth having is had, the points go to the cheapest step of the rest of the colony's research.</summary>
    private static ResearchData? Spare() => GameEntry.Data.GetAllResearchData()
        .Where(research => research.ResearchTypw != BattleTab && !Uses.ContainsKey(research.R_ID))
        .Select(FirstStepTo).OfType<ResearchData>()
        .Where(research => research.IsUnlock || research.CanUnlock)
        .MinBy(research => research.IsUnlock ? research.CurUpgradePrice : 0);

    /// <summary>The research itself or its first locked prerequisite; null at its top level, or while the home level bars the way.</summary>
    private static ResearchData? FirstStepTo(ResearchData research) =>
        research.ResearchConditions.Select(needed => GameEntry.Data.GetResearchData(needed.ID)!)
            .FirstOrDefault(row => !row.IsUnlock) is { } locked
            ? FirstStepTo(locked)
            : research.ReachCondition && !research.IsMaxLevel ? research : null;

    private static bool MakesLoadsTooHeavy(ResearchID id) => id switch
    {
        木头运输 => SwingsPerLoad(BuildingID.伐木场, BuildManager.treeHp) > MostSwingsPerLoad,
        石头运输 => SwingsPerLoad(BuildingID.采石场, BuildManager.stoneMineHp) > MostSwingsPerLoad,
        _ => false,
    };

    private static float SwingsPerLoad(BuildingID kind, int pointsPerPiece) => Colony.Finished(kind) is [var camp, ..]
        ? (camp.Attribute(AttributeResType.负重) + 1) * pointsPerPiece / camp.Attribute(AttributeResType.砍伐能力)
        : 0;

    private void Advance(ResearchData research)
    {
        UIResearch tree = hands.Open<UIResearch>(Hands.Main.BtnResearch);
        if (tree.TabButtons[research.ResearchTypw] is { ActiveSelf: true } tab)
            hands.Tap(tab);
        hands.Tap((Widget)tree.GetItem(research.R_ID)!.Node);
        ResearchSheet sheet = tree.Sheet;
        hands.Tap(!research.IsUnlock ? sheet.BtnUnlock : research.IsSurpassLevel ? sheet.BtnAdvance : sheet.BtnUpgrade);
    }
}
