/*
 * Stages buildings in live worlds and photographs them in states that a still model can't show.
 * Take starts only the wanted series, and each of the three makes a world of its own, so changes
 * in one don't reach another. Within a series the steps build on each other: Sites follows one
 * restaurant from preview to wreck. Shoot aims the camera at a place before the picture, while the
 * placement pictures keep the view the game has chosen.
 */
namespace Quenmar.Playtest;

/// <summary>Buildings in the running game: at work, being placed, under construction and wrecked.</summary>
public sealed class BuildingStatePictures : IPictureGroup
{
    /// <summary>
    /// The view size for a single building; the site pictures use 2 or 4 times as much, 34 or 68,
    /// to take in the surroundings.
    /// </summary>
    private const float CloseUp = 17f;

    private static readonly BuildingID[] Workplaces =
        [BuildingID.篝火, BuildingID.餐厅, BuildingID.铁矿场, BuildingID.渔场, BuildingID.冶炼屋];

    public void Take(Studio studio)
    {
        if (studio.Wants("AtWork"))
            AtWork(studio);
        if (studio.Wants("Site"))
            Sites(studio);
        if (studio.Wants("FixedPlaces"))
            FixedPlaces(studio);
    }

    private static void AtWork(Studio studio)
    {
        using World world = studio.NewWorld();
        LateColony.Stage(world);
        // Hides the main screen's controls, which would otherwise cover the workplaces.
        GameEntry.UI.GetUI<UIMain>()!.Node.SetActive(false);
        foreach (BuildingID kind in Workplaces)
        {
            // Takes the first building of the kind, so the staged colony must have one of each
            // kind in Workplaces.
            BuildBase building = GameEntry.Build.GetBuildsByB_ID(kind, true)[0];
            Shoot(studio, world, $"AtWork-{building.b_Data.PrefabName}", building.Node.Position, CloseUp);
        }
    }

    private static void Sites(Studio studio)
    {
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        world.Run(12, Studio.Frame);
        GameEntry.UI.CloseAllPopUI();
        GameEntry.Map.EnableBuild(BuildingID.餐厅);
        world.Run(2, Studio.Frame);
        // Kept before DoYes ends the placing, because the later shots still aim here when there
        // may be no preview to ask.
        Vector3 place = GameEntry.Map.curBuild!.Node.Position;
        // Puts the grid into its moving state by hand, as no pointer drags the preview here, then
        // refreshes it from the preview's start cell.
        GameEntry.Map.cells!.InMove = true;
        GameEntry.Map.cells.UpdateCell(GameEntry.Map.GetStartPos());
        studio.Screen("Site-Placing", world);

        GameEntry.Map.DoYes();
        BuildBase building = GameEntry.Build.GetBuildsByB_ID(BuildingID.餐厅, true)[0];
        world.Run(2, Studio.Frame);
        Shoot(studio, world, "Site-Scaffolding", place, 2 * CloseUp);

        // Unlocks the building at once instead of waiting for builders.
        GameEntry.Build.DoUnlock(building.HouseID);
        Shoot(studio, world, "Site-Finished", place, 2 * CloseUp);

        world.Run(2, Studio.Frame);
        GameEntry.Build.Bonfire.ChangeCircle(true);
        // Thrown from the place to itself, so the "+3" of wood appears over the building.
        GameEntry.Pool.CreateObj<ThrowRes>(ThrowRes.Pool).Init(place, place, ResourcesType.木材, 3, "+");
        Shoot(studio, world, "Site-Range", place, 4 * CloseUp);

        // The circle is switched off again, or it would lie over the wreck.
        GameEntry.Build.Bonfire.ChangeCircle(false);
        GameEntry.AI.MonsterAttcking();
        // Damage equal to the full hit points wrecks the building in one blow, whatever its level.
        building.DoHurt(building.HouseHP);
        world.Run(3, Studio.Frame);
        Shoot(studio, world, "Site-Wrecked", place, 2 * CloseUp);
    }

    /// <summary>A fishery and a mine that have been dragged off the places where they may stand.</summary>
    private static void FixedPlaces(Studio studio)
    {
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        world.Run(12, Studio.Frame);
        GameEntry.UI.CloseAllPopUI();
        MapManager map = GameEntry.Map;
        // Widens the clear ground to the third-last entry of Sight, so that the places at the
        // colony's edge aren't hidden by haze.
        map.daylight.HazeRadius = map.daylight.GroundRadius = Content.Geography.Sight[^3];
        foreach (BuildingID kind in (ReadOnlySpan<BuildingID>)[BuildingID.渔场, BuildingID.铁矿场])
        {
            map.EnableBuild(kind);
            world.Run(3, Studio.Frame);
            // The drag starts from the spot the game itself offers, so that the press lands on the
            // preview.
            Vector3 offered = map.curBuild!.Node.Position.Flat();
            world.Input.Press(PixelOf(offered));
            world.Run(0.1f, Studio.Frame);
            world.Input.Move(PixelOf(offered + new Vector3(-20, 0, -30)));
            world.Run(0.1f, Studio.Frame);
            // Released at the pointer's last position, so that the preview stays where the drag
            // took it; the short run after it lets the game react.
            world.Input.Release(world.Input.PointerPosition);
            world.Run(0.2f, Studio.Frame);
            studio.Screen($"FixedPlaces-{map.curBuild.GetType().Name}", world);
        }

        Vector2 PixelOf(Vector3 point) => world.MainCamera!.WorldToScreen(point).AsVector2();
    }

    /// <summary>
    /// Runs the world briefly before aiming, so that the change just made is visible and the camera
    /// isn't moved again before the picture. The aim lies slightly off the building, by 2 in x and
    /// 3 in z.
    /// </summary>
    private static void Shoot(Studio studio, World world, string name, Vector3 place, float size)
    {
        world.Run(0.3f, Studio.Frame);
        Studio.Aim(world, place.Flat() + new Vector3(2, 0, 3), size);
        studio.Screen(name, world);
    }
}
