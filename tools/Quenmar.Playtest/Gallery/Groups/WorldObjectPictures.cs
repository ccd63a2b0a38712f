/*
 * Fills two sheets with models built from named templates: one of chests, things and shots, and
 * one of bursts caught 0.12 s after they begin. Take passes functions instead of nodes, because
 * Cell and Chest build from World.Current and so must wait until Studio.Stage has made the world
 * for their cell.
 */
namespace Quenmar.Playtest;

/// <summary>The small things of the map, and the pooled effects shortly after they begin.</summary>
public sealed class WorldObjectPictures : IPictureGroup
{
    private static readonly string[] Things = [nameof(Flag), nameof(Tombstone), nameof(WildBeastMeat)];

    private static readonly string[] Shots =
    [
        nameof(JiantaBullet), nameof(HunterBullet), nameof(AdvancedHunter), nameof(PaotaBullet), nameof(IncendiaryFlask),
        nameof(EnemyBullet), nameof(Healing),
    ];

    private static readonly string[] Bursts =
    [
        "GeneralHit", "JiantaHit", "GongnuHit", "PaotaHit", "IncendiaryFlaskHit", "WormHit", "ScorpionHit", nameof(Smoke),
        nameof(PlayerArrow),
    ];

    public void Take(Studio studio)
    {
        var layout = new SheetLayout { Columns = 7, CellSize = 240, ViewSize = 5, LookAt = Vector3.UnitY * 2 };
        studio.Sheet("WorldObjects", layout,
        [
            .. Enum.GetValues<BoxType>().Select(type => (type.ToString(), (Func<Node>)(() => Chest(type)))),
            .. Things.Select(name => Cell(name, height: 0)),
            .. Shots.Select(name => Cell(name, height: 2)),
        ]);
        // The copy keeps the 240-pixel cells and the look-at point; five columns put the nine
        // bursts in two rows.
        studio.Sheet("WorldObjects-Bursts", layout with { Columns = 5, ViewSize = 8, Seconds = 0.12f },
            Bursts.Select(name => Cell(name, 1)));
    }

    private static (string, Func<Node>) Cell(string template, float height) => (template, () =>
    {
        Node node = World.Current.Assets.Build(template)!;
        // Each template named above needs a PoolObj, or this call throws, whereas the Build_SetUp
        // child may be absent.
        node.Get<PoolObj>()!.Destroy();
        node.Child(nameof(Build_SetUp))?.Destroy();
        (node.LocalPosition, node.LocalEulerAngles) = (Vector3.UnitY * height, Vector3.UnitY * (height > 0 ? -70 : 0));
        return node;
    }
    );

    private static Node Chest(BoxType type)
    {
        Node chest = World.Current.Assets.Build(nameof(SupplyBox))!;
        SupplyBox rules = chest.Get<SupplyBox>()!;
        // The number of the enum value is the index into box, so the two must keep the same order.
        BuildBase.ShowOnly(rules.box, (int)type);
        rules.Destroy();
        return chest;
    }
}
