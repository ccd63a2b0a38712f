using System.Collections;

namespace Quenmar;

/// <summary>The part of a panel that offers a building's upgrade, or shows its progress and the diamond finish.</summary>
public sealed class UpgradeBlock : Component
{
    private const float ProgressInterval = 0.5f;

    /// <summary>What shows while an upgrade can be started.</summary>
    public Widget ReadyUp = null!;

    public Widget ResourceParent = null!;
    public Button BtnUpgrade = null!, BtnUpgradeGray = null!;

    /// <summary>What shows while an upgrade is being built.</summary>
    public Widget Uping = null!;

    public Image UpProgress = null!;
    public Label txtUpRemaingTime = null!;
    public Button BtnSpeedUp = null!, BtnSpeedUpGray = null!;
    public Label txtNeedDiamondNum = null!, txtNeedDiamondNumGray = null!;

    private readonly PooledRows<UIResourceItem_Build> items_Resource = [];
    private BuildBase _build = null!;
    private Routine? _progress;

    /// <summary>Ties the buttons to a building.</summary>
    /// <param name="build">The building.</param>
    /// <param name="refuse">Tells the player why the upgrade can't be started.</param>
    public void Bind(BuildBase build, Action refuse)
    {
        _build = build;
        BtnUpgrade.OnClick = OnBtnUpgradeClicked;
        BtnUpgradeGray.OnClick = refuse;
        BtnSpeedUp.OnClick = OnBtnDoFinishByDiamond;
    }

    /// <summary>Shows the state that the building is in.</summary>
    public void Refresh()
    {
        ReadyUp.SetActive(!_build.IsNeedProcess);
        Uping.SetActive(_build.IsNeedProcess);
        BtnSpeedUp.SetActive(true);
        BtnSpeedUpGray.SetActive(false);
        RefreshRequirements();
        _progress?.Stop();
        _progress = StartRoutine(CalculateRemianTime());
    }

    /// <summary>Compares the costs with the colony's stock again.</summary>
    public void RefreshRequirements()
    {
        if (_build.IsNeedProcess)
            return;

        bool affordable = GameEntry.Build.CanDoUpgrade(_build.HouseID);
        BtnUpgrade.SetActive(affordable);
        BtnUpgradeGray.SetActive(!affordable);
        items_Resource.Recycle();
        List<BuildData> costs = GameEntry.Build.GetUpgradeBuildData(_build.HouseID);
        foreach ((int i, BuildData cost) in costs.Index())
        {
            items_Resource.Take(ResourceParent)
                .Init((ResourcesType)cost.ID, GameEntry.Build.GetResCount(cost.ID), cost.Target, i < costs.Count - 1);
        }
    }

    /// <summary>Gives the pooled rows back, before the panel goes.</summary>
    public void Release() => items_Resource.Recycle();

    private void OnBtnUpgradeClicked() => GameEntry.Build.DoUpgrade(_build.HouseID);

    private void OnBtnDoFinishByDiamond() => GameEntry.Build.DoFinishByDiamond(_build);

    private IEnumerator CalculateRemianTime()
    {
        while (_build.IsNeedProcess)
        {
            UpProgress.FillAmount = _build.GetBuildTimeRate();
            txtUpRemaingTime.Text = GameEntry.Util.Second2Times_1((int)_build.GetBuildTime());
            txtNeedDiamondNum.Text = txtNeedDiamondNumGray.Text = _build.CurFinishDiamond.int2String();
            yield return CoroutineManager.GetWaitSecStaggered(ProgressInterval);
        }
    }
}
