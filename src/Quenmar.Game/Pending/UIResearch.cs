/*
 * Pairs the research panel with the selection that task guidance fills in when opening it.
 */
namespace Quenmar;

public sealed class UIResearch : UIBase
{
    public void ChangeName(ResearchID id) { }
    /// <summary>
    /// On null, the task guidance shows no pointer.
    /// </summary>
    public Component? GetItem(ResearchID id) => null;
}

public sealed class UIResearchData : PanelData
{
    public ResearchID researchID;
    public ResearchType researchType;
}
