/*
 * Opens the developer panel in a late colony and photographs its two pages in turn. The first page
 * is taken after the FPS click and a diamond entry, the second after the log click and a button
 * press on the harness.
 */
namespace Quenmar.Playtest;

/// <summary>Both pages of the developer panel, with its overlays on.</summary>
public sealed class DeveloperPictures : IPictureGroup
{
    public void Take(Studio studio)
    {
        if (!studio.Wants(nameof(UIGM)) && !studio.Wants(nameof(TextScript)))
            return;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        UIGM.Reveal();
        UIGM panel = UIGM.Instance;
        panel.OnFPSClick();
        // SetDiamond takes no argument, so the text goes in first.
        panel.Diamond.Text = "2500";
        panel.SetDiamond();
        world.Run(2f);
        studio.Screen(nameof(UIGM), world);

        panel.OnLogClick();
        panel.ShowPage(harness: true);
        TextScript harness = panel.Node.GetInChildren<TextScript>()!;
        ((TextField)harness.Node.Descendant(nameof(TextScript.ID))!).Text = "7";
        ((TextField)harness.Node.Descendant(nameof(TextScript.HouseID))!).Text = "1";
        harness.Press(harness.GetAllBuildHouseID);
        world.Run(0.5f);
        studio.Screen(nameof(TextScript), world);
    }
}
