/*
 * Builds a round gun platform and the turning cannon on it. Model draws the fixed base, while Fit
 * hangs the crew, gun parts and muzzle under one head node. The head stays at Floor, so what must
 * follow the higher floor of level 5 adds Lift for itself, in Model and in Fit alike.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The cannon turret: a fat gun on a low round bastion.</summary>
internal sealed class CannonDesign() : TowerDesign<Turret>(heights: [6.5, 6.5, 7, 7, 8])
{
    private const double Floor = 2;
    /// <summary>
    /// The recoil clip finds the gun by this name, so the clip and the part built in Fit must share
    /// it.
    /// </summary>
    private const string Barrel = "Barrel";

    /// <summary>
    /// The barrel rests until 0.62, is thrown back 0.9 by 0.67 and slides home by 1, so the kick is
    /// far quicker than the return.
    /// </summary>
    private static readonly AnimatorController Mount = new("Cannon", new AnimationClip("Idle", 1),
        new AnimationClip("Gunner", 1.8f, loop: false).Move(Barrel, (0.62f, 0, 0, 0), (0.67f, 0, -0.15f, -0.9f), (1, 0, 0, 0)));

    protected override string ShotSound => "YX_CannonShot";

    protected override (Node, Node) MarkRange(Node tower) => RangeMarks.Sector(tower);

    protected override void Model(MeshBuilder b, int level)
    {
        double floor = Floor + Lift(level);
        if (level < 3)
            b.Vat(0, 0, 0, 3.4, floor + 0.2, level == 1 ? Bark : Timber, Bark);
        else
            b.RoundWall(0, 0, 0, 3.7, floor, level < 5 ? Rock : PaleRock, 3.4);
        b.RoundFloor(floor + 0.03, 2.9, PaleTimber);
        if (level == 2)
            b.Sandbags(floor, 1, (-1.6, 2.5), (-2.9, 0.8), (-2.9, -0.8), (-1.6, -2.5));
        if (level >= 4)
            Merlons(b, floor, 3.5, level < 5 ? Rock : Slate);
        if (level >= 3)
            b.Banner(2.8, 0, 2.8, floor + 5, Mustard);
        using MeshBuilder.Scope at = b.At(-3, 0, -3.1);
        b.Around(3, _ => b.Ball(0, 0.42, 0.48, 0.45, Iron, 6));
        b.Ball(0, 1.05, 0, 0.45, Iron, 6);
    }

    protected override void Fit(BuildingFrame f, Turret tower)
    {
        base.Fit(f, tower);
        Node head = Head(f, "Modle0", Floor);
        Node crew = Crew(f, head, tower, (0, 0, -2.1), "Look_Cannoneer");
        // Lift is added to the crew for pictures alone; in play the rules do it, and adding it
        // here as well would raise them twice.
        f.InPictures(level => crew.LocalPosition += Vector3.UnitY * (float)Lift(level));
        Node mount = head.AddChild("Mount", new Vector3(0, 0, 0.7f));
        tower.animator_Pao = mount.Add(new Animator(Mount));
        tower.shootParent = head.AddChild("ShootParent", new Vector3(0, 2.8f, 4));
        tower.pTs = Parts("Carriage", 0, Carriage);
        tower.paoTongs = Parts(Barrel, 1.7, Gun);
        tower.PaoTais = Parts("Wheels", 1.1, Wheels);
        foreach ((int level, Node _) in f.EachLevel())
            tower.shootParent.AddEffect($"TX_Pr_Turret{level}", (0, Lift(level), 0), 1.8 + level * 0.15, Shot);

        // Makes one part for each level and shows it at that level alone, with Lift already in its
        // height. The gun thus sits at 1.7 up to level 4 and at 2.7 at level 5.
        Node[] Parts(string name, double y, Action<MeshBuilder, int> model) => f.PerLevel((level, _) =>
            f.ShowAtLevels(f.Part(mount, name, (0, y + Lift(level), 0), b => model(b, level), level), level, level));
    }

    /// <summary>At the top level the rules raise the crew by one unit.</summary>
    private static double Lift(int level) => level == 5 ? 1 : 0;

    private static void Carriage(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, yaw: -90);
        // The side outline is drawn along x, and the turn above swings it in line with the barrel.
        b.Extrude([(-1.7, 0), (1, 0.5), (0.8, 1.6), (-0.4, 1.6), (-1.7, 0.5)], 1.5, level < 3 ? Timber : RoofRed);
    }

    private static void Wheels(MeshBuilder b, int level) =>
        b.BothSides(() => b.Wheel(1.1, 0, 0.3, 1.1, level < 3 ? PaleTimber : Mustard, Iron, yaw: 90));

    /// <summary>
    /// The gun is modelled upright and tipped forward by 72 degrees, which leaves the muzzle 18
    /// degrees above level. Its scale grows from 0.96 to 1.2.
    /// </summary>
    private static void Gun(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, pitch: 72, scale: 0.9 + level * 0.06);
        Colour metal = level switch { < 4 => Iron, 4 => Copper, _ => Brass };
        b.Lathe(0, 0, 0, [(0, -1.4), (0.65, -1.1), (0.85, -0.4), (0.55, 2.4), (0.75, 2.6), (0.75, 2.9), (0.42, 2.9)], metal, 10);
        b.Disc(0, 2.88, 0, 0.45, Soot, 10);
        // Gives no rings at level 1, then one, two and three; level 5 stays at three. They shrink
        // by 0.08 a step to follow the tapering barrel.
        for (int i = 1; i < Math.Min(level, 4); i++)
            b.Ring(0, i * 0.7 - 0.6, 0, 0.96 - i * 0.08, 0.2, 0.2, level < 4 ? Brass : Iron);
    }
}
