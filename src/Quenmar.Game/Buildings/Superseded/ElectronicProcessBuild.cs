namespace Quenmar;

/// <summary>The earlier form of the <see cref="SmeltingHouse"/>.</summary>
public sealed class ElectronicProcessBuild() : PilingStation(ResourcesType.铁矿, ResourcesType.铁锭);
