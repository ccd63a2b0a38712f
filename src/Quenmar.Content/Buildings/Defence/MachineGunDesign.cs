/*
 * Builds a square blockhouse and the many-barrelled gun on its roof. Model draws the house for a
 * level; Fit builds the head, crew, muzzle and one gun for each level. The whole head moves with
 * the floor here, so the parts under it hold heights measured from the floor and need no lift of
 * their own.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The machine-gun tower: a many-barrelled gun on a square blockhouse ringed with sandbags.</summary>
internal sealed class MachineGunDesign() : TowerDesign<MachineGunTurret>(heights: [8.5, 8.5, 8.5, 8.5, 9.5])
{
    /// <summary>
    /// The firing clip spins the node of this name, so the part made in Fit must carry it too.
    /// </summary>
    private const string Barrels = "Barrels";
    /// <summary>
    /// GunHeight is the axis the barrels spin on, and Gun shapes its tripod and breech round it.
    /// GunReach sets the gun forward of the head's centre.
    /// </summary>
    private const double GunHeight = 1.8, GunReach = 1.7;

    /// <summary>
    /// The barrels make two whole turns in 0.6 seconds, so they end as they began and the clip can
    /// stop without a jump.
    /// </summary>
    private static readonly AnimatorController Mount = new("MachineGun", new AnimationClip("Idle", 1),
        new AnimationClip("MachineGun", 0.6f, loop: false).Spin(Barrels, Vector3.UnitZ, turns: 2));

    protected override string ShotSound => "YX_MachineGunShot";

    protected override void Model(MeshBuilder b, int level)
    {
        double floor = Floor(level);
        (Walling kind, Colour wall) = level switch
        {
            1 => (Walling.Planks, Timber),
            2 => (Walling.Logs, Timber),
            3 => (Walling.Stone, Rock),
            _ => (Walling.Stone, Slate.Shade(1.2)),
        };
        b.Walls(0, 0, 0, 5.2, floor - 0.3, 5.2, kind, wall);
        b.Deck(0, floor - 0.35, 0, 6.4, 6.4, PaleTimber);
        b.Door(0.6, 0, -2.65, RoofTeal, width: 1.4, height: 2.7);
        b.Window(-2.65, 2, 0, 90, 2, 0.5);
        // The sandbag path ends without returning to its start, which leaves the positive x side
        // open. From level 4 armour closes all four sides instead.
        if (level < 4)
            b.Sandbags(floor, level == 1 ? 1 : 2, (2.6, 2.7), (-2.7, 2.7), (-2.7, -2.7), (2.6, -2.7));
        else
            b.Around(4, _ => Armour(b, floor, level == 4 ? RoofTeal : Iron));
        b.Crate(-2.8, 0, -3.3, 1.1, 10, Sage);
        if (level >= 3)
            b.Banner(2.9, floor, 2.9, 4.4, RoofTeal);
    }

    protected override void Fit(BuildingFrame f, MachineGunTurret tower)
    {
        base.Fit(f, tower);

        // The rules raise the mount's parent at the top level.
        Node head = Head(f, "Weaponds", Floor(1));
        // Pictures set the head's height outright: 4 up to level 4 and 5 at level 5.
        f.InPictures(level => head.LocalPosition = new Vector3(0, (float)Floor(level), 0));
        Crew(f, head, tower, (0, 0, -0.3), "Look_MachineGunner");
        Node mount = head.AddChild("Mount");
        // The 2.8 is the barrels' reach before the gun, as Bundle starts them at 0.6 and makes
        // them 2.2 long. Change both together or the flash will leave the muzzle.
        Node muzzle = head.AddChild("ShootParent", new Vector3(0, (float)GunHeight, (float)GunReach + 2.8f));
        tower.heads = [head];
        tower.animator_Pao = mount.Add(new Animator(Mount));
        // Besides building the guns, this pass gives the shared muzzle one effect for each level.
        tower.PaoTais = f.PerLevel((level, _) =>
        {
            muzzle.AddEffect($"TX_Pr_Repeater{level}", default, 0.9 + level * 0.08, GunSmoke,
                Flash with { Rate = 14, Duration = 0.5f });
            Node gun = f.Part(mount, "Gun", (0, 0, GunReach), b => Gun(b, level), level);
            // The barrels are a child placed on the gun's axis, so they spin in place and are
            // shown or hidden with their gun.
            f.Part(gun, Barrels, (0, GunHeight, 0), b => Bundle(b, level), level);
            return f.ShowAtLevels(gun, level, level);
        });
    }

    private static double Floor(int level) => level < 5 ? 4 : 5;

    /// <summary>
    /// Draws one side only; Model repeats it round the house.
    /// </summary>
    private static void Armour(MeshBuilder b, double floor, Colour colour)
    {
        b.Box(0, floor - 0.5, -3.1, 6.3, 1.5, 0.3, colour, bevel: 0.1);
        for (int i = -2; i <= 2; i++)
            b.Box(i * 1.25, floor + 0.4, -3.3, 0.26, 0.26, 0.14, Brass);
    }

    private static void Gun(MeshBuilder b, int level)
    {
        Colour metal = level < 3 ? Copper : Brass;
        b.Around(3, _ => b.Beam((0, 0, 0.9), (0, GunHeight - 0.3, 0), 0.25, Iron));
        b.Rod((0, GunHeight, -0.7), (0, GunHeight, 0.7), 0.58, metal, 8);
        b.Rod((-0.25, GunHeight + 0.9, 0), (0.25, GunHeight + 0.9, 0), 0.35 + level * 0.06, Iron, 8, ends: metal);
        if (level >= 4)
            b.BothSides(() => b.Box(1.05, GunHeight - 0.7, 0.7, 1, 1.6, 0.16, RoofRed, taper: 0.8));
    }

    private static void Bundle(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, pitch: 90);
        // Gives level + 2 barrels, from three to seven. They are modelled upright, and the pitch
        // of 90 above lays them along z, the axis the clip turns on.
        b.Around(level + 2, _ => b.Cylinder(0, 0.6, 0.34, 0.14, 2.2, Iron, 5, ends: Soot));
        // The collar's radius of 0.55 just takes in the barrels, which reach 0.34 + 0.14 = 0.48
        // from the axis.
        b.Cylinder(0, 2.2, 0, 0.55, 0.2, Brass);
    }
}
