namespace Quenmar.Engine;

/// <summary>What the opener of a panel hands to it.</summary>
public abstract class PanelData;
