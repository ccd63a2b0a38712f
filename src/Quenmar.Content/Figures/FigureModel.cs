namespace Quenmar.Content;

/// <summary>Builds people and beasts, by the names of their looks, for units, towers and panels. All face +z.</summary>
public static class FigureModel
{
    /// <summary>The template of a fight-level figure: its animator has one looping state for each hero and monster.</summary>
    public const string Fighter = "Fighter";

    /// <summary>The template of the raid's captain in panels, a lawman or a bounty hunter according to its state.</summary>
    public const string RaidLeader = "RaidLeader";

    /// <summary>The template of the figure on which the test harness plays its state.</summary>
    public const string Dancer = "Dancer";

    internal const float SaddleHeight = 1.85f;

    private const string LawmanState = "animation1", BountyHunterState = "animation2";
    private const float BlendSeconds = 0.12f;

    private static readonly Outfit[] Fighters = [.. HeroLooks.All, .. RaiderLooks.Lawmen, .. RaiderLooks.BountyHunters,
        .. RaiderLooks.Bosses];

    private static readonly Dictionary<string, Outfit> Outfits =
        ((Outfit[])[.. SurvivorLooks.Plain, .. SurvivorLooks.Jobs, .. Fighters, HeroLooks.Guide, HeroLooks.Scout])
            .ToDictionary(look => look.Name);

    private static readonly Dictionary<string, Func<Node>> FightModels = new([
        .. Fighters.Select(look => KeyValuePair.Create(look.Name, () => new Skeleton(look).Root)),
        .. Bestiary.Wild.Select(beast => KeyValuePair.Create(beast.Name, beast.Build))]);

    private static readonly Lazy<Mesh> AvatarHat = Anatomy.Shape(HeroLooks.AvatarHat);

    /// <summary>Every state of a person on foot.</summary>
    public static AnimatorController People { get; } = new("Person",
        [.. Gaits.All, .. Trades.All, .. Attacks.All, .. Gestures.All]);

    public static AnimatorController Beasts => BeastMotions.Controller;

    /// <summary>The controllers whose states the rules time their work by.</summary>
    public static AnimatorController[] Controllers => [People, Beasts, Riding.Rider, Riding.Horse];

    public static IEnumerable<string> LookNames => Outfits.Keys;

    public static IEnumerable<string> BeastNames => Bestiary.Wild.Select(beast => beast.Name);

    private static AnimatorController Fights => field ??= new(Fighter, [
        .. Fighters.Select(look => People.Find(look.Strike)! with { Name = look.Name, Length = 1, Loop = true }),
        .. Bestiary.Wild.Select(beast => BeastMotions.Attack with { Name = beast.Name, Length = 1, Loop = true })]);

    private static AnimatorController Threats =>
        field ??= new(RaidLeader, Gestures.Threaten with { Name = LawmanState },
            Gestures.Threaten with { Name = BountyHunterState });

    /// <summary>One person, holding the things of their trade and playing a state.</summary>
    public static Node Person(string look, string state = "Idle") =>
        Playing(Animated(look, People, new Skeleton(Outfits[look]).Root), state);

    /// <summary>A tower's operator: one animator over a child for each look, of which the first is shown.</summary>
    public static Node Crew(params string[] looks)
    {
        Node crew = Animated("Crew", People, [.. looks.Select(look => new Skeleton(Outfits[look]).Root)]);
        foreach (Node other in crew.Children.Skip(1))
            other.SetActive(false);
        return crew;
    }

    public static Node Beast(string name, string state = "Idle") =>
        Playing(Animated(name, Beasts, Bestiary.Wild.First(beast => beast.Name == name).Build()), state);

    /// <summary>Stops a model at a fraction of a state, for a picture.</summary>
    public static Node Frozen(this Node model, float at)
    {
        foreach (Animator animator in model.GetAllInChildren<Animator>())
        {
            (animator.Speed, animator.Blend) = (0, 0);
            animator.Time = at * animator.Length(animator.CurrentState);
            animator.PrepareToDraw();
        }
        return model;
    }

    /// <summary>The avatar in the saddle. Its children are the horse, the body, the pistols and the group of hats.</summary>
    public static Node Rider()
    {
        Node body = new Skeleton(HeroLooks.Avatar).Root;
        Node pistols = new("Avatar_Pistols"), hats = new("Mod_ZJ_maozi");
        FollowBone(body.Descendant("HeldL")!, pistols);
        FollowBone(body.Descendant("HeldR")!, pistols);
        Node hat = body.Descendant(Bone.Head)!.AddChild("Hat");
        hat.Add(new MeshView(AvatarHat));
        FollowBone(hat, hats.AddChild("Avatar_Hat"));
        body.LocalPosition = pistols.LocalPosition = hats.LocalPosition = new Vector3(0, SaddleHeight, -0.2f);
        return Animated("Modle", Riding.Rider, Animated("Ma", Riding.Horse, Bestiary.Horse.Build()), body, pistols, hats);
    }

    internal static Node Animated(string name, AnimatorController controller, params Node[] parts)
    {
        var node = new Node(name);
        foreach (Node part in parts)
            node.AddChild(part);
        node.Add(new Animator(controller) { Blend = BlendSeconds });
        return node;
    }

    internal static Node BuildFighter() => Cast(Fights, state => FightModels[state]());

    internal static Node BuildDancer() => Animated(Dancer,
        new AnimatorController(Dancer, People.Find("Idle")!, People.Find("Wave")! with { Name = TextScript.TestState, Loop = true }),
        new Skeleton(HeroLooks.Guide).Root);

    internal static Node BuildRaidLeader() =>
        Cast(Threats, state => new Skeleton(state == LawmanState ? RaiderLooks.Bosses[0] : RaiderLooks.Bosses[1], state).Root);

    private static Node Cast(AnimatorController controller, Func<string, Node> model)
    {
        var node = new Node();
        node.Add(new Understudies(node.Add(new Animator(controller)), model));
        return node;
    }

    private static Node Playing(Node model, string state)
    {
        model.Get<Animator>()!.Play(state);
        return model;
    }

    /// <summary>Moves a worn thing to a group of its own, under bare copies of its bones, so that it can be switched apart.</summary>
    private static void FollowBone(Node thing, Node group)
    {
        thing.SetParent(Copy(thing.Parent!));

        Node Copy(Node bone)
        {
            if (bone.Parent is null)
                return group;
            Node parent = Copy(bone.Parent);
            return parent.Child(bone.Name) ?? parent.AddChild(bone.Name, bone.LocalPosition);
        }
    }
}
