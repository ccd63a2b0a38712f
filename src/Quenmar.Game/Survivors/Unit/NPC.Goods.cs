/*
 * Keeps the amounts a survivor carries in the save, one integer for each resource, so each
 * question reads the save and each change writes to it. GetCarry gives the limit that IsFullRes
 * compares with. Its cases are tried from the top, so a hero at the bonfire gets the hero's load
 * even before the beginner's guide is finished.
 */
namespace Quenmar;

// What the survivor carries.
public sealed partial class NPC
{
    /// <summary>The stem of the key under which a survivor's carried amount of each resource is saved.</summary>
    public static readonly IReadOnlyDictionary<ResourcesType, string> res2StrMap = new Dictionary<ResourcesType, string>
    {
        [ResourcesType.食物] = UserData.Food_Npc,
        [ResourcesType.食品] = UserData.FoodStuff_Npc,
        [ResourcesType.木材] = UserData.Wood_Npc,
        [ResourcesType.石矿] = UserData.StoneMinel_Npc,
        [ResourcesType.木板] = UserData.WoodenBoard_Npc,
        [ResourcesType.铁矿] = UserData.IronOre_Npc,
        [ResourcesType.铁锭] = UserData.IronIngot_Npc,
        [ResourcesType.小麦] = UserData.Wheat_NPC,
        [ResourcesType.酒] = UserData.Wine_NPC,
        [ResourcesType.咖啡豆] = UserData.CoffeeBeans_NPC,
        [ResourcesType.咖啡] = UserData.Coffee_NPC,
        [ResourcesType.水] = UserData.Water_NPC,
        [ResourcesType.冰] = UserData.Ice_NPC,
    };

    /// <summary>How many units the survivor carries on one trip.</summary>
    public int GetCarry => CurJob switch
    {
        NPCJobType.WoodAction or NPCJobType.StoneMineAction => GathererLoad(),
        NPCJobType.BonfireAction when GameEntry.AI.IsHero(ID) =>
            (int)((GameEntry.Data.GetHeroData(HeroID.大力士).CurValue + 1) * GameEntry.AI.GetCarryResAbility),
        NPCJobType.BonfireAction when !GuideProgress.IsBeginnerFinished => 1,
        _ => GameEntry.AI.GetCarryResAbility,
    };

    public int GetResCount(ResourcesType type) => Save.GetInt(Keys.Carried(type), 0);

    /// <summary>
    /// Nothing caps the sum: with 8 carried and a limit of 10, adding 5 saves 13, so a caller that
    /// minds the limit has to check it.
    /// </summary>
    public void AddRes(ResourcesType type, int value) => Save.SetInt(Keys.Carried(type), GetResCount(type) + value);

    /// <summary>Empties the survivor's hands of one resource.</summary>
    public void UseRes(ResourcesType type)
    {
        // Skips the write when nothing is carried, which spares ClearRes a write for each
        // resource.
        if (GetResCount(type) != 0)
            Save.SetInt(Keys.Carried(type), 0);
    }

    public bool IsHaveRes(ResourcesType type) => GetResCount(type) > 0;

    public bool IsFullRes(ResourcesType type) => GetResCount(type) >= GetCarry;

    public void ClearRes()
    {
        // Walks the enum from first to last, so a new resource has to lie between these two to be
        // cleared.
        for (ResourcesType type = ResourcesType.食物; type <= ResourcesType.冰; type++)
            UseRes(type);
    }

    private int GathererLoad()
    {
        int load = (int)GameEntry.Build.GetAttributeValue_1(HouseID, AttributeResType.负重, false);
        // A load of 0 is logged but still returned, and IsFullRes then holds even for empty hands.
        if (load == 0)
            Log.Error("NPC=>GetCarry 发生错误了" + Workplace?.b_ID);
        return load;
    }
}
