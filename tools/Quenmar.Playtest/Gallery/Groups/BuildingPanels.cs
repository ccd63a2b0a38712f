/*
 * Photographs the building panels in one world whose state is built up step by step. Take launches
 * the colony, puts up buildings, stocks them and adds survivors, then shoots the early panels, the
 * tips and the placement preview, and at last raises levels for the "late" pictures. The pictures
 * share that world, so their order matters: each shows what the steps before it have left. Panel
 * and Refused close the pop-ups after each shot, so that the next starts with a clear screen.
 */
using static Quenmar.BuildingID;

namespace Quenmar.Playtest;

/// <summary>The panels about buildings, the placement preview and the tips over the colony, in a young settlement.</summary>
public sealed class BuildingPanels : IPictureGroup
{
    /// <summary>
    /// Game seconds that a panel or preview gets to come to rest before its picture.
    /// </summary>
    private const float Settle = 1.6f;

    /// <summary>How long after a refusal its toast has risen the furthest while still readable.</summary>
    private const float ToastRisen = 1f;

    /// <summary>
    /// The names that decide whether the group runs at all; once one is wanted, the whole sequence
    /// is played, because later pictures build on earlier steps.
    /// </summary>
    private static readonly string[] Pictures =
    [
        nameof(UIConstruction), nameof(UIBuilding), nameof(UIBuildingUnlock), nameof(UIBuildingDelete), nameof(UITrain),
        "Placement", "HeadTips",
    ];

    private static BuildManager Build => GameEntry.Build;

    public void Take(Studio studio)
    {
        if (!Pictures.Any(studio.Wants))
            return;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        // The levels differ on purpose of the pictures: camp and restaurant stay upgradable at 2,
        // while the clinic at 5 serves as the "top-level" panel.
        BuildBase camp = Put(伐木场, 9, -1, level: 2), restaurant = Put(餐厅, 14, -5, level: 2), clinic = Put(医务所, 19, -4, level: 5);
        // Put in directly and not finished, so that it can show the unlock panel first and the
        // building progress later.
        BuildBase site = Build.PutBuild(0, new Vector3(10, 0, -5), 采石场);
        camp.AddResource(ResourcesType.木材, 64);
        Build.Bonfire.AddResource(ResourcesType.木材, 100);
        Build.Bonfire.AddResource(ResourcesType.冰, 100);
        GameEntry.Data.AddDiamond(120);
        for (int i = 0; i < 6; i++)
            GameEntry.AI.CreateNpc();
        // The camp is listed twice because each call assigns to a workplace once, so it gets two
        // calls and the restaurant one.
        foreach (BuildBase workplace in (BuildBase[])[camp, camp, restaurant])
            GameEntry.AI.AssignNPC(workplace.HouseID);
        // Lets the new survivors spread out and start on their tasks before the first picture.
        world.Run(12f);

        Panel(nameof(UIConstruction), Build.Icebreaker, () => GameEntry.UI.OpenUI<UIConstruction>());
        Panel(nameof(UITrain), Build.Icebreaker);
        Refused("UIConstruction-toast", () => GameEntry.UI.OpenUI<UIConstruction>());
        Panel(nameof(UIBuilding), camp);
        Panel("UIBuilding-bonfire", Build.Bonfire);
        Panel("UIBuilding-top-level", clinic);
        Panel("UIBuilding-tent", Build.bedBuilds[BuildManager.Finished][0]);
        Panel(nameof(UIBuildingUnlock), site);
        Panel(nameof(UIBuildingDelete), camp, () =>
            GameEntry.UI.OpenUI<UIBuildingDelete>(data: new UIBuildingDeleteData { HouseID = camp.HouseID }));
        // Comes after the plain unlock panel, as it turns the same site into one that is stocked
        // and a third built.
        site.AddBuildResource(ResourcesType.木材, 100);
        site.AddBuildProcess(site.HouseHP / 3);
        Panel("UIBuildingUnlock-building", site);
        restaurant.DoUpgrade();
        // Halved after the upgrade has begun, so that the panel shows it midway.
        restaurant.CurUnlockOrUpgradeHouseHp /= 2;
        Panel("UIBuilding-upgrading", restaurant);
        Tips(studio, world, camp, clinic);
        Placement(studio, world, camp);

        // Placement returns with a flag still being placed, which must be given up before panels
        // are opened again.
        GameEntry.Map.DoCancle();
        // From here on the colony is advanced, so early pictures have to be added above this line.
        PreparedColony.Raise(Build.Icebreaker, 8);
        PreparedColony.Raise(Build.Bonfire, 9);
        PreparedColony.Raise(camp, 4);
        Build.AddRes(ResourcesType.木材);
        Panel("UIConstruction-late", Build.Icebreaker, () => GameEntry.UI.OpenUI<UIConstruction>()!.SlideToItem(炮塔));
        Panel("UITrain-late", Build.Icebreaker);
        Panel("UIBuilding-late", camp);
        Panel("UIBuilding-bonfire-late", Build.Bonfire);

        // A panel with the shortage toast at the top of its rise, to show what the toast leaves in view.
        void Refused(string name, Action open)
        {
            // The panel settles first, and only then does the toast start, so that its rise is
            // timed from a still screen.
            open();
            world.Run(Settle);
            GameEntry.Tips.ShowTips(BuildingTexts.ShortOfMaterials);
            world.Run(ToastRisen);
            studio.Screen(name, world);
            GameEntry.UI.CloseAllPopUI();
        }

        void Panel(string name, BuildBase subject, Action? open = null)
        {
            // The camera is moved before opening, so that the subject stands where the game shows
            // it beside an open panel. Without an open action, the building opens its own panel.
            GameEntry.Camera.Node.Position = subject.Node.Position + GameEntry.Map.buildOpenOffset;
            (open ?? subject.OpenPanel)();
            world.Run(Settle);
            // Closed after the wait, since the hint may turn up while the world runs.
            GameEntry.UI.CloseUI<UIInGameFinger>();
            studio.Screen(name, world);
            GameEntry.UI.CloseAllPopUI();
        }
    }

    private static BuildBase Put(BuildingID kind, int x, int z, int level) => PreparedColony.PutOnCell(kind, new Vector3(x, 0, z), level);

    private static void Tips(Studio studio, World world, BuildBase camp, BuildBase clinic)
    {
        GameEntry.Camera.Node.Position = Build.Bonfire.Node.Position + new Vector3(2, 0, -6);
        camp.AddResource(ResourcesType.木材, 1000);
        // Uses up all but one unit: a stock of 100 loses 99, which leaves the bonfire nearly out
        // of wood, and likewise of ice below.
        Build.Bonfire.UseResource(ResourcesType.木材, Build.Bonfire.GetResourcesCount(ResourcesType.木材) - 1);
        Build.Bonfire.UseResource(ResourcesType.冰, Build.Bonfire.GetResourcesCount(ResourcesType.冰) - 1);
        Build.bedBuilds[BuildManager.Finished][1].tip.ShowGhost(true);
        Build.GetBuildsByB_ID(制冰器, false)[0].tip.ShowNpcRes((int)ResourcesType.冰 - 1, 4);
        world.Run(0.3f);
        clinic.tip.ShowIllProgress(0.4f);
        camp.tip.ShowDestroyHp(0.7f, fixComplete: false);
        // One kind of tip per survivor. Zip stops at the shorter list, so with fewer than six
        // survivors the last tips are left out.
        Action<HeadTips_Npc>[] shows =
        [
            tips => tips.ShowNpcStateDes(0),
            tips => tips.ShowNpcState(6),
            tips => tips.ShowNpcHp(0.6f),
            tips => tips.ShowEatProgress(0.2f, 1),
            tips => tips.ShowNpcState(1),
            tips => tips.ShowNpcRes(2, 3),
        ];
        foreach ((NPC npc, Action<HeadTips_Npc> show) in GameEntry.AI.NPCMap_List.Zip(shows))
            show(npc.Node.GetInChildren<HeadTips_Npc>()!);
        // Kept short, so that the picture is taken before the running game replaces the tips set
        // by hand.
        world.Run(0.1f);
        studio.Screen("HeadTips", world);
    }

    private static void Placement(Studio studio, World world, BuildBase camp)
    {
        GameEntry.Map.EnableBuild(房屋);
        world.Run(Settle);
        studio.Screen("Placement", world);

        Vector2 PixelOf(Vector3 point) => world.MainCamera!.WorldToScreen(point).XY();
        Vector3 preview = GameEntry.Map.curBuild!.Node.Position;
        // Pressed one unit above the base, to hit the preview's body and not the ground at its
        // foot.
        world.Input.Press(PixelOf(preview + Vector3.UnitY));
        world.Run(0.1f);
        // Goes 60 % of the way to the bonfire: from x = 10 to a fire at x = 0, the pointer ends at
        // x = 4.
        world.Input.Move(PixelOf(Vector3.Lerp(preview.Flat(), Build.Bonfire.Node.Position, 0.6f)));
        world.Run(0.1f);
        studio.Screen("Placement-blocked", world);
        // Let go where the pointer is, so that the release adds no further move and the flag
        // starts without a held pointer.
        world.Input.Release(world.Input.PointerPosition);

        GameEntry.Map.EnableFlag(camp.HouseID, camp.Node.Position + new Vector3(-12, 0, -8));
        world.Run(Settle);
        studio.Screen("Placement-flag", world);
    }
}
