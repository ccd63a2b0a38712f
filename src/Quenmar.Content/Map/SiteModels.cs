/*
 * Holds the meshes of man-made things and the rocks and sand about the railway, each behind a Lazy
 * so that it is built when its value is first read and then shared by the nodes that show it. Each
 * recipe draws round its own origin with a MeshBuilder, and a using scope shifts or scales what is
 * drawn until it closes. Code that places a model relies on offsets inside it, so moving a part
 * here may call for a change there.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>What people have left on the map: the railway, the wharf, the dig sites and the trailhead.</summary>
internal static class SiteModels
{
    public const float TrackLength = 32f;

    /// <summary>A length of track that runs east from the origin, with its telegraph poles.</summary>
    public static readonly Lazy<Mesh> Track = MeshBuilder.Lazy(b =>
    {
        b.Railway(0, TrackLength);
        // Poles stand at 2 and 18. Each wire runs 16 units west, sagging from 7.3 to 6.6 and back,
        // so the one from the pole at 2 ends at -14, just where the last pole of the piece to the
        // west stands.
        for (double x = 0; x < TrackLength; x += TrackLength / 2)
        {
            b.Cylinder(x + 2, 0, 3.4, 0.24, 8, Bark, 5).Box(x + 2, 6.8, 3.4, 0.25, 0.28, 2.4, DarkTimber);
            foreach (double z in (ReadOnlySpan<double>)[2.5, 4.3])
            {
                b.Cylinder(x + 2, 7.05, z, 0.15, 0.35, Ice, 4);
                b.Beam((x + 2, 7.3, z), (x - 6, 6.6, z), 0.06, Iron).Beam((x - 6, 6.6, z), (x - 14, 7.3, z), 0.06, Iron);
            }
        }
    });

    /// <summary>The boulders across the line that stopped the train.</summary>
    public static readonly Lazy<Mesh> Rockfall = MeshBuilder.Lazy(b =>
    {
        b.Ellipsoid(0, -0.2, 0, 4, 1, 3.9, DarkSand, 9);
        b.Blob(-0.4, 1.6, 0.6, 2.2, 2.3, 2.1, Clay.Shade(1.1f)).Blob(1.2, 0.8, -2, 1.4, 1.3, 1.3, Clay)
            .Blob(-2.4, 0.6, -1.6, 1.1, 1, 1.1, Clay);
    });

    /// <summary>A drift of sand with the last rails twisting out of it.</summary>
    public static readonly Lazy<Mesh> BrokenTrack = MeshBuilder.Lazy(b =>
    {
        // The origin is where the sound track stops, and the rails run on from there along
        // positive X. Scenery's obstacle repeats the mound's X of 3.6, so the two must change
        // together.
        b.Ellipsoid(3.6, -0.3, 0, 4.4, 1.7, 4, DarkSand, 9);
        b.Beam((0, 0.43, 2), (4, 1.9, 2.6), 0.3, Slate).Beam((4, 1.9, 2.6), (5.4, 3, 3.3), 0.3, Slate);
        b.Beam((0, 0.43, -2), (5.2, 1.2, -3), 0.3, Slate);
        b.Beam((5.5, 0.6, -1.5), (6.8, 1.5, 2), 0.8, Bark, 0.25);
        b.Blob(6.4, 0.4, -2.4, 1, 0.9, 1, Clay);
    });

    /// <summary>Planks on piles, level with the land, round the origin.</summary>
    public static readonly Lazy<Mesh> Wharf = MeshBuilder.Lazy(b =>
    {
        double halfWidth = Geography.Wharf.Width / 2, halfDepth = Geography.Wharf.Height / 2;
        // Planks lie one unit apart and are 0.92 deep, which leaves narrow gaps; a depth of 10
        // gives ten planks. Their tops are at 0.005, a hair above ground level, so that they don't
        // coincide with it.
        for (double z = 0.5 - halfDepth; z < halfDepth; z++)
            b.Box(b.Jitter(0.2), -0.3, z, halfWidth * 2, 0.305, 0.92, b.Vary(PaleTimber, 0.09));
        for (double z = -3; z < halfDepth + 1; z += 3.7)
        {
            // A for loop has one variable for all its turns, so the copy gives each lambda a value
            // that later turns can't change.
            double along = z;
            b.BothSides(() => b.Cylinder(halfWidth, -2, along, 0.4, 3, Bark, 6, ends: CutWood));
        }

        // The boat is turned as a round bowl and then squeezed to 0.45 across, so its radius of
        // 3.6 becomes a hull about 3.2 wide and 7.2 long. The squeeze is the inner scope, so it
        // follows the boat's own axis and not the wharf's.
        using (b.At(halfWidth + 3, Geography.WaterLevel, 3, yaw: 12))
        using (b.Scaled(0.45, 1, 1))
        {
            b.Lathe(0, 0, 0, [(2.6, -0.2), (3.6, 1)], RoofTeal, 8)
                .Lathe(0, 0, 0, [(3.6, 1), (3.1, 1), (2.5, 0.25), (0, 0.25)], Timber, 8);
            b.Box(0, 0.7, 0, 6, 0.15, 0.8, PaleTimber);
        }
    });

    /// <summary>A staked claim on a vein of ore, 20 units square.</summary>
    public static readonly Lazy<Mesh> DigSite = MeshBuilder.Lazy(b =>
    {
        b.Lathe(0, 0, 0, [(7.4, 0), (6.2, 0.8), (5.2, 0.7)], Earth, 11).Lathe(0, 0, 0, [(5.2, 0.7), (4, 0.1), (0, 0.1)], Soil, 11);
        b.Around(7, i =>
        {
            // Sizes repeat in threes (1, 1.45, 1.9) while ring and colour alternate in twos, so
            // the seven rocks don't fall into an obvious pattern.
            double size = 1 + i % 3 * 0.45, z = i % 2 == 0 ? 5.6 : 2.2;
            b.Blob(0, size * 0.6, z, size, size * 1.1, size, i % 2 == 0 ? DarkRock : Ore);
            b.Rod((0.2, size, z - 0.3), (0.7, size * 2.1, z - 0.6), 0.4, i % 3 == 0 ? Steel : Copper, 4, endRadius: 0.1);
        });
        // Each quarter turn draws one side: its middle post, one corner post and two lengths of
        // bunting. The corner at -8.8 gets its post from another turn.
        b.Around(4, _ =>
        {
            b.Cylinder(8.8, 0, 8.8, 0.22, 2.4, Timber, 5).Cylinder(0, 0, 8.8, 0.2, 2.4, Timber, 5);
            b.Bunting((-8.8, 2.2, 8.8), (0, 2.2, 8.8));
            b.Bunting((0, 2.2, 8.8), (8.8, 2.2, 8.8));
        });
        b.Rails((-7, -7.4), (1, -7.4));
        b.Tub(-3, 0.2, -7.4, Ore, yaw: 90);
        b.Box(6, 0, -7.4, 0.35, 4, 0.35, DarkTimber).Box(6, 2.3, -7.65, 3.2, 2.2, 0.2, PaleTimber);
        b.Beam((5.3, 2.6, -7.8), (6.5, 4.1, -7.8), 0.2, DarkTimber).Beam((5.7, 4.3, -7.82), (7.1, 3.4, -7.82), 0.26, Iron);
    });

    /// <summary>A ranch gate with a board of wanted posters and a waiting stagecoach.</summary>
    public static readonly Lazy<Mesh> Trailhead = MeshBuilder.Lazy(b =>
    {
        // Trailhead hangs its star over this gate by the same offset of -3.5 and -2, so move both
        // together.
        using (b.At(-3.5, 0, -2))
        {
            b.BothSides(() =>
            {
                b.Box(3.4, 0, 0, 1.5, 1.4, 1.5, Rock, bevel: 0.2).Cylinder(3.4, 0, 0, 0.45, 8, Bark, 6, ends: CutWood);
                b.Beam((3.4, 5.4, 0), (1.8, 7, 0), 0.3, Timber);
                b.Lantern(4.3, 5.4, 0);
                b.Banner(3.4, 8, 0, 2.4, RoofRed, 0.8);
            });
            b.Log((-4.8, 7.2, 0), (4.8, 7.2, 0));
            b.Skull(0, 7.4, -0.6, 1.5);
            b.Box(0, 1.6, 0, 5.2, 3.4, 0.3, DarkTimber);
            for (int i = -1; i <= 1; i++)
            {
                using MeshBuilder.Scope poster = b.At(i * 1.65, 2.1, -0.2, roll: b.Jitter(7));
                // The layers of a poster step forward from 0 to -0.04 to -0.06, so that no two
                // front faces lie in one plane and flicker.
                b.Box(0, 0, 0, 1.35, 2.3, 0.05, Cloth).Box(0, 1.8, -0.04, 1, 0.22, 0.05, RoofRed)
                    .Box(0, 0.5, -0.04, 0.6, 0.7, 0.05, Hide);
                b.Box(0, 1.15, -0.06, 1, 0.14, 0.05, Soot).Box(0, 1.25, -0.06, 0.5, 0.35, 0.05, Soot);
            }
        }

        using (b.At(4.4, 0, 1))
        {
            b.Box(0, 1.5, 0, 4.6, 3.2, 3, RoofRed, bevel: 0.4).Box(0, 4.6, 0, 5, 0.3, 3.3, DarkTimber)
                .Box(2.9, 2.6, 0, 1.4, 0.5, 2.6, Timber);
            // The windows stand 0.02 in front of the coach's side, which is at -1.5.
            b.Window(-1.1, 3, -1.52, 0, 1, 1, Mustard);
            b.Window(1.1, 3, -1.52, 0, 1, 1, Mustard);
            b.Crate(-1, 4.9, 0, 1.3);
            b.Sack(0.8, 4.9, 0);
            b.Around(2, _ => b.BothSides(() => b.Wheel(1.7, 1.25, 1.7, 1.25, Mustard, Iron)));
        }
    });

    /// <summary>The golden star that beckons over the trailhead once the fight levels are open.</summary>
    public static readonly Lazy<Mesh> TrailStar =
        MeshBuilder.Lazy(b => b.Around(2, _ => b.Star(0, 0, -0.1, 2, MeshBuilder.Glow(Brass))));
}
