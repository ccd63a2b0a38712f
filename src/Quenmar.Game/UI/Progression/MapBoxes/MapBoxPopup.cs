namespace Quenmar;

/// <summary>Shows what a chest on the map holds. The chest stays where it is unless its reward is taken.</summary>
public abstract class MapBoxPopup : UIPopup
{
    private SupplyBox? _box;

    public Button BtnGet = null!;

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        _box = (data as MapBoxData)?.box;
    }

    /// <summary>Pays the reward, takes the chest off the map and closes.</summary>
    protected void Collect(int code, int amount)
    {
        GameEntry.Event.Send(EventID.AddReward, code, amount);
        if (_box is not null)
            GameEntry.Build.ClickBox(_box);
        Close();
    }
}
