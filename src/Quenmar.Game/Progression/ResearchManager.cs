namespace Quenmar;

/// <summary>Splits the research table into the tabs and rows of the research screen.</summary>
public sealed class ResearchManager : Manager<ResearchManager>
{
    public const int growthMaxRow = 10;
    public const int attributesMaxRow = 5;
    public const int battleMaxRow = 6;

    private List<ResearchData>[] _tabs = [];

    /// <summary>How many rows a tab has.</summary>
    public static int RowCount(ResearchType tab) => tab switch
    {
        ResearchType.Growth => growthMaxRow,
        ResearchType.Attributes => attributesMaxRow,
        _ => battleMaxRow,
    };

    /// <summary>The researches of a tab, in table order; null when there is no such tab.</summary>
    public List<ResearchData>? GetAllResearchByType(int Type) => _tabs.ElementAtOrDefault(Type);

    /// <summary>A new list of the researches in one row of a tab; null when there is no such tab.</summary>
    public List<ResearchData>? GetCurResearchsByType(int Type, int Index) =>
        GetAllResearchByType(Type)?.FindAll(research => research.Indexs[0] == Index);

    protected override void OnSingletonInit()
    {
        List<ResearchData> all = GameEntry.Data.GetAllResearchData();
        _tabs = [.. Enum.GetValues<ResearchType>().Select(tab => all.FindAll(research => research.ResearchTypw == (int)tab))];
    }
}
