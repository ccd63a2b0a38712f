namespace Quenmar;

/// <summary>The defeat panel.</summary>
public sealed class UIFightDefault : UIFightResult;
