namespace Quenmar;

/// <summary>What every placed building shares. All that must outlast a restart lives in the save, under its house id.</summary>
public abstract partial class BuildBase : PoolObj
{
    /// <summary>The id of the placed building.</summary>
    public int HouseID;

    public BuildingID b_ID;
    public BuildingData b_Data = null!;

    /// <summary>False for a placement preview.</summary>
    public bool canReceiveEvent;

    public int Level => Save.GetInt(Keys.Level, 0);

    /// <summary>Whether the first construction is finished.</summary>
    public bool IsUnlock => Save.GetBool(Keys.IsUnlock, false);

    /// <summary>The point around which the building's gatherers work.</summary>
    public virtual Vector3 FlagPos => Node.Position;

    protected static GameDataManager Save => GameEntry.GameData;

    protected HouseKeys Keys { get; private set; } = null!;

    /// <summary>Sets up a placed building from its saved state.</summary>
    public virtual void Init(int HouseID, BuildingID b_ID)
    {
        this.HouseID = HouseID;
        this.b_ID = b_ID;
        b_Data = GameEntry.Data.GetBuildingData(b_ID);
        Keys = GameEntry.Build.KeysOf(HouseID);
        canReceiveEvent = true;
        InitPlacedLook();

        if (StandsFinishedAtOnce(b_ID) && IsNeedResource)
        {
            IsNeedProcess = false;
            IsNeedResource = false;
        }

        ResetOccupancy();
        resBorrowByNpc.Clear();
        ResumeConstruction();
        RefreshModel();
        UpdateResTip();
        RefreshResModle();
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (!canReceiveEvent)
            return;

        switch (eventID)
        {
            case EventID.BuildRadius when (int)param[0] == HouseID:
                ChangeCircle((bool)param[1]);
                break;
            case EventID.NpcDead:
                Forget((int)param[0]);
                break;
            case EventID.NpcAssign when (bool)param[0]:
                AssignOrDead((int)param[1]);
                break;
            case EventID.NpcAssign when (int)param[2] == HouseID:
                UnAssignNpc((int)param[1]);
                break;
            case EventID.FireStart:
                FireStart();
                break;
            case EventID.FireFinish:
                FireFinish();
                break;
        }
    }

    /// <summary>Cleans up before the deleted building returns to its pool.</summary>
    public virtual void DoDelete()
    {
        EndPreviewGlow();
        ItPoints_ID.Clear();
        Timer.CancelByHashValue(GetHashCode());
        tip.OnRecycle();
        if (!IsUnlock)
            GameEntry.Event.Send(EventID.BuildUnlock, HouseID, false);
        RemoveAllNpc();
        GameEntry.Audio.PlaySound(Sounds.Destroyed);
    }

    public override void OnRecycle()
    {
        StopAttackedEffect();
        ResetLook();
        base.OnRecycle();
    }

    /// <summary>One of the building's figures: for one plain worker when <paramref name="isOne"/>, else for its whole staff.</summary>
    public float Attribute(AttributeResType type, bool isOne = false) => GameEntry.Build.GetAttributeValue_1(HouseID, type, isOne);

    /// <summary>What the building's upgrades so far have added to a property.</summary>
    public float Promoted(PropertyType property) => GameEntry.Data.GetBuildingAttribute(b_Data, property, Level - 1);

    /// <summary>Saves the gathering flag, in whole units.</summary>
    public void SetFlag(Vector3 pos)
    {
        Save.SetInt(Keys.FlagX, (int)pos.X);
        Save.SetInt(Keys.FlagZ, (int)pos.Z);
    }

    /// <summary>Opens the panel that a tap on this building leads to.</summary>
    public void OpenPanel()
    {
        if (b_ID == BuildingID.火车)
            GameEntry.UI.OpenUI<UITrain>(UILevel.PopUI);
        else if (IsUnlock)
            OpenBuildingPanel();
        else
            GameEntry.UI.OpenUI<UIBuildingUnlock>(UILevel.PopUI, new UIBuildingUnlockData { HouseID = HouseID });
    }

    // The guide's pointer steps call these by name.
    public void GuideOpenBonfire() => OpenBuildingPanel();
    public void GuideOpenCateen() => OpenBuildingPanel();
    public void GuideOpenGreenHouse() => OpenBuildingPanel();
    public void GuideOpenHunter() => OpenBuildingPanel();
    public void GuideOpenIceMaker() => OpenBuildingPanel();
    public void GuideOpenLoggingCamp() => OpenBuildingPanel();
    public void GuideOpenWater() => OpenBuildingPanel();
    public void GuideOpenWheatField() => OpenBuildingPanel();

    /// <summary>A new game's default buildings and the first raid's gun tower need no construction.</summary>
    internal static bool StandsFinishedAtOnce(BuildingID kind) => GameEntry.FirstInitGame || GuideProgress.IsGuideTower(kind);

    protected void OpenBuildingPanel() => GameEntry.UI.OpenUI<UIBuilding>(UILevel.PopUI, new UIBuildingData { HouseID = HouseID });

    private void Forget(int deadNpcID)
    {
        AssignOrDead(deadNpcID);
        RemoveNPC_Interaction(deadNpcID);
        RemoveNPC_Work(deadNpcID);
        if (b_ID is BuildingID.餐厅 or BuildingID.酿酒屋 or BuildingID.咖啡炉)
            DoReturnRes(deadNpcID);
    }
}
