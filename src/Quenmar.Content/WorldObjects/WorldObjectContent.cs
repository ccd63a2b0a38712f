/*
 * Registers the templates and chest pictures under the names by which the asset library hands them
 * out. Register passes building functions for the templates, and the private methods assemble the
 * nodes from the lazy meshes above them. Each builder also fills in the fields of the component
 * that will run the thing, such as its icons, tiles or dust. Where a component takes an array, its
 * order is a contract: loads and icons follow ResourceToken.Shown.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The small pooled things of the map: chests, the flag, the grid overlay, graves and flying goods.</summary>
public static class WorldObjectContent
{
    /// <summary>Centres the widest footprints in the overlay.</summary>
    private static readonly Vector3 FootprintCorner = new(5, 0, 5);

    /// <summary>
    /// The fill ends at 2.44, which is the ring's 2.66 less its width of 0.22, so the translucent
    /// white doesn't overlap the frame.
    /// </summary>
    private static readonly Lazy<Mesh> Tile = MeshBuilder.Lazy(b =>
    {
        b.Ring(0, 0.12, 0, 2.66, 0.22, 0.01, Colour.White, 4);
        b.Disc(0, 0.12, 0, 2.44, Colour.White.WithAlpha(0.6f), 4);
    });

    /// <summary>
    /// Only the banner is inside the scaled scope: its 4.2 grows to 6.72, while the heap keeps its
    /// size.
    /// </summary>
    private static readonly Lazy<Mesh> FlagModel = MeshBuilder.Lazy(b =>
    {
        b.Heap(0, 0, 0, 1.2, Rock);
        using (b.At(0, 0, 0, scale: 1.6))
            b.Banner(0, 0, 0, 4.2, RoofRed);
    });

    private static readonly Lazy<Mesh> Grave = MeshBuilder.Lazy(b =>
    {
        b.Blob(0, 0, -1.2, 1.1, 0.5, 1.6, Soil, 0.08);
        b.Extrude([(-1.1, 0), (-1.1, 2.3), (-0.6, 3), (0.6, 3), (1.1, 2.3), (1.1, 0)], 0.6, PaleRock, Rock);
        // The slab is 0.6 thick, so its face lies at -0.3; the two bars of the cross are centred
        // there and stand out by half their 0.1.
        b.Box(0, 1, -0.3, 0.26, 1.5, 0.1, DarkRock);
        b.Box(0, 1.85, -0.3, 1, 0.26, 0.1, DarkRock);
    });

    private static readonly Lazy<Mesh> Meat = MeshBuilder.Lazy(b => b.Ham(0, 0.7, 0, roll: -60, size: 1.2));

    /// <summary>In the order of <see cref="ResourceToken.Shown"/>.</summary>
    private static readonly Lazy<Mesh>[] Loads =
    [
        MeshBuilder.Lazy(b => b.LogPile(0, -0.5, 0, 2, 2, yaw: 60, radius: 0.36)),
        MeshBuilder.Lazy(b => b.Blob(0, 0, 0, 0.9, 0.75, 0.8, Rock)),
        MeshBuilder.Lazy(b => b.Heap(0, -0.3, 0, 1, Ore, 4)),
        MeshBuilder.Lazy(b => b.Blocks(0, -0.3, 0, 2, CutWood, (0.6, 0.25, 2.4), yaw: 60)),
        MeshBuilder.Lazy(b => b.Blocks(0, -0.3, 0, 2, Steel, (0.6, 0.4, 1.4))),
        MeshBuilder.Lazy(b => b.Blocks(0, -0.6, 0, 1, Ice, (1.3, 1.3, 1.3))),
    ];

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(SupplyBox), Chests.Build);
        assets.AddSprite(Chests.Picture("Img_box_supply", BoxType.ResType));
        assets.AddSprite(Chests.Picture("Img_box_technology", BoxType.TechnologyType));
        assets.AddSprite(Chests.Picture("Img_box_police", BoxType.DefensePolice));
        assets.AddSprite(Chests.Picture("Img_box_hunter", BoxType.DefenseHunter));
        assets.AddTemplate(Cells.Pool, Overlay);
        assets.AddTemplate(nameof(Flag), GatheringFlag);
        assets.AddTemplate(ThrowRes.Pool, RisingAmount);
        assets.AddTemplate(ThrowRes3D.Pool, () =>
        {
            // The token carries a mesh for every load at once, and imgRes lists them in the order
            // of Loads.
            var token = new Node();
            return token.Add(new ThrowRes3D { imgRes = [.. Loads.Select(load => token.AddMesh("Load", load))] }).Node;
        });
        assets.AddTemplate(nameof(Tombstone), () => Dropped(Grave, dust => new Tombstone { particleSystem = dust }));
        assets.AddTemplate(nameof(WildBeastMeat), () => Dropped(Meat, dust => new WildBeastMeat { particleSystem = dust }));
    }

    /// <summary>Something that falls from above and raises dust where it lands.</summary>
    private static Node Dropped(Lazy<Mesh> mesh, Func<ParticleEmitter, Component> rules)
    {
        var root = new Node();
        root.AddMesh("Mesh", mesh);
        // The emitter is made first, because the component needs it when it is constructed. It
        // doesn't play on being enabled, so the dust waits until it is started.
        return root.Add(rules(root.AddChild("Dust").Add(new ParticleEmitter(DustPuff) { PlayOnEnable = false }))).Node;
    }

    private static Node Overlay()
    {
        var root = new Node();
        // Shifts the grid so that the corner of cell (5, 0, 5) falls on the root's origin, less
        // OriginOffset.
        Node tiles = root.AddChild("Tiles", -Cells.OriginOffset - FootprintCorner * BuildManager.cellSize);
        for (int i = 0; i < Cells.Side * Cells.Side; i++)
        {
            // Tiles are added row by row, with x counting down: the first lies at x = Side - 0.5,
            // z = 0.5, the next at x = Side - 1.5. The half puts each tile in the middle of its
            // cell. Changing the formula changes which child index belongs to which cell.
            var cell = new Vector3(Cells.Side - 1 - i % Cells.Side + 0.5f, 0, i / Cells.Side + 0.5f);
            tiles.AddChild("Tile", cell * BuildManager.cellSize).Add(new MeshView(Tile) { Surface = Surface.Decal });
        }

        // The start position is the same corner that shifted the tiles above, and the two must
        // stay equal, or the overlay's idea of its cells would drift from where they are drawn.
        return root.Add(new Cells
        {
            parent = tiles,
            curStartPos = FootprintCorner,
            setColor = Colour.White.WithAlpha(0.3f),
            unSetColor = Colour.Hex(0xff634e, 0.4f),
            setColor_House = Colour.Hex(0x55d04a, 0.95f),
            unSetColor_House = Colour.Hex(0xff4030, 0.95f),
        }).Node;
    }

    private static Node GatheringFlag()
    {
        Node flag = new Node { Layer = Layers.Drag }.Add<Flag>().Node;
        // Reaches from the ground to a height of 7, enough to take in the scaled banner.
        flag.Add(new BoxCollider { Centre = new Vector3(0, 3.5f, 0), Size = new Vector3(7) });
        flag.Add(new BlobShadow(2));
        flag.AddMesh("Mesh", FlagModel);
        flag.AddChild(PlacementLayout.Widget(flag: true));
        return flag;
    }

    private static Node RisingAmount()
    {
        // The icons all share one place to the left of the number, in the order of Shown, so an
        // index into that list also picks the icon.
        Widget[] icons = [.. ResourceToken.Shown.Select(type => Icon(ResourceIcomName.GetResourceIcomName(type, "ty"), 200)
            .At(Anchors.Left, -210))];
        Label amount = Value(TextStyle.Light with { Size = 150 }).With(icons);
        return new WorldCanvas { KeepsInView = true }.With(amount).Add(new ThrowRes { texCount = amount, imgRes = icons }).Node;
    }
}
