namespace Quenmar;

/// <summary>The earlier form of the <see cref="LumberMill"/>.</summary>
public sealed class ClayProcessBuild() : PilingStation(ResourcesType.木材, ResourcesType.木板, HeroID.锯木大师);
