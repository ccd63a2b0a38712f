/*
 * Registers a template for each projectile, named after its component type, which is the name to
 * ask for. Add covers the common case of one mesh with an optional trail, while EnemyBullet and
 * Healing are put together by hand. The meshes are lazy fields shared by the projectiles of a
 * kind, so a new one costs a node and not a new shape. Their long axis is z, with the tip towards
 * +z.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>Everything that is shot or thrown. It flies with +z ahead.</summary>
internal static class Projectiles
{
    private static readonly Colour Tracer = MeshBuilder.Glow(Colour.Hex(0xff6a1c));
    private static readonly Colour Remedy = Colour.Hex(0x3fd86a);

    /// <summary>
    /// Without area or speed the puffs stay close to where they were let go, and 40 a second for
    /// 0.3 seconds leave about 12 behind the projectile.
    /// </summary>
    private static readonly ParticleStyle Trail =
        Steam with { Rate = 40, Life = 0.3f, Area = default, Speed = 0, Size = (0.4f, 0.6f) };
    /// <summary>
    /// Burst is cleared so that the shell gives off a steady stream without the first spurt of
    /// Sparks.
    /// </summary>
    private static readonly ParticleStyle Fuse = Sparks with { Burst = 0, Rate = 24, Speed = (2, 5) };

    private static readonly Lazy<Mesh> Bullet = MeshBuilder.Lazy(b => b.Rod((0, 0, 0.4), (0, 0, -2), 0.26, Tracer, 5, 0.04));
    private static readonly Lazy<Mesh> Shell =
        MeshBuilder.Lazy(b => b.Ball(0, 0, 0, 0.7, Soot.Shade(1.4)).Box(0, 0.6, 0, 0.3, 0.3, 0.3, Brass));
    private static readonly Lazy<Mesh> Bottle = MeshBuilder.Lazy(Flask);
    private static readonly Lazy<Mesh> Arrow = MeshBuilder.Lazy(b => Shaft(b, 1.1, RoofRed));
    private static readonly Lazy<Mesh> Spear = MeshBuilder.Lazy(b => Shaft(b, 1.8, Mustard));
    private static readonly Lazy<Mesh> Sting = MeshBuilder.Lazy(b => b.Rod((0, 0, -0.7), (0, 0, 0.8), 0.3, Plum, 5, 0));
    private static readonly Lazy<Mesh> Spittle = MeshBuilder.Lazy(b => b.Blob(0, 0, 0, 0.45, 0.45, 0.7, Leaf));

    public static void Register(AssetLibrary assets)
    {
        Add<JiantaBullet>(assets, Bullet, Trail);
        Add<GongnuBullet>(assets, Bullet);
        Add<NightWatchman>(assets, Bullet, Trail);
        Add<AdvancedHunter>(assets, Spear);
        Add<HunterBullet>(assets, Arrow);
        Add<PaotaBullet>(assets, Shell, Fuse);
        Add<IncendiaryFlask>(assets, Bottle, Flames with { Rate = 24 });
        // Needs two meshes under names of their own, which Add cannot give, as it hangs a single
        // one called Mesh.
        assets.AddTemplate(nameof(EnemyBullet), () =>
        {
            Node bullet = new Node().Add<EnemyBullet>().Node;
            bullet.AddMesh("Sting", Sting);
            bullet.AddMesh("Spittle", Spittle);
            return bullet;
        });
        assets.AddTemplate(nameof(Healing), () =>
        {
            Node orb = new Node().Add(new Healing { moveSpeed = 12 }).Node;
            // FollowsNode keeps the glow on the moving orb; the twinkles do not set it.
            orb.AddRunningEffect("Orb", default, 1,
                Halo with { Burst = 2, Rate = 12, Life = 0.4f, Size = 2.2f, Colour = Remedy, Glow = 0.15f, FollowsNode = true },
                Twinkles with { Shape = ParticleShape.Plus, Rate = 14, Area = new(0.3f), Colour = Snow, FadeIn = 0 });
            return orb;
        });
    }

    /// <summary>A bottle of oil with a rag in its neck.</summary>
    public static void Flask(MeshBuilder b)
    {
        // Lowered by 0.6 so that the bottle, 1.3 high, has its middle near the node's origin.
        b.Lathe(0, -0.6, 0, [(0, 0), (0.34, 0), (0.36, 0.7), (0.13, 1), (0.14, 1.3)], Pine, 6);
        b.Ball(0, 0.8, 0, 0.2, Cloth, 5);
    }

    /// <summary>
    /// The trail hangs below the mesh node, but the root that carries the component is what must be
    /// returned. Without styles the Trail node is still made, with no emitters.
    /// </summary>
    private static void Add<T>(AssetLibrary assets, Lazy<Mesh> mesh, params ParticleStyle[] trail) where T : Component, new() =>
        assets.AddTemplate(typeof(T).Name, () =>
        {
            Node projectile = new Node().Add<T>().Node;
            projectile.AddMesh("Mesh", mesh).AddRunningEffect("Trail", default, 1, trail);
            return projectile;
        });

    /// <summary>
    /// The head starts 0.1 inside the shaft to close the joint and ends 0.7 beyond it, so a
    /// halfLength of 1.1 gives an arrow from -1.1 to 1.8.
    /// </summary>
    private static void Shaft(MeshBuilder b, double halfLength, Colour feathers)
    {
        b.Rod((0, 0, -halfLength), (0, 0, halfLength), 0.09, DarkTimber, 4);
        b.Rod((0, 0, halfLength - 0.1), (0, 0, halfLength + 0.7), 0.26, Steel, 4, 0);
        b.Rod((0, 0, -halfLength), (0, 0, 0.7 - halfLength), 0.3, feathers, 4, 0.05);
    }
}
