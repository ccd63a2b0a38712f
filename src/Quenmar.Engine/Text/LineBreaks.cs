namespace Quenmar.Engine;

/// <summary>Decides between which two characters a line may end.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200b';

    private const string NeverStartsLine = "、。，．：；！？）」』】》〉”’…‥・ー々ゝゞぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;!?)]%ๆฯ";
    private const string NeverEndsLine = "（「『【《〈“‘([+";

    // Thai has no spaces between words. Without a dictionary these marks are the syllable edges that can be told for sure.
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    public static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a line may start with the character at <paramref name="at"/>, which is not the text's first.</summary>
    public static bool Allowed(string text, int at)
    {
        char before = text[at - 1], after = text[at];
        if (IsSpace(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
        {
            return false;
        }

        if (IsThai(before) && IsThai(after))
        {
            // A text that marks its words with zero-width spaces is never broken inside one.
            return (ThaiSyllableStarts.Contains(after) || ThaiSyllableEnds.Contains(before)) && !text.Contains(ZeroWidthSpace);
        }

        return IsSpace(before) || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsThai(char character) => character is >= '\u0e00' and <= '\u0e7f';

    // Hangul is left out: Korean is written with spaces and breaks at them.
    private static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
