/*
 * Photographs bare parts of the map, with no colony launched. Each wanted view gets a new world,
 * into which the scene is built, its camera made the main one and the haze set before aiming.
 */
using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>The bare map: the whole valley, and its places of note.</summary>
public sealed class MapPictures : IPictureGroup
{
    private static readonly (string Name, Vector2 Centre, float Size, float Sight)[] Views =
    [
        ("MapWhole", Geography.Valley.Centre, 120f, 1000f),
        ("MapCamp", Geography.Bonfire, 45f, Geography.Sight[0]),
        ("MapLake", Geography.Wharf.Centre, 35f, 1000f),
        ("MapDigSite", Geography.DigSites[0].Centre, 35f, 1000f),
        ("MapTrailhead", Geography.Trailhead.Centre, 25f, 1000f),
    ];

    public void Take(Studio studio)
    {
        foreach ((string name, Vector2 centre, float size, float sight) in Views.Where(view => studio.Wants(view.Name)))
        {
            using World world = studio.NewWorld();
            world.ScreenSize = new Vector2(1280f, 800f);
            Node scene = world.Root.AddChild(MapScene.Build());
            world.MainCamera = scene.GetInChildren<Camera>()!;
            Atmosphere air = scene.GetInChildren<Atmosphere>()!;
            // Both radii share one value: 1000 lies far beyond the widest view of 120, while the
            // camp uses the first step of Geography.Sight.
            air.HazeRadius = air.GroundRadius = sight;
            Studio.Aim(world, centre.OnGround(), size);
            studio.Screen(name, world);
        }
    }
}
