/*
 * Writes the scale to the world's clock, where it outlasts this task.
 */
namespace Quenmar;

/// <summary>Sets the game speed.</summary>
public sealed class SetTimescale : ActionTask
{
    public float scale { get; init; } = 1f;

    protected override void OnStart() => Tree.World.Clock.TimeScale = scale;
}
