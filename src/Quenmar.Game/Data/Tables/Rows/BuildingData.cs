namespace Quenmar;

/// <summary>A kind of building: its costs, its figures at level 1 and what its upgrades add.</summary>
public sealed class BuildingData : BaseData
{
    private BuildingID _kind;
    private List<int>? _space;

    public string Name { get; init; } = "";
    public string EnglishName { get; init; } = "";
    public string Des { get; init; } = "";
    public string Icon { get; init; } = "";
    public string MaxIcon { get; init; } = "";
    public string SmallIcon { get; init; } = "";

    /// <summary>The construction points of each level.</summary>
    public List<int> HouseHp { get; init; } = [];

    /// <summary>The prestige that leaving each level asks; none is asked of a kind without the list.</summary>
    [MayBeMissing]
    public List<int> Prestiges { get; init; } = [];

    /// <summary>The footprint in cells, along x and z.</summary>
    public List<int> Space { get; init; } = [];

    /// <summary>How many stand in a new game.</summary>
    public int DefaultUnlockNum { get; init; }

    /// <summary>Construction costs; an entry of level n belongs to the n-th building of the kind.</summary>
    public List<BuildData> BuildingUnlockDatas { get; init; } = [];

    /// <summary>Upgrade costs; an entry of level n is paid on leaving level n.</summary>
    public List<BuildData> BuildingUpgradeDatas { get; init; } = [];

    /// <summary>How many may stand at each train level.</summary>
    public List<int> UnlockCount { get; init; } = [];

    /// <summary>The <see cref="ResourcesType"/> that the building keeps.</summary>
    public int StoreType { get; init; }

    /// <summary>The <see cref="ResourcesType"/> that the building uses up.</summary>
    public int ConsumeType { get; init; }

    public int StoreCapacity { get; init; }
    public int CarryCapacity { get; init; }
    public float ConsumeRate { get; init; }
    public float IceCubeConsumeRate { get; init; }
    public float ConsumeValue { get; init; }
    public float OutputValue { get; init; }
    public float ProvideValue { get; init; }
    public float TimeValue { get; init; }
    public int WorkCount { get; init; }
    public int BedCount { get; init; }

    /// <summary>The diameter of the bonfire's reach at each level.</summary>
    public List<float> OxygenRange { get; init; } = [];

    public float AttackValue { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public float AttackSpeed { get; init; }

    public float DefenseRange { get; init; }
    public float AttackRange { get; init; }
    public float LifeValue { get; init; }
    // The need rates of its workers at each level; a kind without a list costs that need nothing.
    [MayBeMissing]
    public List<float> HungerValue { get; init; } = [];

    [MayBeMissing]
    public List<float> TiredValue { get; init; } = [];

    [MayBeMissing]
    public List<float> BodyTemperatureValue { get; init; } = [];

    [MayBeMissing]
    public List<float> MoodValue { get; init; } = [];

    /// <summary>What upgrades add, by <see cref="PropertyType"/>.</summary>
    public List<BuildData> PromotedAttribute { get; init; } = [];

    /// <summary>Raiders can wreck it.</summary>
    public bool BeDestroyed { get; init; }

    /// <summary>The player can demolish it.</summary>
    public bool BeDelete { get; init; }

    /// <summary>Its workers take fright in a raid.</summary>
    public bool BeScare { get; init; }

    /// <summary>The player can plant a flag for its workers.</summary>
    public bool Flag { get; init; }

    public List<int> ShowAttribute { get; init; } = [];
    public int Profession { get; init; }
    public string PrefabName { get; init; } = "";
    public string PrefabProfession { get; init; } = "";
    /// <summary>The look of the job's hero; the empty text means the job has none, and a row without the field allows one.</summary>
    [MayBeMissing]
    public string? HeroProfession { get; init; }
    public List<int> NPCType { get; init; } = [];

    /// <summary>The cells of those that stand in a new game.</summary>
    public List<Vector3Data> DefaultPosition { get; init; } = [];

    public bool Outdoor { get; init; }
    public bool IsLevelLimit { get; init; }
    public bool IsUnLimit { get; init; }
    public string ClickedAudioSource { get; init; } = "";

    /// <summary>The kind that this row describes.</summary>
    public BuildingID B_ID => _kind != BuildingID.None ? _kind : _kind = Enum.Parse<BuildingID>(ID);

    /// <summary>A shared copy of <see cref="Space"/> that a caller may reverse for a turned building; each read restores it.</summary>
    public List<int> NewSpace
    {
        get
        {
            _space ??= [.. Space];
            if (_space[0] != Space[0])
                _space.Reverse();

            return _space;
        }
    }

    public int MaxLevel => BuildingUpgradeDatas[^1].level + 1;

    /// <summary>Whether a hero can take the place of one of its workers.</summary>
    public bool CanBeHero => HeroProfession != "";
}
