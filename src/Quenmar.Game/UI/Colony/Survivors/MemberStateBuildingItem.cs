/*
 * Lists one building's workers as a row of slot icons and lets the player add or remove one. Init
 * binds the row to a house, and DoEvent then keeps it current: the buttons follow every
 * assignment, the slots only those of this house or a general refresh. Counts are asked of
 * GameEntry.AI and GameEntry.Build each time, so houseID is the key to everything shown. OnRecycle
 * releases the handlers and the slot icons.
 */
namespace Quenmar;

/// <summary>One workplace in the survivors overview, with its slots and the buttons that staff it.</summary>
public sealed class MemberStateBuildingItem : PoolObj
{
    private const float SlotScale = 0.82f;

    public readonly PooledRows<MemberStateSurvivorsItem> items = [];

    public MyButton btnAdd = null!, btnReduce = null!;
    public Label txtBuildingName = null!, txtBuildingLv = null!, txtCurCount = null!;
    public Widget SurvivorsContent = null!;
    public Image BuildIcon = null!;

    /// <summary>What shows while the building is a wreck, and what shows while it is not.</summary>
    public Widget Destory = null!, UnDestory = null!;

    public int houseID { get; private set; }
    public BuildingID b_ID { get; private set; }

    private int Workers => GameEntry.AI.GetNpcIDByHouseID(houseID).Count;

    private int Slots => GameEntry.Build.GetBuildMaxNpcCount(houseID);

    public void Init(int HouseID)
    {
        // The house must exist: a null building would fail on the next line.
        BuildBase build = GameEntry.Build.GetBuildByHouseID(HouseID)!;
        (houseID, b_ID) = (HouseID, build.b_ID);
        btnAdd.OnClick = AddWorker;
        btnReduce.OnClick = () => GameEntry.AI.UnAssignNPCByHouseID(houseID);
        txtBuildingName.Text = build.b_Data.Name.AsLocalization();
        txtBuildingLv.Text = build.Level.AsLevel();
        BuildIcon.Sprite = BuildingTexts.Picture(build);
        RefreshButtons();
        RefreshSlots();
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        // Whoever is hired or dismissed anywhere changes whether this row can hire.
        if (eventID is EventID.NpcAssign or EventID.RefreshMemberStateBuildingItem)
            RefreshButtons();
        // The event is tested before its parameters are cast, because their places and types
        // differ from event to event. The house is param[2] for NpcAssign but param[0] for
        // BuildEmployee.
        if (eventID == EventID.RefreshMemberStateBuildingItem
            || (eventID == EventID.NpcAssign && (int)param[2] == houseID)
            || (eventID == EventID.BuildEmployee && (int)param[0] == houseID && (bool)param[1]))
        {
            RefreshSlots();
        }
    }

    public override void OnRecycle()
    {
        btnAdd.OnClick = btnReduce.OnClick = null;
        // The icons come from a pool of their own, so they go back before the row does.
        items.Recycle();
        base.OnRecycle();
    }

    private void AddWorker()
    {
        // A full house is reported first, even when nobody is free either.
        if (Workers >= Slots)
            GameEntry.Tips.ShowTips(AIManager.FullyStaffedText);
        else if (GameEntry.AI.GetUnAssignCount() > 0)
            GameEntry.AI.AssignNPC(houseID);
        else
            GameEntry.Tips.ShowTips(AIManager.NobodyFreeText);
    }

    private void RefreshButtons()
    {
        txtCurCount.Text = $"{Workers}/{Slots}";
        // Grey under the same two conditions that make AddWorker show a tip instead of assigning,
        // so the two must change together.
        btnAdd.Grey = Workers >= Slots || GameEntry.AI.GetUnAssignCount() == 0;
        btnReduce.Grey = Workers == 0;
    }

    private void RefreshSlots()
    {
        // Without this, each refresh would add another set of icons to the row.
        items.Recycle();
        // Filled slots come first: 2 workers in 4 slots give two filled icons, then two empty
        // ones.
        for (int slot = 0, workers = Workers; slot < Slots; slot++)
        {
            MemberStateSurvivorsItem icon = items.Take(SurvivorsContent);
            icon.Node.LocalScale = new Vector3(SlotScale);
            icon.Init(slot < workers);
        }
        // A building that is no longer found counts as not wrecked.
        bool isWreck = GameEntry.Build.GetBuildByHouseID(houseID) is { IsDestroy: true };
        Destory.SetActive(isWreck);
        UnDestory.SetActive(!isWreck);
    }
}
