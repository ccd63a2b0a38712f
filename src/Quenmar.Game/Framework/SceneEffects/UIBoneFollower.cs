/*
 * Resolves the named bone once on start, then in each late update turns its height in the figure's
 * space into a widget position above the figure's origin.
 */
namespace Quenmar;

/// <summary>Keeps a widget above a part of a figure in a panel, following its height only.</summary>
public sealed class UIBoneFollower : Component, ILateUpdate
{
    private const float CanvasUnitsPerModelUnit = 100f;
    private Node bone = null!;

    public Figure? figure { get; set; }
    public string boneName { get; set; } = "";
    public Widget? uiElement { get; set; }
    public float OffsetY { get; set; } = 100f;

    public void LateUpdate()
    {
        // With the default offset, a bone 1.5 units up gives 100 + 1.5 * 100 = 250.
        float height = OffsetY + figure!.ToLocal(bone.Position).Y * CanvasUnitsPerModelUnit;
        uiElement!.Position = figure.ToWorld(new Vector3(0f, height, 0f));
    }

    protected override void OnStart()
    {
        if (uiElement is not null && figure?.Descendant(boneName) is { } found)
        {
            bone = found;
            return;
        }
        Log.Error(figure is null || uiElement is null ? $"{this} needs a figure and a widget." : $"{this} finds no bone named {boneName}.");
        // Disabled so that LateUpdate doesn't run with the bone, figure or widget unset.
        Enabled = false;
    }
}
