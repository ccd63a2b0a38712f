namespace Quenmar;

public sealed class UIResearch : UIBase
{
}

public sealed class UIResearchData : PanelData
{
    public ResearchID researchID;
    public ResearchType researchType;
}
