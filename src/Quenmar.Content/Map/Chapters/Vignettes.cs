/*
 * Scenes are added straight into the caller's builder, so they land wherever its current scope
 * puts them. Ready meshes from NatureModels and LandmarkModels come in through Put, and Grove uses
 * it to set out three of a kind. Buildings, water and peaks are made here from simple shapes, with
 * FalseFront shared by the three shops. Jitter and Vary on the builder give the differences
 * between one copy and the next.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>Little scenes about eight units across, from which the chapters' lands and the battlefields are put together.</summary>
internal static class Vignettes
{
    /// <summary>
    /// Places in LandmarkModels.Small, which lists the saguaro four times (0 to 3) and the prickly
    /// pear twice (4 and 5). Reordering that list, or changing how often a thing is repeated, means
    /// changing these numbers too.
    /// </summary>
    private const int Saguaro = 0, PricklyPear = 4, Carcass = 6, Hoodoo = 7, Wagon = 8;

    public static void Cacti(MeshBuilder b)
    {
        Put(b, LandmarkModels.Small[Saguaro], -1.2, 0.4, 0.9, yaw: b.Jitter(30));
        Put(b, LandmarkModels.Small[Saguaro], 2.4, 1, 0.55, yaw: 180);
        Put(b, LandmarkModels.Small[PricklyPear], 1.2, -2, 0.7, yaw: b.Jitter(30));
    }

    /// <summary>
    /// The last entry is the whole tree, as the stages run from nearly used up to whole; the other
    /// groves and the boulders pick theirs likewise.
    /// </summary>
    public static void Pines(MeshBuilder b) => Grove(b, NatureModels.Pines[^1], 0.72);

    public static void Cottonwoods(MeshBuilder b) => Grove(b, NatureModels.Cottonwoods[^1], 0.72);

    public static void Aspens(MeshBuilder b) => Grove(b, NatureModels.Aspens[^1], 0.72);

    public static void Hoodoos(MeshBuilder b) => Grove(b, LandmarkModels.Small[Hoodoo], 0.8);

    public static void Boulders(MeshBuilder b)
    {
        Put(b, NatureModels.Crags[^1], -1.2, 1, 1.2);
        Put(b, NatureModels.Boulders[^1], 1.5, -1, 0.85);
    }

    /// <summary>
    /// The index must stay within 0 to 3, as there are four mesas. A jitter between -1.9 and 1.9
    /// gives 0.1 to 3.9, which the cast cuts down to that range; an amount of 2 could reach 4. The
    /// scale brings a height of about 20 down to under 5.
    /// </summary>
    public static void Mesa(MeshBuilder b) => Put(b, LandmarkModels.Mesas[(int)(2 + b.Jitter(1.9))], 0, 0, 0.23);

    public static void Bones(MeshBuilder b)
    {
        Put(b, LandmarkModels.Small[Carcass], -0.6, 0, 1.25, yaw: 40);
        Put(b, LandmarkModels.Small[PricklyPear], 2.6, 1, 0.7, yaw: 0);
    }

    public static void Wreck(MeshBuilder b) => Put(b, LandmarkModels.Small[Wagon], 0, 0, 1.3, yaw: 50);

    public static void Dunes(MeshBuilder b) =>
        b.Around(3, i => b.Ellipsoid(0, -0.2, 1.6, 2.9, 1.3 + i * 0.4, 2, b.Vary(Sand), 8), startYaw: b.Jitter(60));

    /// <summary>
    /// The remainders break up the ring: crystal 3 has its foot 1.5 out, its tip 2.2 out and 1.8
    /// high, and is Snow, while crystal 2 starts 0.5 out, rises to 3.8 and is Ice.
    /// </summary>
    public static void Salt(MeshBuilder b) =>
        b.Around(6, i => b.Rod((0, 0, 0.5 + i % 2), (0, 1.8 + i % 3, 1.2 + i % 2), 0.75, b.Vary(i % 2 == 0 ? Ice : Snow), 4, endRadius: 0.1));

    public static void Peak(MeshBuilder b)
    {
        using MeshBuilder.Scope turned = b.At(0, 0, 0, yaw: b.Jitter(40));
        // The rock ends at height 4.6 with radius 1.6, just where the snow cone begins with the
        // same radius, so no step shows between them.
        b.Lathe(0, 0, 0.4, [(4, 0), (1.6, 4.6)], Rock, 6).Cone(0, 4.6, 0.4, 1.6, 2.6, Snow, 6).Cone(-2.2, 0, -1.6, 2, 3.4, PaleRock, 5);
    }

    public static void Pond(MeshBuilder b)
    {
        // Sand, lake and deeper water lie at 0.1, 0.14 and 0.18. The small gaps keep the flat
        // surfaces from flickering through one another.
        b.Cylinder(0, 0, 0, 4.3, 0.1, Sand, 9).Disc(0, 0.14, 0, 3.8, Lake, 9).Disc(0.3, 0.18, -0.2, 2.2, Lake.Shade(0.88), 7);
        b.Blob(-3, 0.3, 2, 1, 0.8, 0.9, PaleRock);
        b.Around(5, _ => b.Rod((2.8 + b.Jitter(0.6), 0, 0), (3 + b.Jitter(0.6), 1.8, 0), 0.18, Leaf, 3, endRadius: 0.03));
    }

    public static void Saloon(MeshBuilder b) => FalseFront(b, Brick, Mustard);

    public static void Store(MeshBuilder b) => FalseFront(b, Cloth, RoofTeal);

    public static void Hotel(MeshBuilder b) => FalseFront(b, PaleTimber, Plum);

    public static void WaterTower(MeshBuilder b)
    {
        b.Trestle(-0.6, 0, 0, 3.2, 2.4, 3.2, Timber);
        // The heights stack: the trestle reaches 3.2, and the tank adds 2.2, which puts the roof
        // at 5.4.
        b.Cylinder(-0.6, 3.2, 0, 1.8, 2.2, PaleTimber, 10).Cone(-0.6, 5.4, 0, 2.1, 1.2, RoofTeal, 10);
        b.Barrel(2.4, 0, -1.4);
        b.Crate(2.6, 0, 0.6);
    }

    public static void Ranch(MeshBuilder b)
    {
        b.Fence(PaleTimber, (-3.2, -1.4), (-3.2, 2), (3.2, 2), (3.2, -1.4));
        b.HayBale(-1, 0, 0, yaw: 20);
        b.HayBale(1.2, 0, -1.2, yaw: -30);
    }

    public static void Camp(MeshBuilder b)
    {
        b.RidgeTent(-1, 0, 1, 4, 3.2, 3.6, RoofTeal);
        b.FirePit(2.2, 0, -1.8, 0.8);
    }

    public static void Mine(MeshBuilder b)
    {
        b.Blob(0, 1.4, 1.4, 3.6, 3.2, 2.4, Rock, 0.1).Box(0, 0, -0.6, 2.2, 2.6, 1.2, Soot).Box(0, 2.6, -0.8, 3.2, 0.5, 1.3, Timber);
        b.BothSides(() => b.Box(1.25, 0, -1.2, 0.45, 2.6, 0.45, Timber));
        b.Rails((0, -1), (0, -4.2));
        b.Heap(2.6, 0, -2, 1.1, Brass);
    }

    public static void Siding(MeshBuilder b)
    {
        b.Rails((-4.4, 0), (4.4, 0), gauge: 2);
        b.Tub(-1, 0.2, 0, Soot, yaw: 90);
        b.LampPost(2, 2.2);
    }

    public static void Graves(MeshBuilder b)
    {
        // The scope is closed at the end of each pass, so a grave's place and tilt don't carry
        // over to the next.
        foreach ((double x, double z) in (ReadOnlySpan<(double, double)>)[(-2.3, 0.4), (0, 1.8), (2.2, -0.2)])
        {
            using MeshBuilder.Scope grave = b.At(x, 0, z, roll: b.Jitter(12));
            b.Ellipsoid(0, 0, -1.2, 0.8, 0.4, 1.3, Soil).Box(0, 0, 0, 0.4, 3, 0.3, Cloth).Box(0, 1.9, 0, 1.7, 0.4, 0.34, Cloth);
        }
    }

    /// <summary>A tuft of grass or a few pebbles.</summary>
    public static void Speck(MeshBuilder b, Colour grass)
    {
        if (b.Jitter(1) < 0.3)
            b.Around(4, _ => b.Rod((0, 0, 0.12), (b.Jitter(0.15), 0.9 + b.Jitter(0.25), 0.55), 0.17, b.Vary(grass, 0.1), 3, endRadius: 0));
        else
            b.Blob(0, 0.1, 0, 0.4, 0.3, 0.35, b.Vary(PaleRock), sides: 5).Blob(0.6, 0.05, -0.3, 0.22, 0.18, 0.2, Rock, sides: 4);
    }

    /// <summary>
    /// The scope lasts to the end of the method, so the whole shop is turned and shrunk as one. The
    /// street side faces negative z, and the parts step outwards that way so that none is buried:
    /// the tall front stands at -1.9, the door and window at -2.2, the sign at -2.25 and its star
    /// at -2.45.
    /// </summary>
    private static void FalseFront(MeshBuilder b, Colour wall, Colour trim)
    {
        using MeshBuilder.Scope turned = b.At(0, 0, 0.4, yaw: b.Jitter(8) + 12, scale: 0.76);
        b.Cabin(0, 0.6, 5.6, 4, 4, Walling.Planks, wall, Bark, gableFront: true);
        b.Walls(0, 0, -1.9, 6.4, 6.2, 0.5, Walling.Planks, wall);
        b.Box(0, 6.2, -1.9, 7, 0.4, 0.9, trim).Box(0, 6.5, -1.9, 3, 0.6, 0.8, trim).Box(0, 4.5, -2.25, 4.4, 1.2, 0.2, trim);
        b.Star(0, 5.1, -2.45, 0.5, Snow);
        b.Door(-1.4, 0, -2.2, DarkTimber);
        b.Window(1.5, 1.4, -2.2, width: 1.8);
        b.Box(0, 3.4, -2.7, 6.6, 0.25, 1.3, trim.Shade(1.15));
        b.BothSides(() => b.Box(3, 0, -3.2, 0.3, 3.4, 0.3, DarkTimber));
    }

    /// <summary>
    /// The third copy is smaller and has no jitter in its size: a scale of 0.72 gives 0.576. The
    /// turns are left to Put, which picks them at random.
    /// </summary>
    private static void Grove(MeshBuilder b, Lazy<Mesh> mesh, double scale)
    {
        Put(b, mesh, -2, 0.8, scale + b.Jitter(0.1));
        Put(b, mesh, 1.9, 1.2, scale + b.Jitter(0.1));
        Put(b, mesh, 0.2, -1.9, scale * 0.8);
    }

    /// <summary>
    /// Without a yaw the mesh gets a random turn, and Jitter is called just in that case. Reading
    /// mesh.Value builds the mesh if nothing has asked for it before.
    /// </summary>
    private static void Put(MeshBuilder b, Lazy<Mesh> mesh, double x, double z, double scale, double? yaw = null)
    {
        using (b.At(x, 0, z, yaw ?? b.Jitter(180), scale: scale))
            b.Add(mesh.Value);
    }
}
