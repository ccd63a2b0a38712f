namespace Quenmar;

/// <summary>The twelve guides. A member's name is that of its tree, and the end of its save keys.</summary>
public enum GuideID
{
    BeginnerGuidance,
    IntrusionGuidance_1,
    IntrusionGuidance_2,
    NightGuidance,
    TechnologyGuidance,
    TemperatureGuidance_1,
    TemperatureGuidance_2,
    MoodGuidance_1,
    MoodGuidance_2,
    LevelGuidance,
    HeroGuidance,
    FlagGuidance,
}
