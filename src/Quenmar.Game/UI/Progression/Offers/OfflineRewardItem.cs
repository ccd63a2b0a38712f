namespace Quenmar;

/// <summary>One resource that the colony earned while the player was away.</summary>
public sealed class OfflineRewardItem : PoolObj
{
    public Image RewardIcon = null!;
    public Label RewardNum = null!;

    public void Init(ResourcesType type, int count)
    {
        RewardIcon.Sprite = RewardCode.Sprite((int)type);
        RewardNum.Text = count.int2String();
    }
}
