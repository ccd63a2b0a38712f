/*
 * Shows a resource's stock beside its output and use, and marks a shortage by colour. Init binds
 * the row to a resource and its help button, then calls Refresh, which can be repeated alone to
 * update the numbers. OnRecycle unbinds the button before the row returns to the pool.
 */
namespace Quenmar;

/// <summary>One resource of the statistics: its stock, and its output and use per minute.</summary>
public sealed class DataSurvivalResInfoItem : PoolObj
{
    private static readonly Vector3 TooltipOffset = new(-100.4f, 121.3f, 0);

    public Image ResIcon = null!;

    /// <summary>The stock, the output and the use.</summary>
    public Label txtOutPutNum = null!, txtOutPutTime = null!, txtConsume = null!;

    public MyButton BtnHelp = null!;
    public Colour normalColor, lackColor;

    public ResourcesType type { get; private set; }

    public void Init(ResourcesType type)
    {
        this.type = type;
        ResIcon.Sprite = GameEntry.Atlas.LoadIcon(type);
        // The position is read at the click, so the tooltip opens where the button is by then.
        BtnHelp.OnClick = () => GameEntry.UI.OpenUI<UIDataSurvivalResInfoItemTips>(
            UILevel.PopUI, new UIDataSurvivalResInfoItemTipsData { TipsPos = BtnHelp.Position, Offset = TooltipOffset });
        Refresh();
    }

    public void Refresh()
    {
        float output = GameEntry.Build.GetProduceCount(type);
        float use = GameEntry.Build.GetConsumeCount(type);
        bool isRaw = type is ResourcesType.食物 or ResourcesType.木材 or ResourcesType.石矿 or ResourcesType.铁矿 or ResourcesType.水;
        bool isProcessed = type is ResourcesType.食品 or ResourcesType.木板 or ResourcesType.铁锭 or ResourcesType.冰;
        // Equality counts as short, so a resource with no output and no use is short too.
        bool isShort = output <= use;
        txtOutPutNum.Text = GameEntry.Build.GetResCount(type).int2String();
        txtOutPutTime.Text = output.float2String();
        txtConsume.Text = use.float2String();
        // A shortage colours the output of processed goods but the use of raw ones. A type in
        // neither group keeps the normal colour.
        txtOutPutTime.Colour = isShort && isProcessed ? lackColor : normalColor;
        txtConsume.Colour = isShort && isRaw ? lackColor : normalColor;
        BtnHelp.SetActive(isShort && isProcessed);
    }

    public override void OnRecycle()
    {
        BtnHelp.OnClick = null;
        base.OnRecycle();
    }
}
