namespace Quenmar.Engine;

/// <summary>The glyphs of one line, from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
