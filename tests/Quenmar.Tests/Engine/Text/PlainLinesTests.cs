namespace Quenmar.Tests;

public sealed class PlainLinesTests
{
    private const float Width = 14f;

    [Theory]
    [InlineData("The game could not start, and your save has not been changed; the log at /home/player/.local/share/Quenmar/log.txt says why.")]
    [InlineData("เซฟ\u200bเสียหาย จึง\u200bใช้\u200bข้อมูล\u200bสำรอง\u200bจาก\u200bการ\u200bเปิด\u200bเกม\u200bครั้ง\u200bก่อน ไฟล์\u200bที่\u200bเสีย\u200bยัง\u200bเก็บ\u200bไว้")]
    [InlineData("存档已损坏，已改用上次启动时的备份。损坏的文件仍然保留。存档已损坏，已改用上次启动时的备份。")]
    public void A_long_message_breaks_into_lines_that_fit_and_lose_nothing(string message)
    {
        string[] lines = PlainLines.Of(message, Width);

        Assert.True(lines.Length > 1);
        Assert.All(lines, line => Assert.Single(PlainLines.Of(line, Width)));
        // Another program's text may draw the marks between Thai words as spaces.
        Assert.All(lines, line => Assert.DoesNotContain('\u200b', line));
        // A line may end at a space, which goes, or at a mark between Thai words, which can't be seen.
        Assert.Equal(message.Replace(" ", "").Replace("\u200b", ""), string.Concat(lines).Replace(" ", "").Replace("\u200b", ""));
    }
}
