/*
 * Builds the node trees for survivors, raiders, beasts, the avatar and a test unit. Each method
 * makes its models and passes them to Unit, which hangs them under a new node with head tips and
 * path components. The method then adds the colliders, effects and rules component of that kind.
 * The rules components hold direct references to models and child nodes, so those are made first.
 */
using static Quenmar.Content.FigureModel;

namespace Quenmar.Content;

/// <summary>The units that walk the map: each a model, the component that rules it, and what that needs about it.</summary>
internal static class UnitTemplates
{
    private const float SurvivorSpeed = 4, AvatarSpeed = 7;

    /// <summary>Wider than any beast, so that one is easy to tap in the dark.</summary>
    private const float BeastTapRadius = 3;

    /// <summary>Early raids are met far out in the haze, and the avatar roams there, so both part it round them.</summary>
    private const float RaiderClearing = 14, AvatarClearing = 24;

    /// <summary>
    /// Measured from the unit's origin. Shooting points, hit points and colliders are placed by it,
    /// and beasts use 0.7 of it, a height of 1.4.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 2, 0);
    private static readonly Colour NightOutline = Colour.Hex(0xff3b2e);

    /// <summary>
    /// One mesh serves all the dots of a path. The white disc lies 0.02 above the teal one, so teal
    /// shows only as a rim.
    /// </summary>
    private static readonly Lazy<Mesh> PathDot = Anatomy.Shape(b =>
        b.Disc(0, 0.1, 0, 0.55, Dye.Teal, sides: 10).Disc(0, 0.12, 0, 0.36, Dye.White, sides: 10));

    public static Node Survivor(AssetLibrary assets)
    {
        var model = new SurvivorModel();
        Node unit = Unit(model.Root);
        UnitEffects.AddTo(unit);
        unit.Add<BehaviourTree>();
        unit.Add(new NPC
        {
            MoveSpeed = SurvivorSpeed,
            externals = SurvivorTrees.All(assets),
            shootParent = unit.AddChild("ShootParent", Chest + Vector3.UnitZ),
            modles = model.Looks,
            normalModles = model.PlainLooks,
            resModles = model.Loads,
            heroResModles = model.Loads,
            toolModles = model.ToolModels,
            heroToolModles = model.ToolModels,
            FaMuGonMuto = model.Bundle,
            HeroFaMuGonMuto = model.Bundle,
            EatTools = model.Cutlery,
            clips = [SoundContent.Chop, SoundContent.Mine],
        });
        return unit;
    }

    /// <summary>A raider of one fighting kind, with a lawman's look and a bounty hunter's.</summary>
    public static Node Raider(EnemyType kind)
    {
        bool ranged = kind == EnemyType.远程;
        // Kinds count from 1 and the look tables from 0, hence the subtraction; a kind of 0 would
        // be out of range.
        Outfit[] looks = [RaiderLooks.Lawmen[(int)kind - 1], RaiderLooks.BountyHunters[(int)kind - 1]];
        Node[] models = [.. looks.Select(look => Animated(look.Name, People, new Skeleton(look).Root))];
        Node unit = Unit(models);
        // Both looks stand on the same spot, so only the lawman starts switched on.
        models[1].SetActive(false);
        if (ranged)
            unit.AddEffect("TX_Pr_SingleShot", (0.2, 2.2, 2.7), 0.7, ParticleStyles.Shot);
        unit.Add(new BlobShadow(1.1f));
        unit.Add(new Clearing(RaiderClearing));
        unit.Add(new SphereCollider { Centre = Chest, Radius = 1, DetectsTriggers = true });
        // The arrays run in the order of looks, lawman first, so one index means the same look in
        // each.
        unit.Add(new Enemy
        {
            Modles = models,
            skinnedMeshRenderers = models,
            Walks = ranged ? ["Run1", "Run1"] : ["Run3", "Run3"],
            Idles = ranged ? ["Gunidle", "Gunidle"] : ["Idle3", "Idle3"],
            Attacks = [.. looks.Select(look => look.Strike)],
            EnemyTypes = [kind, kind],
            hit = unit.AddChild("Hit", Chest),
        });
        return unit;
    }

    public static Node WildBeast()
    {
        // The rules pass over a group's first child, which is therefore the point that shots aim at.
        Node aim = new("Hit") { LocalPosition = Chest * 0.7f };
        Node kinds = Animated("Modle", Beasts, [aim, .. Bestiary.Wild.Select(kind => kind.Build())]);
        // Skips the aim point, which has to stay active, and leaves the beasts hidden until one is
        // switched on.
        foreach (Node kind in kinds.Children.Skip(1))
            kind.SetActive(false);
        Node unit = Unit(kinds);
        unit.Layer = Layers.Beast;
        // The aim point is placed relative to kinds, so this centre matches it only while kinds
        // sits at the unit's origin.
        unit.Add(new SphereCollider { Centre = aim.LocalPosition, Radius = BeastTapRadius });
        unit.Add<BehaviourTree>();
        unit.Add(new Beast { AnimalModles = [kinds], Hit = aim, redColor = NightOutline, OrignalColor = Colour.Clear });
        return unit;
    }

    public static Node Avatar()
    {
        // Relies on Rider having the horse as its first child.
        Node rider = Rider(), horse = rider.Children[0];
        Node unit = Unit(rider);
        // Unit has just added the head tips, so they can be found here and raised to clear a
        // mounted figure.
        unit.GetInChildren<HeadTips_Npc>()!.Node.LocalPosition += Vector3.UnitY * SaddleHeight;
        unit.AddEffect("TX_Pr_SingleShot", (0.5, 4.1, 1.9), 0.8, ParticleStyles.Shot);
        unit.Add(new Clearing(AvatarClearing));
        unit.Add(new Player { MoveSpeed = AvatarSpeed, Modle = rider, MaAnima = horse.Get<Animator>()!, maMeshRenderer = horse });
        unit.Add(new PlayerPathDrawer
        {
            dotsRoot = unit.AddChild("Dots"),
            dotPrefab = () => new Node("Dot").Add(new MeshView(PathDot) { Surface = Surface.Unlit }).Node,
        });
        return unit;
    }

    public static Node TestUnit()
    {
        Node unit = Unit(Animated("Modle", People, new Skeleton(HeroLooks.Scout).Root));
        unit.Add(new BlobShadow(1.1f));
        unit.Add(new AI { MoveSpeed = AvatarSpeed });
        return unit;
    }

    private static Node Unit(params Node[] models)
    {
        var unit = new Node();
        foreach (Node model in models)
            unit.AddChild(model);
        unit.AddChild(HeadTipsLayout.ForUnit());
        unit.Add<PathSeeker>();
        unit.Add<PathFollower>();
        return unit;
    }
}
