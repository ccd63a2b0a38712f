namespace Quenmar.Engine;

/// <summary>What a glyph means to line breaking.</summary>
[Flags]
internal enum GlyphTraits : byte
{
    None = 0,

    /// <summary>Takes no room at the end of a line and draws nothing.</summary>
    Space = 1,
    LineFeed = 2,

    /// <summary>A line may start here.</summary>
    BreakBefore = 4,

    /// <summary>Starts a grapheme, so a word longer than the line can be cut here.</summary>
    GraphemeStart = 8,
}
