namespace Quenmar;

// Units, hit flashes, invasions and the fight levels.
public sealed partial class TextScript
{
    private AI? _testUnit;

    /// <summary>The invasion notice to show.</summary>
    public int ShowIndex;

    /// <summary>The building's mesh to flash.</summary>
    public MeshView? meshRenderer;

    /// <summary>The figure to flash.</summary>
    public Node? skinnedMeshRenderer;

    /// <summary>Brings one more avatar, where the raiders come in.</summary>
    public void CreatePlayer()
    {
        Player avatar = GameEntry.Pool.CreateObj<Player>(nameof(Player));
        avatar.Node.Position = MapPoints.RaiderEntry(1);
        avatar.Init(GameEntry.Data.GetPlayerLevelData((PlayerLevelID)GameEntry.AI.CurPlayerLevel));
    }

    /// <summary>Brings the unit that the space bar drives and shows it, or takes it away again.</summary>
    public void ToggleTestUnit()
    {
        if (_testUnit is not null)
        {
            _testUnit.RecycleSelf();
            _testUnit = null;
            return;
        }
        _testUnit = GameEntry.Pool.CreateObj<AI>(AI.Pool);
        _testUnit.Node.Position = AI.TestPoint(0);
        GameEntry.Camera.Move2Pos(_testUnit.Node.Position + GameEntry.Map.buildOpenOffset);
    }

    public void AutoDefense() => GameEntry.AI.AutoDefense();

    /// <summary>Leaves the reward chest of the raiders whose turn it is.</summary>
    public void CreateBox()
    {
        SendIll();
        Build.CreateDefenseBox(GameEntry.AI.GetInvadeType);
    }

    /// <summary>Leaves the bounty hunters' reward chest.</summary>
    public void CeateBox() => Build.CreateDefenseBox(InvadeType.Hunter);

    /// <summary>Shows an invasion notice.</summary>
    public void TestRuqingDonhua() => Send(EventID.ShowMonsterTips, ShowIndex);

    /// <summary>Brings the tutorial's beast.</summary>
    public void TestFlashWith() => GameEntry.AI.GuideCreateBeast();

    public void DoFlashWhiteEffect()
    {
        if (Chosen(meshRenderer))
            GameEntry.Map.DoFlashWhiteEffect(meshRenderer);
    }

    public void SkinDoFlashWhiteEffect()
    {
        if (Chosen(skinnedMeshRenderer))
            GameEntry.Map.DoFlashWhiteEffect(skinnedMeshRenderer);
    }

    public void AddLevelNum()
    {
        GameEntry.Level.TestPassLevel();
        Log.Error($"关卡增加等级成功，当前等级{GameEntry.Level.CurLevel}");
    }

    public void GetLevelMonsterID() => Log.Error(GameEntry.Level.GetCurLevelMonsterData().ID);

    public void ShowFightResult() => GameEntry.UI.OpenUI<UIFightDefault>();

    private HarnessSection CombatSection() => new(
        [
            HarnessField.Number(nameof(ShowIndex), index => ShowIndex = index),
            HouseField(nameof(meshRenderer), building => meshRenderer = building?.GetObjLv?.GetInChildren<MeshView>()),
            SurvivorField(nameof(skinnedMeshRenderer), survivor => skinnedMeshRenderer = survivor?.Node),
        ],
        [
            CreatePlayer, ToggleTestUnit, AutoDefense, TestRuqingDonhua, CreateBox, CeateBox, DoFlashWhiteEffect, SkinDoFlashWhiteEffect,
            TestFlashWith, AddLevelNum, GetLevelMonsterID, ShowFightResult,
        ]);
}
