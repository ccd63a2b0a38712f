namespace Quenmar.Engine;

/// <summary>What a task of a behaviour tree answers on a tick.</summary>
public enum TreeStatus
{
    Success,
    Failure,
    Running,
}
