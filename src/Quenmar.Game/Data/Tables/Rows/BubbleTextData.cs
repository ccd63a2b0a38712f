namespace Quenmar;

/// <summary>A survivor's complaint; its ID is the text key.</summary>
public sealed class BubbleTextData : BaseData;
