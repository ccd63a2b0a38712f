/*
 * Fills one reward row with its icon, background and amount; the reward's ID must be a whole
 * number, since int.Parse throws on anything else.
 */
namespace Quenmar;

/// <summary>One of the rewards for beating an invasion.</summary>
public sealed class MonstersAttackingRewardItem : PoolObj
{
    public Image MonsterIcon = null!;
    public Image BgIcon = null!;
    public Label txtNum = null!;

    public void Init(ConditionData data, string RewardBgIconName)
    {
        MonsterIcon.Sprite = RewardCode.Sprite(int.Parse(data.ID));
        BgIcon.Sprite = GameEntry.Atlas.LoadIcon(RewardBgIconName);
        txtNum.Text = GameEntry.Util.Num2String(data.Target);
    }
}
