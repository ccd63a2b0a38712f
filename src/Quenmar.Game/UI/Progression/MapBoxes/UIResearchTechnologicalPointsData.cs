namespace Quenmar;

/// <summary>The technology chest that was tapped.</summary>
public sealed class UIResearchTechnologicalPointsData : MapBoxData;
