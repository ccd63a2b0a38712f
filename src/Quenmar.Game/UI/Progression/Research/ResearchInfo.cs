/*
 * Draws one research node in a slot of a ResearchRowlItems row and keeps it current as events
 * arrive. The row hides its slots, then calls Init on those that receive a research. Init stores
 * the data and callback that the other methods read, so it must come first. SelectItem passes the
 * node to the callback, through which UIResearch fills its sheet.
 */
namespace Quenmar;

/// <summary>A node of the research tree, with the line that leads to it.</summary>
public sealed class ResearchInfo : PoolObj
{
    public const string LockName = "Lock", GuideLockName = "GuideLock";

    private Action<ResearchData, ResearchInfo>? OnSelect;

    /// <summary>The lines by <see cref="ResearchData.LineType"/>. Each holds its locked look, then its unlocked one.</summary>
    public Widget[] Lines = [];

    /// <summary>The node's locked and unlocked ground.</summary>
    public Widget LockDi = null!, UnlockDi = null!;

    /// <summary>The frame of the chosen node.</summary>
    public Widget Select = null!;

    /// <summary>The red dot.</summary>
    public Widget Tips = null!;

    public Label txtResearchName = null!, txtLevel = null!;
    public Image[] ResearchIcons = [];
    public Burst LevelUp = null!;

    public ResearchData data { get; private set; } = null!;

    public void Init(ResearchData research, Action<ResearchData, ResearchInfo> onSelect)
    {
        (data, OnSelect, LockDi.Name) = (research, onSelect, LockName);
        Node.SetActive(true);
        // A reused slot may still show its frame, and SelectItem would then return without calling
        // back.
        Select.SetActive(false);
        RefreshLook();
        ResearchTips();
    }

    /// <summary>
    /// The active check comes first because a hidden slot may have no data yet, or still hold an
    /// earlier research.
    /// </summary>
    public bool Shows(ResearchID id) => Node.ActiveSelf && data.R_ID == id;

    public void SelectItem()
    {
        // A node already framed does not call back again until its frame is hidden, which
        // UIResearch does when another node is chosen.
        if (Select.ActiveSelf)
            return;
        Select.SetActive(true);
        OnSelect?.Invoke(data, this);
    }

    public void ResearchTips() => Tips.SetActive(GameEntry.RedDot.IsCanShowUIResearchRedDot(data.R_ID));

    public override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID, param)
        {
            case (EventID.RefreshResearch, [ResearchID changed]) when changed == data.R_ID:
                RefreshLook();
                ResearchTips();
                LevelUp.Play();
                break;
            // These events can change only the red dot here, so the look is left alone.
            case (EventID.RefreshDataUI, _) or (EventID.BuildUpgrade, [_, true, ..]) or (EventID.BuildUnlock, [_, false, ..]):
                ResearchTips();
                break;
        }
    }

    private void RefreshLook()
    {
        bool unlocked = data.IsUnlock;
        BuildBase.ShowOnly(Lines, data.LineType);
        Lines[data.LineType].Children[0].SetActive(!unlocked);
        Lines[data.LineType].Children[1].SetActive(unlocked);
        LockDi.SetActive(!unlocked);
        UnlockDi.SetActive(unlocked);
        txtResearchName.Text = data.Name.AsLocalization();
        txtLevel.Text = data.CurLevel.AsLevel();
        foreach (Image icon in ResearchIcons)
            icon.Sprite = GameEntry.Atlas.LoadIcon(data.Icon);
    }
}
