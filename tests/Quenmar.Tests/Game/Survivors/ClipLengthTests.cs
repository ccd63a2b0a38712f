/*
 * Checks how AnimatorClipLengthMultiMap finds a clip's length for an animator and divides it by
 * the playback speed, including duplicate names, missing lengths and controllers that are not in
 * its list.
 */
using ControllerMap = Quenmar.AnimatorClipLengthMultiMap.ControllerMap;

namespace Quenmar.Tests;

public sealed class ClipLengthTests
{
    private static readonly AnimatorController Guard = new("Guard", new AnimationClip("GuardAttack", 3));

    /// <summary>
    /// Four names face three lengths, so Surplus has none, and of the two Walk entries the later,
    /// 1, counts. The second entry is another controller of the same name.
    /// </summary>
    private static readonly AnimatorClipLengthMultiMap Lengths = new([
        new ControllerMap(Guard, ["Walk", "GuardAttack", "Walk", "Surplus"], [9, 3, 1]),
        new ControllerMap(new AnimatorController("Guard"), ["Salute"], [7]),
    ]);

    [Theory]
    [InlineData("listed", "Walk", 1, 1)]
    [InlineData("listed", "Attack", 2, 1.5)]
    [InlineData("listed", "Walk", 0, 1)]
    [InlineData("listed", "Surplus", 2, 0.5)]
    [InlineData("listed", "Salute", 1, 0.5)]
    [InlineData("override", "GuardAttack", 1, 3)]
    [InlineData("namesake", "Salute", 1, 7)]
    [InlineData("unlisted", "Saw", 1, 4)]
    public void Answers_the_length_at_the_playback_speed(string kind, string state, float speed, float expected)
    {
        using var world = new World();
        AnimatorController controller = kind switch
        {
            "listed" => Guard,
            "override" => Guard.Override("Captain", new AnimationClip("GuardAttack", 8)),
            "namesake" => new AnimatorController("Guard"),
            _ => new AnimatorController("Mill", new AnimationClip("Saw", 4)),
        };
        Assert.Equal(expected, Lengths.GetLength(new Animator(controller) { Speed = speed }, state));
    }
}
