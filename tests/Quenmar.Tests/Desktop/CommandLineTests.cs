/*
 * Checks how command line flags become launch options, and that bad ones end in a short usage
 * error.
 */
using Quenmar.Desktop;

namespace Quenmar.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_flag_reaches_the_launch()
    {
        // Stays null if the launch is never reached, so the comparison below covers that too.
        LaunchOptions? launched = null;
        string[] flags = ["--save-dir", "here", "--language", "zh-TW", "--size", "1280x720", "--quality", "low", "--seed", "7"];
        CommandLine.Run(flags, options =>
        {
            launched = options;
            return 0;
        }, TextWriter.Null);
        Assert.Equal(new LaunchOptions("here", SystemLanguage.ChineseTraditional, new Vector2(1280, 720), QualityLevel.Low, 7), launched);
    }

    /// <summary>
    /// The quality "9" is here because .NET's enum parsing accepts bare numbers, even those that
    /// name no value.
    /// </summary>
    [Theory]
    [InlineData("--wat")]
    [InlineData("--size", "0x0")]
    [InlineData("--size", "big")]
    [InlineData("--size")]
    [InlineData("--language", "Klingon")]
    [InlineData("--quality", "Ultra")]
    [InlineData("--quality", "9")]
    [InlineData("--seed", "x")]
    [InlineData("--seed", "1.5")]
    [InlineData("--save-dir", "")]
    public void A_bad_flag_is_refused_in_one_line(params string[] flags)
    {
        var errors = new StringWriter();
        // The launch returns 0, so a bad flag that slips through shows up as the wrong exit code.
        Assert.Equal(CommandLine.UsageError, CommandLine.Run(flags, _ => 0, errors));
        // Trimming drops the closing line break, so only a break inside the message counts.
        Assert.DoesNotContain('\n', errors.ToString().Trim());
        Assert.Contains("--help", errors.ToString());
        Assert.DoesNotContain("System.", errors.ToString());
    }
}
