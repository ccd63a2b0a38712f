namespace Quenmar;

/// <summary>The camp whose workers are the guards.</summary>
public sealed class GuardCamp : BuildBase;
