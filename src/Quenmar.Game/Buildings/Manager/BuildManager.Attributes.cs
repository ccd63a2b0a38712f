using System.Globalization;

namespace Quenmar;

// The figures of single buildings, their texts, and the colony's rates.
public sealed partial class BuildManager
{
    public const string MinuteKey = "分钟";

    /// <summary>A duration of {0} seconds, written as the player's language writes it.</summary>
    private const string SecondsKey = "{0}秒";

    /// <summary>A figure of a building: for one plain worker when <paramref name="isOne"/>, else for its whole staff.</summary>
    public float GetAttributeValue_1(int houseID, AttributeResType type, bool isOne = false)
    {
        if (GetBuildByHouseID(houseID) is { } build && new BuildFigures(build, isOne).Of(type) is { } value)
        {
            return value;
        }

        Log.Error($"BuildManager=>AttributeValue_1 HouseID:{houseID},AttributeResType:{type}。发生错误");
        return 0;
    }

    /// <summary>How many survivors lie in a tent, house or clinic.</summary>
    public float GetAttributeValue_2(int houseID, AttributeResType type)
    {
        if (type == AttributeResType.幸存者
            && GetBuildByHouseID(houseID) is { b_ID: BuildingID.帐篷 or BuildingID.房屋 or BuildingID.医务所 } build)
        {
            return build.GetCurInteractionNpc.Count;
        }

        Log.Error($"BuildManager:AttributeValue_2 HouseID:{houseID},AttributeResType:{type}。发生错误");
        return 0;
    }

    /// <summary>A figure as the building panel shows it.</summary>
    public string GetAttributeText(int houseID, AttributeResType type)
    {
        float value = GetAttributeValue_1(houseID, type);
        return (type, GetBuildByHouseID(houseID, false)?.b_ID) switch
        {
            (AttributeResType.消耗 or AttributeResType.篝火消耗冰块, BuildingID.篝火) => PerMinuteText(value * 60),
            (AttributeResType.篝火消耗冰块, _) => "Error",
            (AttributeResType.幸存者, _) => $"{Plain(GetAttributeValue_2(houseID, type))}/{Plain(value)}",
            (AttributeResType.时间, _) => SecondsText(value),
            (AttributeResType.产量, BuildingID.伐木场 or BuildingID.采石场) => PerMinuteText(value),
            (AttributeResType.产量, BuildingID.医务所) => SecondsText(value),
            (AttributeResType.篝火范围, _) => $"{Plain(value)}%",
            _ => value.float2String(),
        };
    }

    /// <summary>The colony's output of a resource per minute.</summary>
    public float GetProduceCount(ResourcesType type) => type switch
    {
        ResourcesType.食物 => Output(BuildingID.农田) + Output(BuildingID.农场) + Output(BuildingID.狩猎营地) + Output(BuildingID.渔场),
        ResourcesType.食品 => Output(BuildingID.餐厅),
        ResourcesType.木材 => Output(BuildingID.伐木场),
        ResourcesType.石矿 => Output(BuildingID.采石场),
        ResourcesType.木板 => Output(BuildingID.锯木屋),
        ResourcesType.铁矿 => Output(BuildingID.铁矿场),
        ResourcesType.铁锭 => Output(BuildingID.冶炼屋),
        ResourcesType.小麦 => Output(BuildingID.麦田),
        ResourcesType.酒 => Output(BuildingID.酿酒屋),
        ResourcesType.咖啡豆 => Output(BuildingID.温室),
        ResourcesType.咖啡 => Output(BuildingID.咖啡炉),
        ResourcesType.水 => Output(BuildingID.净水器),
        ResourcesType.冰 => Output(BuildingID.制冰器),
        _ => 0,
    };

    /// <summary>What the colony's buildings use of a resource per minute.</summary>
    public float GetConsumeCount(ResourcesType type) => type switch
    {
        ResourcesType.食物 => Input(BuildingID.餐厅),
        ResourcesType.木材 => 60 * Bonfire.GetConsumeCount() + Input(BuildingID.锯木屋),
        ResourcesType.铁矿 => Input(BuildingID.冶炼屋),
        ResourcesType.水 => Input(BuildingID.制冰器),
        ResourcesType.冰 => 60 * Bonfire.GetConsumeIceCount(),
        ResourcesType.小麦 => Input(BuildingID.酿酒屋),
        ResourcesType.咖啡豆 => Input(BuildingID.咖啡炉),
        _ => 0,
    };

    public float GetHungerConsume(int houseID) => NeedRate(houseID, row => row.HungerValue);

    public float GetWearyConsume(int houseID) => NeedRate(houseID, row => row.TiredValue);

    public float GetBodyTemperatureConsume(int houseID) => NeedRate(houseID, row => row.BodyTemperatureValue);

    public float GetMoodConsume(int houseID) => NeedRate(houseID, row => row.MoodValue);

    // Rounded, because a rate that went through "per second" and back is off in its last binary digit.
    private static string Plain(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>A number of seconds with the unit, as in "29s".</summary>
    public static string SecondsText(float value) => string.Format(CultureInfo.InvariantCulture, SecondsKey.AsLocalization(), Plain(value));

    private static string PerMinuteText(float value) => $"{Plain(value)}/{MinuteKey.AsLocalization()}";

    private float Output(BuildingID kind) => OfKind(kind, Finished).Sum(build => build.GetProduceCount());

    private float Input(BuildingID kind) => OfKind(kind, Finished).Sum(build => build.GetConsumeCount());

    private float NeedRate(int houseID, Func<BuildingData, List<float>?> rates) =>
        GetBuildByHouseID(houseID) is { } workplace ? EntryAtLevel(rates(workplace.b_Data), workplace.Level) : 0;
}
