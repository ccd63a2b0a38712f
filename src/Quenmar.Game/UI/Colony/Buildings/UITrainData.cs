namespace Quenmar;

/// <summary>What the train's panel is opened with: nothing.</summary>
public sealed class UITrainData : PanelData;
