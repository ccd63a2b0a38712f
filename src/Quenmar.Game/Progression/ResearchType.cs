namespace Quenmar;

/// <summary>The tabs of the research tree.</summary>
public enum ResearchType
{
    Growth,
    Attributes,
    Battle,
}
