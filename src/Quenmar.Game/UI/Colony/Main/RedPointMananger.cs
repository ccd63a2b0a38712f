namespace Quenmar;

/// <summary>The red point manager: the rules by which buttons wear a red dot.</summary>
public sealed class RedPointMananger : Manager<RedPointMananger>
{
    /// <summary>Whether the first open task is still unfinished.</summary>
    public bool IsCanShowUIMainTaskRedDot() => GameEntry.Task.GetFirstTaskData() is { IsReady2Complete: false };

    /// <summary>Whether the home level can be raised.</summary>
    public bool IsCanShowUIMainHomeLevlRedDot() => GameEntry.Home.CanUpgrade;

    public bool IsCanShowUIMainResearchRedDot() => GameEntry.Data.GetAllResearchData().Exists(CanAdvance);

    /// <summary>Whether a research can be unlocked or upgraded now.</summary>
    public bool IsCanShowUIResearchRedDot(ResearchID id) => CanAdvance(GameEntry.Data.GetResearchData(id));

    private static bool CanAdvance(ResearchData research) =>
        research.ReachCondition && !research.IsMaxLevel && (research.IsUnlock ? research.CanUpgrade : research.CanUnlock);
}
