/*
 * Fills one pooled row with a gain's caption, amount, icon and optional separator. The property
 * type drives the first three: its member name forms the text key, one switch formats the amount
 * and another picks the icon. A new type therefore needs a text entry, and a case in each switch
 * unless a plain "+amount" without an icon will do.
 */
namespace Quenmar;

/// <summary>One gain of a building's next level.</summary>
public sealed class UIPromoteItem : PoolObj
{
    public Image imgIcom = null!;

    /// <summary>The separator from the next row.</summary>
    public Widget imgFrame = null!;

    public Label texDes = null!;
    public Label texValue = null!;

    public void Init(PropertyType type, int amount, bool showFrame)
    {
        // The key is the member's name plus an underscore, so 床位 looks up "床位_". Renaming a member
        // changes its key.
        texDes.Text = $"{type}_".AsLocalization();
        // Durations go through SecondsText and get no plus sign here. Of the consumption types
        // only 木材消耗 is written as a rate: an amount of 5 gives "+5/" and the word for minute,
        // while 石矿消耗 gives just "+5".
        texValue.Text = type switch
        {
            PropertyType.睡眠时间 or PropertyType.效率 or PropertyType.时间 => BuildManager.SecondsText(amount),
            PropertyType.木材消耗 => $"+{amount}/{BuildManager.MinuteKey.AsLocalization()}",
            _ => $"+{amount}",
        };
        // Assigned even when it is null, so a reused row can't keep the icon of its previous gain.
        imgIcom.Sprite = IconOf(type);
        imgFrame.SetActive(showFrame);
    }

    /// <summary>
    /// Types that concern one resource share that resource's icon, whether they mean output,
    /// capacity or consumption. A type without a case gets null.
    /// </summary>
    private static Sprite? IconOf(PropertyType type) => type switch
    {
        PropertyType.工位 or PropertyType.生存 => GameEntry.Atlas.LoadIcon("Img_cyzt_gzz"),
        PropertyType.床位 => GameEntry.Atlas.LoadIcon("Img_jz_chuang1"),
        PropertyType.睡眠时间 or PropertyType.效率 or PropertyType.时间 => GameEntry.Atlas.LoadIcon("Img_jz_sj"),
        PropertyType.攻击力 => GameEntry.Atlas.LoadIcon("Img_jz_gjl"),
        PropertyType.木材消耗 or PropertyType.木材容量 => GameEntry.Atlas.LoadIcon(ResourcesType.木材),
        PropertyType.石矿容量 or PropertyType.石矿消耗 => GameEntry.Atlas.LoadIcon(ResourcesType.石矿),
        PropertyType.木板产出 or PropertyType.木板容量 => GameEntry.Atlas.LoadIcon(ResourcesType.木板),
        PropertyType.铁矿产出 or PropertyType.铁矿容量 => GameEntry.Atlas.LoadIcon(ResourcesType.铁矿),
        PropertyType.铁锭容量 or PropertyType.铁锭产出 => GameEntry.Atlas.LoadIcon(ResourcesType.铁锭),
        PropertyType.食物消耗 or PropertyType.食物产出 => GameEntry.Atlas.LoadIcon(ResourcesType.食物),
        PropertyType.食品存储 => GameEntry.Atlas.LoadIcon(ResourcesType.食品),
        PropertyType.酒产出 or PropertyType.酒容量 => GameEntry.Atlas.LoadIcon(ResourcesType.酒),
        PropertyType.小麦产出 or PropertyType.小麦容量 => GameEntry.Atlas.LoadIcon(ResourcesType.小麦),
        PropertyType.咖啡豆产出 or PropertyType.咖啡豆容量 => GameEntry.Atlas.LoadIcon(ResourcesType.咖啡豆),
        PropertyType.咖啡产出 or PropertyType.咖啡容量 => GameEntry.Atlas.LoadIcon(ResourcesType.咖啡),
        PropertyType.水产出 or PropertyType.水容量 => GameEntry.Atlas.LoadIcon(ResourcesType.水),
        PropertyType.冰产出 or PropertyType.冰容量 or PropertyType.冰消耗 => GameEntry.Atlas.LoadIcon(ResourcesType.冰),
        _ => null,
    };
}
