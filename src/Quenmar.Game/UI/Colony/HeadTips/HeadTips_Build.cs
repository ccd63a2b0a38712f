namespace Quenmar;

/// <summary>The tips over a building: its damage, construction, store, treatment and output.</summary>
public sealed class HeadTips_Build : HeadTips
{
    /// <summary>The construction bar's icon while the work, not a delivery, is shown.</summary>
    public const int ProgressIcon = 0;

    public const int StoreFullIcon = 3;

    private const string DamageTimer = "Build_Destroy";
    private const float DamageSeconds = 10;
    private const float PointerDelay = 0.5f;

    /// <summary>The fill of the damage bar.</summary>
    public Image _imgDestroy_F = null!;

    /// <summary>The fill of the construction bar. Its children are the icons of what the site waits for.</summary>
    public Image _imgUnlockOrUpgrade_F = null!;

    public Label _txtUnlockOrUpgrade = null!;

    /// <summary>The icons of a full store and of missing inputs.</summary>
    public Widget _ResState = null!;

    /// <summary>The fill of the treatment bar.</summary>
    public Image _imgIll_F = null!;

    /// <summary>The fill of the bonfire's supply bar.</summary>
    public Image _imgInfo_F = null!;

    /// <summary>The icon of disturbed sleep.</summary>
    public Widget Ghost = null!;

    /// <summary>The button that says that nobody is building.</summary>
    public Widget NoEmployees = null!;

    private Tween? HouseNoEmployeesTweener;

    /// <summary>The construction bar's icon for a resource that is carried to sites.</summary>
    public static int? DeliveryIcon(ResourcesType type) => type switch
    {
        ResourcesType.木材 => 1,
        ResourcesType.石矿 => 2,
        ResourcesType.铁矿 => 3,
        ResourcesType.木板 => 4,
        ResourcesType.铁锭 => 5,
        _ => null,
    };

    /// <summary>The icon that asks for an input.</summary>
    public static int InputIcon(ResourcesType type) => type switch
    {
        ResourcesType.木材 => 0,
        ResourcesType.铁矿 => 1,
        ResourcesType.食物 => 2,
        ResourcesType.小麦 => 5,
        ResourcesType.咖啡豆 => 6,
        ResourcesType.水 => 7,
        _ => NoIcon,
    };

    public void ShowDestroyHp(float rate, bool fixComplete) => ShowBarFor(DamageSeconds, DamageTimer, _imgDestroy_F, rate, fixComplete);

    /// <summary>The construction bar: a percentage for the work, or the amount that is missing of a resource.</summary>
    public void ShowUnlockOrUpgrade(float rate, int curCount, int index, bool isComplete)
    {
        ShowBar(_imgUnlockOrUpgrade_F, rate, !isComplete);
        if (isComplete)
            return;

        _txtUnlockOrUpgrade.Text = index == ProgressIcon ? BuildingTexts.Percent(rate) : curCount.int2String();
        BuildBase.ShowOnly(_imgUnlockOrUpgrade_F.Children, index);
    }

    public void ShowHouseNoEmployees(bool shown) => NoEmployees.SetActive(shown);

    /// <summary>Opens the survivors' panel and points at where a worker can be taken off a building.</summary>
    public void OnHouseNoEmployeesClicked()
    {
        HouseNoEmployeesTweener?.Kill();
        MemberStateBuildingItem? row = GameEntry.UI.OpenUI<UIMemberState>(UILevel.PopUI)?.GetOneMemberStateBuildingItem();
        HouseNoEmployeesTweener = this.Delay2Do(PointerDelay, () =>
        {
            if (row is { IsLive: true })
                UIInGameFinger.PointAt(row.btnReduce);
        });
    }

    public void ShowNpcRes(int index, float value) => PopUpAmount(index, value, new Vector3(-100, 0, 0), endHeight: 400, seconds: 1.5f);

    public void ShowResState(int index) => ShowIcon(_ResState, index);

    public void ShowIllProgress(float rate) => ShowBar(_imgIll_F, rate, rate != 0);

    public void ShowInfoProgress(float rate) => ShowBar(_imgInfo_F, rate, rate != 1);

    public void ShowGhost(bool shown) => Ghost.SetActive(shown);

    public override void OnRecycle()
    {
        ShowDestroyHp(0, fixComplete: true);
        ShowUnlockOrUpgrade(0, 0, ProgressIcon, isComplete: true);
        ShowResState(NoIcon);
        ShowIllProgress(0);
    }

    protected override void OnEnable() => GameEntry.Camera.LookAtCamera(Node);
}
