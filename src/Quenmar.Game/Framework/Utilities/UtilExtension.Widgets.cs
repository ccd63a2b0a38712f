namespace Quenmar;

// Greying widgets and setting icons.
public static partial class UtilExtension
{
    /// <summary>Draws a widget, and all below it, without colour.</summary>
    public static void SetGray(this Widget widget) => widget.Grey = true;

    /// <summary>Gives a greyed widget its colours back.</summary>
    public static void Reset(this Widget widget) => widget.Grey = false;

    /// <summary>Shows a sprite at its own size.</summary>
    public static void SetIcon(this Image image, AtlasType atlasType, string iconName)
    {
        image.Sprite = GameEntry.Atlas.LoadSprite(atlasType, iconName);
        image.SetNativeSize();
    }
}
