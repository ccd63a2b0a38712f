namespace Quenmar;

/// <summary>A camp whose workers walk out to trees or rocks, around the camp or around its flag.</summary>
public abstract class GatheringCamp(ResourcesType gathered) : BuildBase
{
    /// <summary>Raiders carry off one part in this many.</summary>
    private const int PlunderDivisor = 10;

    /// <summary>The root of the model.</summary>
    public Node? modle;

    public bool IsSetFlag => Save.HasKey(Keys.FlagX);

    public override Vector3 FlagPos => IsSetFlag ? new Vector3(Save.GetInt(Keys.FlagX, 0), 0, Save.GetInt(Keys.FlagZ, 0)) : Node.Position;

    /// <summary>The gatherers hold no slots: the camp works by day, while it has staff and room.</summary>
    public override bool IsAtWork =>
        IsUnlock && GameEntry.Time.IsDay && !IsFullRes(gathered) && GameEntry.AI.GetNpcIDByHouseID(HouseID).Count > 0;

    public override float GetProduceCount() => Attribute(AttributeResType.产量);

    protected override void OnPlundered() => UseResource(gathered, GetResourcesCount(gathered) / PlunderDivisor, true);

    /// <summary>Replaces the events of the camp's work clip, if it is the one named.</summary>
    protected void SetClipEvents(string clipName, params ClipEvent[] events)
    {
        if (_ani?.Clip is { } clip && clip.Name == clipName)
            _ani.Clip = clip.WithEvents(events);
    }
}
