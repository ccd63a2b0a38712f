/*
 * Checks the localisation table cell by cell and reports the faults together, so one run shows the
 * whole list. FaultOf judges a single text against the English of its row.
 */
using System.Text.RegularExpressions;

namespace Quenmar.Tests;

public sealed partial class TextTableTests
{
    [Fact]
    public void Every_text_is_in_every_language_with_its_placeholders_and_can_be_drawn_with_the_shipped_fonts()
    {
        using var world = new World();
        // Public fields other than the key count as languages, so a new one is checked without a
        // change here.
        var columns = typeof(LocalizationData).GetFields().Where(field => field.Name != nameof(LocalizationData.Key)).ToList();
        List<LocalizationData> rows = GameEntry.Util.ReadJsonDataFromStreamAssets<LocalizationData>("Localization");
        // An empty table would have no faults and pass.
        Assert.NotEmpty(rows);

        var faults = (
            from row in rows
            from column in columns
            let fault = FaultOf((string?)column.GetValue(row), row.English)
            where fault is not null
            select $"{row.Key}, {column.Name}: {fault}").ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Returns null for a sound text. The blank test comes first, since Marks cannot take null.
    /// </summary>
    private static string? FaultOf(string? text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "has no text";
        if (!Marks(text).SequenceEqual(Marks(english)))
            return "its placeholders or colour tags differ from the English";
        return new Label { Text = text }.MissingGlyphs > 0 ? "the fonts lack a glyph; run tools/cut-fonts.sh" : null;
    }

    // Sorted, since a language may need them in another order.
    private static IEnumerable<string> Marks(string text) => Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    /// <summary>
    /// A placeholder is matched with its format, so {0} and {0:N0} count as different marks.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|\*\*|##|\$\$|xx|</?color[^>]*>")]
    private static partial Regex Mark();
}
