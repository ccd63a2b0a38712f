namespace Quenmar;

/// <summary>Where the research tree opens.</summary>
public sealed class UIResearchData : PanelData
{
    public ResearchType researchType { get; init; }

    /// <summary>The research to scroll to, if any.</summary>
    public ResearchID researchID { get; init; }
}
