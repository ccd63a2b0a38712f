/*
 * Models a logging yard with a lodge, an axe in a stump and a rack for logs. Model draws the yard
 * and, from level 3, the crane's mast; Fit adds the swinging jib and, for each level, a node of
 * log piles that it hands to the camp. Jib and mast, like piles and rack, are joined only by
 * matching coordinates.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The lumber camp: a giant axe in a stump, a log crane, and piles that show the stock.</summary>
internal sealed class LumberCampDesign() : BuildingDesign<LoggingCamp>(3, 3, heights: [6.5, 7, 8, 9, 10.5])
{
    /// <summary>
    /// Runs from the bottom layer to the top: two piles, two more at 1.5 and one at 3. The stock
    /// node gets its children in this order.
    /// </summary>
    private static readonly (double X, double Y)[] Piles = [(2.1, 0), (4.2, 0), (3.15, 1.5), (5.25, 1.5), (4.2, 3)];

    protected override string MotionName => "An_nituchang";

    protected override void Model(MeshBuilder b, int level)
    {
        b.Lodge(level, -2.2, 2.4, Pine);
        b.Stump(-3.6, -3.4, 1.3, 1.3);
        using (b.At(-3.3, 2.6, -3.5, yaw: 30, roll: 62, scale: 1 + level * 0.04))
        {
            b.Rod((0, -0.5, 0), (0, 3, 0), 0.2, CutWood);
            // The eye and the blade share the edge at x -0.6, and the thinner blade widens from
            // there.
            b.Extrude([(0.45, 0.4), (-0.6, 0.35), (-0.6, -0.35), (0.45, -0.4)], 0.5, RoofRed);
            b.Extrude([(-0.6, 0.35), (-1.5, 0.8), (-1.7, 0), (-1.5, -0.8), (-0.6, -0.35)], 0.26, Steel);
        }

        b.Log((-1.6, 0.3, -4.9), (-0.5, 0.3, -5.3), 0.32);
        // Two bearers, on either side of z -1.4, carry the stock that Fit lays across them, and
        // the post at x 5.6 ends the rack.
        b.Box(3.3, 0, -2.4, 5, 0.2, 0.5, DarkTimber);
        b.Box(3.3, 0, -0.4, 5, 0.2, 0.5, DarkTimber);
        b.Box(5.6, 0, -1.4, 0.4, 3.4, 0.4, DarkTimber);
        b.LogPile(3.4, 0, 3.6, level < 3 ? 2 : 3, 3.6, yaw: 90, radius: 0.55);
        if (level >= 3)
            b.Mast(4.6, 1.6, 4.4 + level, level < 5 ? Timber : Iron);
        if (level >= 4)
            b.LampPost(-5.3, -1.2, yaw: 90);
    }

    protected override void Fit(BuildingFrame f, LoggingCamp camp)
    {
        f.Solid(-1.8, 2.2, 5.4, 4.6);
        f.Solid(3.2, 0.8, 2.6, 7);
        f.Stand(0.2, -4, BuildingFrame.East);
        f.WorkAlongFront();
        f.Effect("TX_Pr_NianTu", (-2, 0.4, -3.4), 0.8, DustDrift);
        f.Effect("TX_Pr_LogginAttacked", (1, 1.5, -1), 1.8, UnderAttack);
        camp.modle = f.Model;
        camp.MutoObj = f.PerLevel((level, model) =>
        {
            // The jib needs the mast, so it has the same level test and position. It turns 1 below
            // the top: at level 3 the mast is 7.4 high and the pivot is at 6.4.
            if (level >= 3)
                f.Part(model, Machinery.Slew, (4.6, 3.4 + level, 1.6), b => b.Jib(() => b.Log((-1.6, 0, 0), (1.6, 0, 0), 0.5)));
            Node stock = model.AddChild("Stock");
            foreach ((double x, double y) in Piles)
                f.Fixture(stock, "Logs", (x - y * 0.25, y + 0.15, -1.4), b => b.LogPile(0, 0, 0, 2, 3.6, radius: 0.52));
            return stock;
        });
    }
}
