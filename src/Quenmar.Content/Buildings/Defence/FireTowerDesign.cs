/*
 * Builds a round tower with a flask thrower on top and fires burning round the platform. Model
 * draws the shaft, platform and brazier bowls; Fit adds the crew, the flask, the muzzle and the
 * flames. Both halves take the height from FloorAt and the number of fires from BrazierCount,
 * which keeps each flame over a bowl.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The fire tower: a slim round tower with burning braziers and kegs of oil.</summary>
internal sealed class FireTowerDesign() : TowerDesign<FireTower>(heights: [10, 10, 10, 10, 11])
{
    private const double Floor = 5.6;

    /// <summary>
    /// A level uses the first entries of this list, so their order decides which brazier comes
    /// first. It needs at least as many entries as BrazierCount returns.
    /// </summary>
    private static readonly (double X, double Z)[] Braziers = [(2, -2), (-2, 2), (2.6, 0.9)];

    protected override string ShotSound => "YX_FlaskThrow";

    protected override void Model(MeshBuilder b, int level)
    {
        double floor = FloorAt(level);
        if (level == 1)
        {
            b.Cylinder(0, 0, 0, 2.3, floor - 0.8, Clay, 8, 1.7);
            b.Around(8, _ => b.Log((0, floor - 2, -1), (0, floor - 2, -2.5), 0.2));
        }
        else
        {
            b.RoundWall(0, 0, 0, 2.4, floor - 0.8, level < 4 ? Clay : level < 5 ? Brick : DarkRock, 1.9);
        }

        // The platform's support flares from 1.9 to 2.9 and starts 0.2 below the top of the shaft,
        // so no seam shows between them.
        b.Cylinder(0, floor - 1, 0, 1.9, 1, level < 4 ? DarkTimber : Iron, 12, 2.9, Bark);
        b.RoundFloor(floor + 0.03, 2.7, PaleTimber);
        b.Ring(0, floor - 0.1, 0, 3, 0.35, level < 3 ? 0.45 : 0.7, level < 5 ? RoofRed : Brass, 12);
        b.Arch(0, 0, -2.1, 1.3, 2.4, Ember.Shade(0.7), DarkRock);
        for (int i = 0; i < BrazierCount(level); i++)
        {
            (double x, double z) = Braziers[i];
            b.Lathe(x, floor, z, [(0.2, 0), (0.16, 1.3), (0.8, 1.9), (0.7, 2)], Iron, 6);
            b.Disc(x, floor + 1.95, z, 0.7, Ember, 6);
        }

        b.Barrel(-2.9, 0, -2.4, 1, RoofRed, Soot);
        if (level >= 2)
            b.Barrel(2.7, 0, -2.7, 0.9, RoofRed);
        if (level >= 4)
        {
            b.Tank(-2.9, 0, 1, 0.95, 3.4, RoofRed, Brass);
            b.Pipe(0.18, Brass, (-2.9, 3.2, 1), (-2.9, 4, 1), (-1.6, 4.4, 0.6));
        }
    }

    protected override void Fit(BuildingFrame f, FireTower tower)
    {
        base.Fit(f, tower);
        Node head = Head(f, "Modle", Floor);
        Node crew = Crew(f, head, tower, default, "Look_Firebrand");
        // The head stays at the lower floor, so in pictures the crew gets the difference: 0 up to
        // level 4 and 1 at level 5.
        f.InPictures(level => crew.LocalPosition += Vector3.UnitY * (float)(FloorAt(level) - Floor));
        tower.shootParent = head.AddChild("ShootParent", new Vector3(0.8f, 3.4f, 1));
        // Hung on the crew, the flask moves with them and cannot show while they are hidden. It
        // also starts switched off itself.
        tower.pingzi = f.Part(crew, "Flask", (1.2, 2.4, 0.5), Projectiles.Flask);
        tower.pingzi.AddEffect("TX_Pr_Molotov", (0, 0.9, 0), 0.55, Flames, FlameCore);
        tower.pingzi.SetActive(false);

        foreach ((int level, Node model) in f.EachLevel())
        {
            // Flames sit 2.2 above the floor, a little over the embers that Model lays at 1.95.
            foreach ((double x, double z) in Braziers.Take(BrazierCount(level)))
                f.Flame(model.AddRunningEffect("Brazier", (x, FloorAt(level) + 2.2, z), 0.95, Flames));
        }
    }

    /// <summary>At the top level the rules raise the crew by one unit.</summary>
    private static double FloorAt(int level) => level == 5 ? Floor + 1 : Floor;

    /// <summary>
    /// Whole-number division gives 1, 1, 2, 2 and 3 for levels 1 to 5.
    /// </summary>
    private static int BrazierCount(int level) => (level + 1) / 2;
}
