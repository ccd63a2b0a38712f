/*
 * Builds a camp that is a row of tents at levels 1 and 2 and a fort from level 3. Model chooses
 * between the two and then adds the sandbags, crate, target and stacked arms that both share. Fit
 * uses one solid area and one standing place for all levels, so both forms have to suit the same
 * ground.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The soldier camp: a row of tents behind sandbags that becomes a fort with corner towers.</summary>
internal sealed class SoldierCampDesign() : BuildingDesign<SoldierCamp>(4, 3, heights: [7.5, 8, 9, 10, 12])
{
    private static readonly Colour Olive = Colour.Hex(0x76843f);

    protected override void Model(MeshBuilder b, int level)
    {
        if (level < 3)
        {
            // Draws level + 1 tents centred on 0: at -3 and 3 for level 1, and at -4.9, 0 and 4.9
            // for level 2. Dividing by 2.0 keeps the half step that an odd level needs.
            for (int i = 0; i <= level; i++)
                b.RidgeTent((i - level / 2.0) * (level == 1 ? 6 : 4.9), 0, 2.4, 4.2, 4.2, 5, Olive, 1.2);
            b.Banner(7, 0, -0.8, 7.4, Olive, 1.3);
        }
        else
        {
            Fort(b, level);
        }

        b.BothSides(() => b.Sandbags(0, level == 1 ? 1 : 2, (3.4, -5), (6.2, -5), (7.1, -3.6)));
        b.Crate(-5.4, 0, -2.6, 1.4, 15, Olive);
        b.Target(5, -2.4, 20);
        using MeshBuilder.Scope at = b.At(-3, 0, -2.4);
        // Each pass draws a stock and a barrel that meet at height 1.3 and lean inward; three of
        // them form a standing stack.
        b.Around(3, _ =>
        {
            b.Beam((0, 0, -0.8), (0, 1.3, -0.4), 0.2, Timber, 0.36);
            b.Beam((0, 1.3, -0.4), (0, 3.2, 0.15), 0.14, Iron);
        });
    }

    protected override void Fit(BuildingFrame f, SoldierCamp camp)
    {
        f.Solid(0, 2.2, 13, 4.6);
        f.Stand(0, -3.4, BuildingFrame.South);
        f.WorkAlongFront();
    }

    /// <summary>
    /// Expects level 3 or more. The hall is common to these levels, and its wall kind and colour
    /// carry over to the towers.
    /// </summary>
    private static void Fort(MeshBuilder b, int level)
    {
        (Walling kind, Colour wall) = level switch
        {
            3 => (Walling.Logs, Timber),
            4 => (Walling.Plaster, Adobe),
            _ => (Walling.Stone, PaleRock)
        };
        b.Cabin(0, 2.6, 10, 4.4, 4.6, kind, wall, Olive, roofing: Roofing.Boards);
        b.Arch(0, 0, 0.3, 2.2, 3, DarkTimber, level == 3 ? Bark : Rock);
        b.Star(0, 5.4, 0.2, 1.1, Brass);
        b.BothSides(() => b.Window(2.7, 1.8, 0.25, height: 0.9));
        b.Banner(0, 6, 2.6, level, RoofRed, 1.3);
        // Level 3 is the hall alone; the corner towers below start at level 4.
        if (level == 3)
            return;
        // The towers are 6 high at level 4 and 7 at level 5, and their caps, posts, windows and
        // guns are placed from this value.
        double height = 2 + level;
        b.BothSides(() =>
        {
            b.Walls(5.9, 0, 2, 3.2, height, 4, kind, wall);
            b.Box(5.9, height, 2, 3.7, 0.6, 4.5, wall.Shade(0.88));
            b.Posts(5.9, height + 0.6, 2, 2.8, 3.6, 0.8, 0.9, wall);
            b.Window(5.9, height - 2.4, 0, width: 0.6, height: 1.4);
            if (level == 5)
                b.Rod((5.9, height + 1.1, 2.4), (5.9, height + 1.7, -0.4), 0.55, Iron, 8, 0.4, Soot);
        });
    }
}
