namespace Quenmar;

/// <summary>The supply chest that was tapped.</summary>
public sealed class UISupplyCreateData : MapBoxData;
