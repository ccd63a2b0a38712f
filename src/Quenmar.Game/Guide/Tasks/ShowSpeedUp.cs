namespace Quenmar;

/// <summary>Marks the place in a guide where the speed button would be shown or hidden; it has no effect.</summary>
public sealed class ShowSpeedUp : ActionTask
{
    public bool show { get; init; }
}
