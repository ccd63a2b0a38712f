namespace Quenmar;

/// <summary>One of the rewards for beating an invasion.</summary>
public sealed class MonstersAttackingRewardItem : PoolObj
{
    public Image MonsterIcon = null!;
    public Image BgIcon = null!;
    public Label txtNum = null!;

    public void Init(ConditionData data, string RewardBgIconName)
    {
        MonsterIcon.Sprite = IconOf(data);
        BgIcon.Sprite = GameEntry.Atlas.LoadSprite(AtlasType.IconAtlas, RewardBgIconName);
        txtNum.Text = GameEntry.Util.Num2String(data.Target);
    }

    internal static Sprite? IconOf(ConditionData reward) => GameEntry.Atlas.LoadSprite(AtlasType.IconAtlas, reward.ID switch
    {
        "14" => "Img_zy_cp",
        "15" => "Img_zy_zs",
        _ => ResourceIcomName.GetResourceIcomName((ResourcesType)int.Parse(reward.ID)),
    });
}
