/*
 * Computes one figure of a placed building each time it is asked, and keeps no result, so a change
 * of level, research or staff counts at the next call. BuildManager.GetAttributeValue_1 creates
 * the struct and calls Of, which picks an arm by kind and type; a null from it is logged there and
 * becomes 0. Most arms start from the table row, add the promotion bonus, scale by research, and
 * then go through ForStaff if the figure depends on the workers. The isOne flag is read only in
 * the two ForStaff methods, so it changes nothing in the other arms.
 */
using static Quenmar.AttributeResType;
using static Quenmar.BuildingID;

namespace Quenmar;

/// <summary>Works out a building's figures from its table row, its level, the researches and the heroes who work there.</summary>
/// <param name="build">The placed building.</param>
/// <param name="isOne">Gives one plain worker's figure in place of the sum over the staff.</param>
internal readonly struct BuildFigures(BuildBase build, bool isOne)
{
    /// <summary>
    /// Turns the bonfire's per-minute rates into per-second ones; BuildManager multiplies them by
    /// 60 again for its texts and colony totals, so both sides must change together.
    /// </summary>
    private const float SecondsPerMinute = 60;

    /// <summary>Raw material that goes into one plank or one ingot.</summary>
    private const float RawPerProduct = 5;

    private BuildingData Row => build.b_Data;
    private float Time => Row.TimeValue + Bonus(PropertyType.时间);
    /// <summary>
    /// Subtracts the bonus that Time adds, so for the farm and the fishery a positive bonus means a
    /// shorter cycle.
    /// </summary>
    private float ShortenedTime => Row.TimeValue - Bonus(PropertyType.时间);
    private float Attack => Row.AttackValue + Bonus(PropertyType.攻击力);
    /// <summary>
    /// Only the towers use this; the camps read Row.AttackSpeed directly, so this bonus does not
    /// reach them.
    /// </summary>
    private float Interval => Row.AttackSpeed + Bonus(PropertyType.攻击速度);
    private float Life => Row.LifeValue + Bonus(PropertyType.生存);
    /// <summary>
    /// Takes no promotion bonus, unlike Planks and Ingots, where the bonus is added first and then
    /// scaled by the research too.
    /// </summary>
    private float Crop => Boost(ResearchID.种子研发) * Row.OutputValue;
    private float Planks => Boost(ResearchID.木板加工) * (Row.OutputValue + Bonus(PropertyType.木板产出));
    private float Ingots => Boost(ResearchID.捶打要领) * (Row.OutputValue + Bonus(PropertyType.铁锭产出));
    private List<int> Staff => GameEntry.AI.GetNpcIDByHouseID(build.HouseID);

    /// <summary>The figure, or null when the kind has none of that type.</summary>
    public float? Of(AttributeResType type) => (build.b_ID, type) switch
    {
        // Bonfire
        (篝火, 消耗) => (Row.ConsumeRate + Bonus(PropertyType.木材消耗)) / SecondsPerMinute,
        (篝火, 篝火范围) => (int)(GameEntry.Build.Bonfire.CurOxyRate * 100),
        (篝火, 篝火消耗冰块) => (Row.IceCubeConsumeRate + Bonus(PropertyType.冰消耗)) / SecondsPerMinute,

        // Tent, house and clinic
        (帐篷 or 房屋, 提供) => (int)(Boost(ResearchID.抗疲劳) * Row.ProvideValue),
        (帐篷 or 房屋 or 医务所, 幸存者) => Row.BedCount + Bonus(PropertyType.床位),
        (医务所, 时间) => Row.TimeValue,
        (医务所, 产量) => Row.ProvideValue,

        // Lumber camp and quarry
        (伐木场, 负重) => Row.CarryCapacity + (int)Research(ResearchID.木头运输),
        (伐木场, 砍伐能力) => (int)(Boost(ResearchID.伐木能力) * Row.ProvideValue),
        (伐木场, 产量) => LoadsPerMinute(ResourcesType.木材, BuildManager.treeHp),
        (采石场, 负重) => Row.CarryCapacity + (int)Research(ResearchID.石头运输),
        (采石场, 砍伐能力) => (int)(Boost(ResearchID.采石能力) * Row.ProvideValue),
        (采石场, 产量) => LoadsPerMinute(ResourcesType.石矿, BuildManager.stoneMineHp),
        (伐木场 or 采石场, 生存) => Row.LifeValue,

        // Cycle lengths
        (帐篷 or 房屋 or 狩猎营地 or 锯木屋 or 铁矿场 or 冶炼屋, 时间) => Time,
        (酿酒屋 or 咖啡炉 or 制冰器, 时间) => (int)Time,
        (餐厅, 时间) => (int)(Haste(ResearchID.烹饪大师) * Time),
        (农田 or 麦田 or 温室 or 净水器, 时间) => (int)(Haste(ResearchID.培育技巧) * Time),
        (农场, 时间) => (int)(Haste(ResearchID.培育技巧) * ShortenedTime),
        (渔场, 时间) => (int)(Haste(ResearchID.捕鱼技巧) * ShortenedTime),

        // Restaurant, winery, coffee stove and ice maker
        (餐厅 or 酿酒屋 or 咖啡炉, 消耗) => ForStaff(Row.ConsumeValue + Bonus(PropertyType.食物消耗)),
        (餐厅 or 酿酒屋 or 咖啡炉, 产量) => ForStaff(Row.OutputValue + Bonus(PropertyType.食物产出)),
        (餐厅, 提供) => Boost(ResearchID.美食配方) * Row.ProvideValue
            + Hero(HeroID.主厨) * GameEntry.AI.GetHeroIDSByHouseID(build.HouseID).Count,
        (酿酒屋, 提供) => Boost(ResearchID.特殊酵母) * Row.ProvideValue,
        (咖啡炉, 提供) => Boost(ResearchID.冲泡手法) * Row.ProvideValue,
        (制冰器, 消耗) => ForStaff(Row.ConsumeValue + Bonus(PropertyType.冰消耗)),
        (制冰器, 提供) => Row.ProvideValue,
        (制冰器, 产量) => ForStaff(Row.OutputValue + Bonus(PropertyType.冰产出)),

        // Fields, purifier, mine and fishery
        (农田 or 农场, 产量) => ForStaff(Crop, HeroID.果蔬专家),
        (麦田, 产量) => ForStaff(Crop, HeroID.大麦专家),
        (温室 or 净水器, 产量) => ForStaff(Crop),
        (铁矿场, 产量) => ForStaff(Boost(ResearchID.采矿能力) * Row.OutputValue),
        (渔场, 产量) => ForStaff(Boost(ResearchID.鱼类繁殖) * Row.OutputValue, HeroID.钓鱼大师),

        // Sawmill and smelting house
        (锯木屋, 消耗) => ForStaff(RawPerProduct * Planks, HeroID.锯木大师),
        (锯木屋, 产量) => ForStaff(Planks, HeroID.锯木大师),
        (冶炼屋, 消耗) => ForStaff(RawPerProduct * Ingots),
        (冶炼屋, 产量) => ForStaff(Ingots),

        // Hunting, guard and soldier camps
        (狩猎营地, 产量) => ForStaff(Boost(ResearchID.猎物处理) * Row.OutputValue, HeroID.高级猎手),
        (狩猎营地, 生存) => Life,
        (狩猎营地, 攻击力) => (int)(Boost(ResearchID.狩猎器具) * Attack),
        (守卫营地 or 士兵营地, 生存) => (int)(Boost(ResearchID.防御技巧) * Life),
        (守卫营地 or 士兵营地, 攻击力) => Attack,
        (狩猎营地 or 守卫营地 or 士兵营地, 攻击速度) => Row.AttackSpeed,

        // Towers
        (枪塔, 攻击力) => (int)(Boost(ResearchID.射击技巧) * Attack),
        (炮塔, 攻击力) => (int)(Boost(ResearchID.炮弹改良) * Attack),
        (机枪塔, 攻击力) => (int)(Boost(ResearchID.机枪改良) * Attack),
        (火塔, 攻击力) => (int)(Boost(ResearchID.燃烧瓶改良) * Attack),
        (枪塔, 攻击速度) => Staff is [var first, ..] && GameEntry.AI.IsHero(first) ? Interval / (1 + Hero(HeroID.神枪手)) : Interval,
        (炮塔 or 机枪塔 or 火塔, 攻击速度) => Interval,
        (炮塔, 爆炸范围) or (火塔, 燃烧) => Row.AttackRange,

        _ => null,
    };

    /// <summary>
    /// The raw value: Boost and Haste read it as a percentage, while the carrying capacities add it
    /// as whole units.
    /// </summary>
    private static float Research(ResearchID id) => GameEntry.Data.GetResearchData(id).CurValue;

    /// <summary>
    /// A research value of 20 gives a factor of 1.2.
    /// </summary>
    private static float Boost(ResearchID id) => 1 + Research(id) / 100;

    /// <summary>
    /// A research value of 25 gives 0.75, so a 30 second cycle becomes 22.5, which the calling arm
    /// cuts to 22.
    /// </summary>
    private static float Haste(ResearchID id) => 1 - Research(id) / 100;

    /// <summary>
    /// Not divided by 100 as research is: used as 1 + value, 0.5 means half as much again. The
    /// restaurant instead adds it once per hero to what a portion gives.
    /// </summary>
    private static float Hero(HeroID id) => GameEntry.Data.GetHeroData(id).CurValue;

    private float Bonus(PropertyType property) => build.Promoted(property);

    /// <summary>
    /// With isOne the figure holds even if nobody works there; otherwise an empty staff gives 0. A
    /// hero counts like any other worker here.
    /// </summary>
    private float ForStaff(float each) => isOne ? each : each * Staff.Count;

    /// <summary>The sum over the staff, in which a hero among them adds that hero's bonus.</summary>
    private float ForStaff(float each, HeroID hero)
    {
        // Leaves the hero out because Producer.Yield takes this plain figure and multiplies it by
        // the worker's own SkillOf; adding the bonus here would count it twice.
        if (isOne)
        {
            return each;
        }

        float sum = 0f;
        foreach (int worker in Staff)
        {
            // With 4 each and a hero value of 0.5, one plain worker and one hero give 4 + 6 = 10.
            sum += GameEntry.AI.IsHero(worker) ? each * (1 + Hero(hero)) : each;
        }

        return sum;
    }

    /// <summary>
    /// Sums over the staff even when isOne is set, since each worker's ability is looked up
    /// separately.
    /// </summary>
    private float LoadsPerMinute(ResourcesType resource, int pointsPerLoad)
    {
        float sum = 0f;
        foreach (int worker in Staff)
        {
            // An ability of 2 with 40 points per load gives 2 * 60 / 40 = 3 loads a minute.
            float loads = GameEntry.AI.GetHackResAbility(resource, worker) * SecondsPerMinute / pointsPerLoad;
            // A hero counts double by a fixed factor, whatever the hero data says.
            sum += GameEntry.AI.IsHero(worker) ? 2 * loads : loads;
        }

        return sum;
    }
}
