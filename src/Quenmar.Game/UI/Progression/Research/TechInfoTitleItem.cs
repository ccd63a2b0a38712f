namespace Quenmar;

/// <summary>A tab's heading in the research overview.</summary>
public sealed class TechInfoTitleItem : PoolObj
{
    public Label txtTitle = null!;
}
