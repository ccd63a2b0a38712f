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

    public static bool Allowed(char before, char after)
    {
        if (IsSpace(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
        {
            return false;
        }

        if (IsThai(before) && IsThai(after))
        {
            return ThaiSyllableStarts.Contains(after) || ThaiSyllableEnds.Contains(before);
        }

        return IsSpace(before) || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsThai(char character) => character is >= '\u0e00' and <= '\u0e7f';

    // Hangul is left out: Korean is written with spaces and breaks at them.
    private static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
