using Quenmar.Playtest;

namespace Quenmar.Tests;

/// <summary>The killer's judgement of how far a save lagged behind the game that it killed.</summary>
public sealed class PlayTimeTraceTests
{
    // The process told its play time up to 13, at 4.5 real seconds, and was cut off while telling 14.
    private static readonly string[] Told =
    [
        "00:00:01 build a tent",
        PlayTimeTrace.Line(10, 1),
        PlayTimeTrace.Line(11, 2),
        "00:00:03 staff the sawmill",
        PlayTimeTrace.Line(12, 3),
        PlayTimeTrace.Line(13, 4.5),
        "played 14 a",
    ];

    [Theory]
    [InlineData(13, 0)]
    [InlineData(12, 0)]
    [InlineData(11, 1.5)]
    [InlineData(4, 3.5)]
    public void A_save_is_behind_by_the_time_played_since_its_counter_was_passed(int saved, double behind) =>
        Assert.Equal(behind, PlayTimeTrace.Read(Told).SecondsBehind(saved), 3);
}
