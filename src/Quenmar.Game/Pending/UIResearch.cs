namespace Quenmar;

public sealed class UIResearch : UIBase
{
    public void ChangeName(ResearchID id) { }
}

public sealed class UIResearchData : PanelData
{
    public ResearchID researchID;
    public ResearchType researchType;
}
