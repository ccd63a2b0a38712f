/*
 * Puts a hooped glasshouse over the shared crop field. Farmyard draws the solid frame and the
 * furnishings into the level's model, while Fit adds the glazing as a separate part for each
 * level, because it needs a translucent tint of its own. Both take their corners from OnHoop,
 * HoopZ and Hoops, so panes and beams meet whatever the level.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The greenhouse: coffee bushes under glazed hoops, open at the front.</summary>
internal sealed class GreenhouseDesign() : FieldDesign<GreenHouse>(3, heights: [7, 7, 7.5, 8.5, 10])
{
    private const int Facets = 6;
    private const double Back = 5.4;

    private static readonly Colour Glass = MeshBuilder.Glow(Colour.Hex(0xa8e6dc), 0.35);

    protected override string[] CropsOf(int bed) => [Crops.CoffeeBush];

    protected override void Farmyard(MeshBuilder b, int level)
    {
        Colour frame = level < 3 ? Timber : level < 5 ? Snow : Brass;
        for (int hoop = 0; hoop < Hoops(level); hoop++)
        {
            for (int i = 0; i < Facets; i++)
            {
                double z = HoopZ(hoop);
                b.Beam(OnHoop(i, z), OnHoop(i + 1, z), 0.3, frame);
                // Lengthwise beams run back to the hoop before, so the rearmost hoop has none.
                // Index 0 is skipped and 6 is not reached, as those are the feet on the ground.
                if (hoop > 0 && i > 0)
                    b.Beam(OnHoop(i, z), OnHoop(i, HoopZ(hoop - 1)), 0.2, frame);
            }
        }

        // The low wall is 11.4 wide, twice the 5.7 half-width of a hoop.
        if (level >= 2)
            b.Walls(0, 0, Back, 11.4, 1.2, 0.6, level < 4 ? Walling.Planks : Walling.Stone, level < 4 ? Timber : Brick);
        b.Sack(-3.8, 0, 3, 1.1, Coffee);
        b.Barrel(3.8, 0, 3.4, 1.1, filling: Lake);
        b.Table(0, 0, 3.6, 4, 1.5);
        for (int i = -1; i <= 1; i++)
            b.Shrub(i * 1.2, 1.4, 3.6, 0.65, Flesh);
        if (level < 4)
            return;
        double lantern = level == 4 ? 0.9 : 1.8;
        // The lantern starts 0.2 below the hoops' crown at 6.3, so it sits in the roof without a
        // gap.
        b.Cylinder(0, 6.1, 3, 1.4, lantern, Glass);
        b.Spire(0, 6.3 + lantern, 3, 1.8, 1.3, RoofTeal, 8);
    }

    protected override void Fit(BuildingFrame f, GreenHouse field)
    {
        base.Fit(f, field);
        foreach ((int level, Node model) in f.EachLevel())
            f.Part(model, "Glazing", default, b => Glazing(b, level), level).Get<MeshView>()!.Tint = Colour.White.WithAlpha(0.55f);
    }

    private static int Hoops(int level) => level switch { 1 => 3, < 4 => 4, _ => 5 };

    /// <summary>
    /// Hoop 0 is at the back and more hoops extend the house forward: 5.4, 3.4, 1.4, -0.6, -2.6.
    /// </summary>
    private static double HoopZ(int hoop) => Back - hoop * 2;

    private static Spot OnHoop(int index, double z)
    {
        (double sin, double cos) = Math.SinCos(Math.PI * index / Facets);
        // The power below 1 pushes the shoulders out: index 1 lies at x 5.12 rather than 4.94. The
        // sign is taken apart because a negative number to a fractional power is NaN.
        return (5.7 * Math.Sign(cos) * Math.Pow(Math.Abs(cos), 0.75), 6.3 * sin, z);
    }

    private static void Glazing(MeshBuilder b, int level)
    {
        // Six facets have seven corners, so one face closes the back. No such pane is made for the
        // foremost hoop, which leaves the front open.
        b.Face(Glass, [.. Enumerable.Range(0, Facets + 1).Reverse().Select(i => OnHoop(i, Back))]);
        for (int hoop = 1; hoop < Hoops(level); hoop++)
        {
            (double near, double far) = (HoopZ(hoop), HoopZ(hoop - 1));
            for (int i = 0; i < Facets; i++)
                b.Face(b.Vary(Glass, 0.1), OnHoop(i, near), OnHoop(i + 1, near), OnHoop(i + 1, far), OnHoop(i, far));
        }
    }
}
