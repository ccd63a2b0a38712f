namespace Quenmar;

/// <summary>The side of a tree's or rock's cell from which it can't be worked.</summary>
public enum BlockType
{
    None,

    /// <summary>"Up": closes the south side.</summary>
    上,

    /// <summary>"Down": closes the north side.</summary>
    下,

    /// <summary>"Left": closes the east side.</summary>
    左,

    /// <summary>"Right": closes the west side.</summary>
    右,
}
