using static Quenmar.Content.Goods;
using static Quenmar.Content.Tools;

namespace Quenmar.Content;

/// <summary>The model of a survivor or roaming hero, with every look, tool and load that the rules may switch on.</summary>
public sealed class SurvivorModel
{
    private static readonly Outfit[] Outfits = [.. SurvivorLooks.Plain, .. SurvivorLooks.Jobs, .. HeroLooks.All];

    /// <summary>The jobs ask for tools by their place in this list.</summary>
    private static readonly Prop[] Toolbox =
    [
        /* 0 */ Pick, Adze, Hammer, Axe, Weapons.Crossbow,
        /* 5 */ Weapons.Bow, Cleaver, Ladle, Pan, Sickle,
        /* 10 */ WateringCan, SeedBag, Tongs, Shovel, Weapons.Arrow,
        /* 15 */ Weapons.Bow, Meat, Hatchet, Weapons.Spear, RoughLog,
        /* 20 */ PeeledLog, Planks, Saw, FishingRod, HotIron,
    ];

    public SurvivorModel()
    {
        var skeleton = new Skeleton(Outfits[0], "Skeleton", withProps: false);
        skeleton.Root.Add(new BlobShadow(1));
        Root = FigureModel.Animated("Modle", FigureModel.People, skeleton.Root);
        Node looks = Root.AddChild("Looks");
        Looks = [.. Outfits.Select(outfit => looks.AddChild(outfit.Name))];
        foreach (Node look in Looks)
            look.SetActive(false);
        Root.Add(new Wardrobe(skeleton, Outfits, Looks));
        ToolModels = [.. Toolbox.Select(skeleton.Equip)];
        Loads = [.. new[] { Wood, Rock, Planks, Ore, Ingots, Ice }.Select(skeleton.Equip)];
        Bundle = skeleton.Equip(LogBundle);
        Cutlery = [skeleton.Equip(Spoon), skeleton.Equip(Bowl)];
    }

    public Node Root { get; }
    public Node[] Looks { get; }
    public Node[] PlainLooks => Looks[..SurvivorLooks.Plain.Length];
    public Node[] ToolModels { get; }

    /// <summary>Wood, stone, planks, ore, ingots and ice.</summary>
    public Node[] Loads { get; }

    /// <summary>The logs on a lumberjack's back.</summary>
    public Node Bundle { get; }

    public Node[] Cutlery { get; }
}
