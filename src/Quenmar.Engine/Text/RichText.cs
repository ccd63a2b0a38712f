using System.Text;

namespace Quenmar.Engine;

/// <summary>Splits a text with nested <c>&lt;color=…&gt;</c> tags into its characters and their colours.</summary>
internal static class RichText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    /// <summary>Anything that isn't a well-formed colour tag stays in the text as written.</summary>
    public static (string Plain, Colour?[]? Colours) Parse(string markup)
    {
        if (!markup.Contains(OpenTag, StringComparison.Ordinal))
        {
            return (markup, null);
        }

        var plain = new StringBuilder();
        var colours = new List<Colour?>();
        var open = new Stack<Colour>();
        for (ReadOnlySpan<char> rest = markup.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(OpenTag) && rest.IndexOf('>') is > 0 and var end && ParseColour(rest[OpenTag.Length..end]) is { } colour)
            {
                open.Push(colour);
                rest = rest[(end + 1)..];
            }
            else if (rest.StartsWith(CloseTag) && open.TryPop(out _))
            {
                rest = rest[CloseTag.Length..];
            }
            else
            {
                plain.Append(rest[0]);
                colours.Add(open.Count > 0 ? open.Peek() : null);
                rest = rest[1..];
            }
        }

        return (plain.ToString(), [.. colours]);
    }

    // The named colours are toned so that they read on light and dark grounds alike.
    private static Colour? ParseColour(ReadOnlySpan<char> value) => value switch
    {
        "red" => Colour.Hex(0xf0452f),
        "green" => Colour.Hex(0x45a532),
        "yellow" => Colour.Hex(0xf2b01e),
        "white" => Colour.White,
        "black" => Colour.Black,
        _ => Colour.TryParse(value, out Colour colour) ? colour : null,
    };
}
