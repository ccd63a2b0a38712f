/*
 * Holds effect names, some as an ordinary and hero pair of the kind that
 * NPCAction.PlayEffectOrHeroes chooses between by npc.IsHero.
 */
namespace Quenmar;

/// <summary>The names of the particle effects that a survivor carries for its work.</summary>
public static class UnitEffect
{
    public const string Logging = "TX_Pr_Logging";
    public const string LoggingHero = "TX_Pr_LoggingHero";
    /// <summary>
    /// This name and the next two have no hero constant to pair with.
    /// </summary>
    public const string Sparks = "TX_Pr_Sparks";
    public const string SmallSparks = "TX_Pr_SparksSm";
    public const string Mining = "TX_Pr_Mining";
    public const string Building = "TX_Pr_BuildingSmoke";
    public const string BuildingHero = "TX_Pr_BuildingSmokeHero";
    public const string Sawdust = "TX_Pr_Sawdust";
    public const string SawdustHero = "TX_Pr_SawdustHero";
    public const string MeatScraps = "TX_Pr_MeatScraps";
    public const string MeatScrapsHero = "TX_Pr_MeatScrapsHero";
    /// <summary>
    /// Sowing and Watering likewise have one name each, whoever does the work.
    /// </summary>
    public const string Sowing = "TX_Pr_SowSeeds_Bip001Prop2";
    public const string Watering = "TX_Pr_WaterPlants_Bip001Prop1";
}
