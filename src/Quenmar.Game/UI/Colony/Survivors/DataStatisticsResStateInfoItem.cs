/*
 * Shows whether one essential suffices: Init sets the icon, and Refresh chooses between tick and
 * warning and can be called again alone.
 */
namespace Quenmar;

/// <summary>One essential of the statistics, with a tick or a warning.</summary>
public sealed class DataStatisticsResStateInfoItem : PoolObj
{
    public Image ResIcon = null!;
    public Widget Enough = null!, NoEnough = null!;

    public DataStatisticType type { get; private set; }

    public void Init(DataStatisticType type)
    {
        this.type = type;
        // The enum's value is the index, so the order of DataStatistics must follow
        // DataStatisticType.
        ResIcon.Sprite = GameEntry.Atlas.LoadIcon(UIDataStatistics.DataStatistics[(int)type]);
        Refresh();
    }

    public void Refresh()
    {
        // Care suffices while at most half are ill: 5 of 10 passes, 6 of 10 warns.
        bool suffices = type switch
        {
            DataStatisticType.肉 => HasSurplus(ResourcesType.食物),
            DataStatisticType.食物 => HasSurplus(ResourcesType.食品),
            _ => GameEntry.AI.GetNPCStateTypeOfCount(NPCStateType.Ill) * 2 <= GameEntry.AI.GetCurNpcCount(),
        };
        Enough.SetActive(suffices);
        NoEnough.SetActive(!suffices);
    }

    /// <summary>
    /// Output that merely equals use counts as a shortage.
    /// </summary>
    private static bool HasSurplus(ResourcesType resource) =>
        GameEntry.Build.GetProduceCount(resource) > GameEntry.Build.GetConsumeCount(resource);
}
