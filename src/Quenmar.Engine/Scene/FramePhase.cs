namespace Quenmar.Engine;

/// <summary>The places in a frame where an engine system can run, in their order.</summary>
public enum FramePhase
{
    /// <summary>First of all: pointer and key events.</summary>
    Input,

    /// <summary>After the components of each physics step.</summary>
    Physics,

    /// <summary>After updates and routines.</summary>
    Trees,

    Tweens,

    Animation,

    /// <summary>After the late updates, and before the store commits.</summary>
    Layout,
}
