namespace Quenmar;

// The heroes in the colony.
public sealed partial class AIManager
{
    /// <summary>The hero whose role a worker of each job can take; a wheat field's planter takes the barley expert's instead.</summary>
    private static readonly Dictionary<NPCJobType, HeroID> job2Hero_IDMap = new()
    {
        [NPCJobType.WoodAction] = HeroID.伐木专家,
        [NPCJobType.StoneMineAction] = HeroID.采石专家,
        [NPCJobType.WoodenBoardAction] = HeroID.锯木大师,
        [NPCJobType.IronOreAction] = HeroID.铁矿大师,
        [NPCJobType.PlantAction] = HeroID.果蔬专家,
        [NPCJobType.HuntAction] = HeroID.高级猎手,
        [NPCJobType.BonfireAction] = HeroID.大力士,
        [NPCJobType.CookAction] = HeroID.主厨,
        [NPCJobType.FisheryAction] = HeroID.钓鱼大师,
        [NPCJobType.GunTowerAction] = HeroID.神枪手,
        [NPCJobType.GuardAction] = HeroID.铁卫,
    };

    /// <summary>The heroes who roam the colony as units of their own.</summary>
    private static readonly HeroID[] heroIDS =
        [HeroID.建筑大师, HeroID.神医, HeroID.二当家, HeroID.金甲勇士, HeroID.贸易大师, HeroID.智者];

    /// <summary>The bonfire's interaction point at which roaming heroes appear.</summary>
    private const int HeroSpawnPoint = 6;

    public readonly Dictionary<HeroID, NPC> herosMap = [];

    private static IEnumerable<HeroData> _heroDatas => GameEntry.Data.GetAllHeroData();

    /// <summary>Gives a survivor its workplace's hero role, if the hero is unlocked and has a role to spare.</summary>
    public bool TryBeHero(int npcID)
    {
        HeroID hero = RoleOpenTo(npcID);
        if (hero == HeroID.None)
            return false;
        if (RecordHero.IsHero(hero, npcID))
            return true;
        if (!GameEntry.Data.GetHeroData(hero).IsUnlock)
            return false;
        RecordHero.CheckData(hero);
        if (!RecordHero.CanBeHero(hero))
            return false;
        RecordHero.AddRecord(npcID, hero);
        return true;
    }

    /// <summary>Whether a survivor holds its workplace's hero role.</summary>
    public bool IsHero(int npcID) => RoleOpenTo(npcID) is not HeroID.None and var hero && RecordHero.IsHero(hero, npcID);

    /// <summary>Takes every hero role from a survivor.</summary>
    public void CancleHero(int npcID)
    {
        foreach (HeroID hero in job2Hero_IDMap.Values.Append(HeroID.大麦专家))
            RecordHero.RemoveRecord(npcID, hero, false);
    }

    public void InitHero()
    {
        foreach (HeroID hero in heroIDS)
            CreateHero(hero);
    }

    /// <summary>Puts an unlocked roaming hero on the map, unless it is there already.</summary>
    public void CreateHero(HeroID h_ID)
    {
        if (!heroIDS.Contains(h_ID) || !GameEntry.Data.GetHeroData(h_ID).IsUnlock || herosMap.ContainsKey(h_ID))
            return;
        NPC hero = GameEntry.Pool.CreateObj<NPC>(NPC.Pool);
        hero.Init(h_ID, GameEntry.Build.Bonfire.GetItPoint_Interaction(HeroSpawnPoint)!.Position);
        herosMap.Add(h_ID, hero);
    }

    public void DoDieHero(HeroID h_ID)
    {
        if (herosMap.Remove(h_ID, out NPC? hero))
            hero.RecycleSelf();
    }

    /// <summary>The unit of a roaming hero, while it is on the map.</summary>
    public NPC? GetHeroBuH_ID(HeroID h_ID) => herosMap.GetValueOrDefault(h_ID);

    /// <summary>Draws a hero who can still use a card; only the lowest rarity falls back to the next.</summary>
    public HeroData? GetRandomHero(int rarity)
    {
        List<HeroData> open = GetHeroDatasByRarity(rarity).FindAll(hero => !hero.IsFullCard);
        return open.Count > 0 ? World.Random.Pick(open) : rarity <= 1 ? GetRandomHero(rarity + 1) : null;
    }

    /// <summary>The heroes of a rarity whose unlock condition is met.</summary>
    public List<HeroData> GetHeroDatasByRarity(int rarity) =>
        [.. _heroDatas.Where(hero => hero.HeroRare == rarity && hero.Conditions.IsAchive_Hero())];

    public bool HasHero() => _heroDatas.Any(hero => hero.IsUnlock);

    public List<HeroData> GetUnlockedHeros() => [.. _heroDatas.Where(hero => hero.IsUnlock)];

    /// <summary>The hero role that goes with a survivor's workplace; none for a roaming hero, who has no record.</summary>
    private HeroID RoleOpenTo(int npcID)
    {
        if (!RecordNPC.TryGetRecord(npcID, out _) || GetB_DataByNpcID(npcID) is not { CanBeHero: true } row)
            return HeroID.None;
        return row.B_ID == BuildingID.麦田 ? HeroID.大麦专家 : job2Hero_IDMap.GetValueOrDefault((NPCJobType)row.Profession);
    }
}
