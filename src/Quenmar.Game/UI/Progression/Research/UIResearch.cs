namespace Quenmar;

/// <summary>The research tree, one tab at a time, with a sheet on which the chosen research is unlocked or upgraded.</summary>
public sealed class UIResearch : UIPage
{
    public const float RowGap = 34f;

    private ResearchInfo? curItem;

    public Label txtDiamond = null!, txtTechnology = null!;
    public Button BtnInfo = null!;

    /// <summary>The button that leads to each tab, in the order of <see cref="ResearchType"/>.</summary>
    public Button[] TabButtons = [];

    /// <summary>What stands in a tab button's place while its tab is shown.</summary>
    public Widget[] TabMarkers = [];

    public ScrollView Tree = null!;
    public ResearchSheet Sheet = null!;

    public PooledRows<ResearchRowlItems> Items { get; } = [];

    private IEnumerable<ResearchInfo> Nodes => Items.SelectMany(row => row.Items);

    /// <summary>The node of a research, if it is on the shown tab.</summary>
    public ResearchInfo? GetItem(ResearchID id) => Nodes.FirstOrDefault(node => node.Shows(id));

    /// <summary>Gives one research's lock the name by which the guide finds it.</summary>
    public void ChangeName(ResearchID id)
    {
        foreach (ResearchInfo node in Nodes)
            node.LockDi.Name = node.Shows(id) ? ResearchInfo.GuideLockName : ResearchInfo.LockName;
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is not (EventID.RefreshDataUI or EventID.RefreshResearch))
            return;
        RefreshCurrencies();
        if (curItem is not null)
            Sheet.Show(curItem.data);
    }

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        BtnInfo.OnClick = () => GameEntry.UI.OpenUI<UIResearchInfo>();
        foreach (ResearchType tab in Enum.GetValues<ResearchType>())
            TabButtons[(int)tab].OnClick = () => ShowTab(tab);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        UIResearchData start = data as UIResearchData ?? new();
        RefreshCurrencies();
        ShowTab(Enum.IsDefined(start.researchType) ? start.researchType : ResearchType.Battle);
        if (start.researchID != ResearchID.None)
            ItemMoveTo(GameEntry.Data.GetResearchData(start.researchID).Indexs[0]);
    }

    protected override void OnClose()
    {
        Items.Recycle();
        base.OnClose();
    }

    private void RefreshCurrencies()
    {
        txtDiamond.Text = GameEntry.Util.Num2String(GameEntry.Data.Diamond);
        txtTechnology.Text = GameEntry.Util.Num2String(GameEntry.Data.CurTechnologyCount);
    }

    private void ShowTab(ResearchType tab)
    {
        for (int i = 0; i < TabButtons.Length; i++)
        {
            TabButtons[i].SetActive(i != (int)tab);
            TabMarkers[i].SetActive(i == (int)tab);
        }
        curItem = null;
        Sheet.Node.SetActive(false);
        LeaveRoomBelow(0f);
        Items.Recycle();
        for (int row = 0; row < ResearchManager.RowCount(tab); row++)
            Items.Take(Tree.Content).Init(ResearchManager.Instance.GetCurResearchsByType((int)tab, row)!, Select);
        Tree.Scrolled = 0f;
    }

    private void Select(ResearchData research, ResearchInfo node)
    {
        curItem?.Select.SetActive(false);
        curItem = node;
        Sheet.Node.SetActive(true);
        Sheet.Show(research);
        LeaveRoomBelow(MathF.Floor(((Widget)Sheet.Node).Size.Y));
    }

    /// <summary>Lets the last row scroll clear of the sheet.</summary>
    private void LeaveRoomBelow(float height) => Tree.Content.Padding = Tree.Content.Padding with { Bottom = height };

    /// <summary>Scrolls the top of a row to the middle of the view, as far as the tree allows.</summary>
    private void ItemMoveTo(int row)
    {
        if (row < Items.Count)
            Tree.Scrolled = (((Widget)Items[0].Node).Size.Y + RowGap) * row - Tree.Size.Y / 2f;
    }
}
