namespace Quenmar.Engine;

/// <summary>How a tween repeats: from its start each time, or back and forth.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
