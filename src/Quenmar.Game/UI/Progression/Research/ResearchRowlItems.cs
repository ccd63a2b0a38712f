namespace Quenmar;

/// <summary>One row of the research tree, with a fixed set of slots for its nodes.</summary>
public sealed class ResearchRowlItems : PoolObj
{
    public ResearchInfo[] Items = [];

    public void Init(List<ResearchData> datas, Action<ResearchData, ResearchInfo> onSelect)
    {
        foreach (ResearchInfo slot in Items)
            slot.Node.SetActive(false);
        foreach (ResearchData research in datas)
            Items[research.Indexs[1]].Init(research, onSelect);
    }
}
