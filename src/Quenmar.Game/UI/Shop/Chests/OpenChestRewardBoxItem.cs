/*
 * Fills a summary tile with the icon and count of a reward that isn't a hero card; a card logs an
 * error and leaves the tile blank.
 */
namespace Quenmar;

/// <summary>Experience or cigars in the summary of a chest.</summary>
public sealed class OpenChestRewardBoxItem : PoolObj
{
    public Image RewardIcon = null!;
    public Label RewardNum = null!;

    public void Init(ChestReward reward)
    {
        bool isCard = reward.Type == ChestRewardType.HeroCard;
        if (isCard)
            Log.Error("Maybe Error");
        (RewardIcon.Sprite, RewardNum.Text) = isCard ? (null, "") : (reward.Icon, reward.Count.int2String());
    }
}
