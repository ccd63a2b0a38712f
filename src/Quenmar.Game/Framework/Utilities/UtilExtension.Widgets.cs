namespace Quenmar;

// Greying widgets and setting icons.
public static partial class UtilExtension
{
    /// <summary>The grey material of a single picture.</summary>
    public const string GreyMaterial = "Mat_UIGray";

    /// <summary>The grey material for pictures greyed all together.</summary>
    public const string GreyOnlyMaterial = "Mat_UIGrayOnly";

    /// <summary>Draws a picture without colour, with the material for greying all together when <paramref name="needAll"/>.</summary>
    public static void SetGray(this Image image, bool needAll) =>
        image.Material = GameEntry.Util.LoadAsset<UiMaterial>(needAll ? GreyOnlyMaterial : GreyMaterial);

    /// <summary>Gives a greyed picture its colours back.</summary>
    public static void Reset(this Image image) => image.Material = null;

    /// <summary>
    /// Greys a button's own picture or, with <paramref name="includeChilds"/>, every picture and text below it too, hidden
    /// ones included, so that whatever the button shows later is grey as well.
    /// </summary>
    public static void SetGray(this Button button, bool includeChilds, bool needAll)
    {
        UiMaterial? material = GameEntry.Util.LoadAsset<UiMaterial>(needAll ? GreyOnlyMaterial : GreyMaterial);
        foreach (Graphic graphic in Graphics(button, includeChilds))
            graphic.Material = material;
    }

    /// <summary>Gives a greyed button, and with <paramref name="includeChilds"/> all below it, its colours back.</summary>
    public static void Reset(this Button button, bool includeChilds)
    {
        foreach (Graphic graphic in Graphics(button, includeChilds))
            graphic.Material = null;
    }

    private static IEnumerable<Graphic> Graphics(Button button, bool includeChilds) =>
        includeChilds ? button.All<Graphic>() : [button];

    /// <summary>Shows a sprite at its own size.</summary>
    public static void SetIcon(this Image image, AtlasType atlasType, string iconName)
    {
        image.Sprite = GameEntry.Atlas.LoadSprite(atlasType, iconName);
        image.SetNativeSize();
    }
}
