namespace Quenmar;

/// <summary>How a button answers a press.</summary>
public enum AnimType
{
    None,

    /// <summary>It shrinks.</summary>
    缩小,

    /// <summary>It grows.</summary>
    放大,
}
