namespace Quenmar;

/// <summary>A hero's row of the table, and the keeper of that hero's saved progress.</summary>
public sealed partial class HeroData : BaseData
{
    private HeroID h_ID;

    public string Name { get; init; } = "";
    public string Des { get; init; } = "";

    /// <summary>The animated figure that fights in the fight levels.</summary>
    public string HeroSpineName { get; init; } = "";

    public string IconHero { get; init; } = "";
    public string CardIcon { get; init; } = "";
    public string IconSkill { get; init; } = "";

    /// <summary>The rarity, 1 to 3.</summary>
    public int HeroRare { get; init; }

    public string SkillDes { get; init; } = "";
    public string ClickDes { get; init; } = "";

    /// <summary>The bonus at each level.</summary>
    public List<float> PromotedAttributes { get; init; } = [];

    public bool IsPercent { get; init; }

    /// <summary>The fight power at each level.</summary>
    public List<int> Combat { get; init; } = [];

    /// <summary>The experience stones that leaving each level costs; one entry for each level.</summary>
    public List<int> UpgradeExpWater { get; init; } = [];

    /// <summary>The cigars that leaving each rank costs.</summary>
    public List<int> UpgradeExpStone { get; init; } = [];

    /// <summary>The cards that leaving each rank costs.</summary>
    public List<int> UpgradeCardCount { get; init; } = [];

    /// <summary>The building level from which the hero's cards are drawn.</summary>
    public ConditionData Conditions { get; init; } = new();

    public bool Population { get; init; }
    public string ModelResource { get; init; } = "";

    /// <summary>The profession, as the number of an <see cref="OccupationType"/>.</summary>
    public int HeroPro { get; init; }

    public int NPCType { get; init; }
    public string HeroProIcon { get; init; } = "";
    public string HeroLevelIcon { get; init; } = "";
    public string HeroShadowIcon { get; init; } = "";
    public List<float> HeroShadowPos { get; init; } = [];

    /// <summary>The hero that this row describes.</summary>
    public HeroID H_ID => h_ID != HeroID.None ? h_ID : h_ID = Enum.Parse<HeroID>(ID);

    /// <summary>Where the silhouette sits in the hero's detail panel.</summary>
    public Vector3 HeroShaowPos => new(HeroShadowPos[0], HeroShadowPos[1], HeroShadowPos[2]);
}
