namespace Quenmar;

/// <summary>Presents the pack that removes adverts.</summary>
public sealed class UIRemoveAdPack : UIPopup;
