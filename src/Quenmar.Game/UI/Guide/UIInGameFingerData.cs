namespace Quenmar;

/// <summary>Where the hint pointer points.</summary>
public sealed class UIInGameFingerData : PointerData;
