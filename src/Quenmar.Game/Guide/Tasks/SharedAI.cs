namespace Quenmar;

/// <summary>A tree variable that holds a unit.</summary>
public sealed class SharedAI : SharedVariable<AIComponent>
{
    public static implicit operator SharedAI(AIComponent unit) => new() { Value = unit };
}
