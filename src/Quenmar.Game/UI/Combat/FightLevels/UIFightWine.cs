namespace Quenmar;

/// <summary>The victory panel. It opens while the level just won is still the current one.</summary>
public sealed class UIFightWine : UIFightResult
{
    public Label txtRewardNum = null!;

    /// <summary>The diamonds of a boss level.</summary>
    public Widget BossReward = null!;

    /// <summary>The only way on from a chapter's last level, since the map leads to the next chapter.</summary>
    public MyButton BtnMaxHome = null!;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        LevelManager level = GameEntry.Level;
        bool endsChapter = level.CurLevel % LevelManager.LevelsPerChapter == 0;
        txtRewardNum.Text = level.GetCurLevelData().Technology.int2String();
        BossReward.SetActive(level.IsBossLevel);
        BtnNext.SetActive(!endsChapter);
        BtnHome.SetActive(!endsChapter);
        BtnMaxHome.SetActive(endsChapter);
        BtnMaxHome.OnClick = GoTo<UIFightLevel>;
    }
}
