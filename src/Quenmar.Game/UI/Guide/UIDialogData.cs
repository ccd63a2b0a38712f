namespace Quenmar;

/// <summary>The first line of a dialogue.</summary>
public sealed class UIDialogData : PanelData
{
    public string Key { get; set; } = "";

    /// <summary>The speaker's portrait; 0 makes the line a foreword.</summary>
    public int Index { get; set; }
}
