namespace Quenmar;

/// <summary>The healer, who pauses each time it has kept a survivor from falling ill.</summary>
public sealed class DoctorHero : SupportHero;
