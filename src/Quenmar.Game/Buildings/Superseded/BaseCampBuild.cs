namespace Quenmar;

/// <summary>A plain building, from before the train was the camp's base.</summary>
public sealed class BaseCampBuild : BuildBase;
