/*
 * Photographs the opening narration at three moments and then four dialogue lines, in one world.
 * The narration is left to run on for a while before the dialog opens, and that dialog is reused
 * for the later lines.
 */
namespace Quenmar.Playtest;

/// <summary>The opening narration at three moments, and each of the guide's speakers with a long line.</summary>
public sealed class GuidePictures : IPictureGroup
{
    /// <summary>
    /// Each wait adds to those before it, so the pictures fall at 4, 11 and 14.5 seconds.
    /// </summary>
    private static readonly (string Name, float Wait)[] Moments = [("UIPreface", 4f), ("UIPreface-halt", 7f), ("UIPreface-dust", 3.5f)];
    private static readonly string[] Lines = ["Guide_Done2", "Guide_Ride", "Guide_Sheriff", "Guide_HeroDone"];

    public void Take(Studio studio)
    {
        if (!studio.Wants(nameof(UIPreface)) && !studio.Wants(nameof(UIDialog)))
            return;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        GameEntry.UI.OpenUI<UIPreface>();
        foreach ((string name, float wait) in Moments)
        {
            world.Run(wait);
            studio.Screen(name, world);
        }

        world.Run(3f);
        UIDialog dialog = GameEntry.UI.OpenUI<UIDialog>(UILevel.Overlay, new UIDialogData { Key = Lines[0], Index = 1 })!;
        world.Run(1f);
        foreach ((int i, string line) in Lines.Index())
        {
            dialog.ShowMsg(line, i + 1);
            // Waits slightly longer than the dialog's own Speed before the picture.
            world.Run(dialog.Speed + 0.1f);
            GameEntry.UI.CloseUI<UIInGameFinger>();
            studio.Screen(i == 0 ? nameof(UIDialog) : $"{nameof(UIDialog)}-{i + 1}", world);
        }
    }
}
