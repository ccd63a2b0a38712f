/*
 * Builds a survivor's save keys once, as a fixed name followed by the unit id, for the need
 * properties to look up.
 */
namespace Quenmar;

/// <summary>The save keys of one survivor, joined once so that reading a need costs no allocation.</summary>
public sealed class SurvivorKeys(int id)
{
    /// <summary>
    /// Has an entry for each resource in NPC.res2StrMap and no others.
    /// </summary>
    private readonly Dictionary<ResourcesType, string> _carried = NPC.res2StrMap.ToDictionary(pair => pair.Key, pair => pair.Value + id);

    /// <summary>
    /// Changing a key's name or the order of its parts would cut the survivor off from values
    /// already saved.
    /// </summary>
    public string Site { get; } = UserData.CurBuildID + id;
    public string Hunger { get; } = UserData.CurHungerValue + id;
    public string Weariness { get; } = UserData.CurWearyValue + id;
    public string Temperature { get; } = UserData.BodyTemperatureValue + id;
    public string Mood { get; } = UserData.MoodValue + id;
    public string Illness { get; } = UserData.CurIllValue + id;
    public string Comfort { get; } = UserData.ComfortValue + id;
    public string IsIll { get; } = UserData.IsIll + id;
    public string IsIllJudge { get; } = UserData.IsIllJudge + id;
    public string IllTime { get; } = UserData.IllTime + id;
    public string HitPoints { get; } = UserData.CurLiveValue + id;
    public string WorkSlot { get; } = UserData.WorkIndex + id;
    public string PlainLook { get; } = id + "NormalNpcName";

    /// <summary>
    /// Throws for a resource that res2StrMap lacks.
    /// </summary>
    public string Carried(ResourcesType type) => _carried[type];
}
