namespace Quenmar;

/// <summary>The navigation graphs that a path may use.</summary>
public enum PathRange
{
    All = -1,

    /// <summary>The resource paths, on which the colony goes about its work.</summary>
    资源路径 = 0,

    /// <summary>The invasion paths.</summary>
    敌人入侵路径 = 1,
}
