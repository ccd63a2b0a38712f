namespace Quenmar.Content;

/// <summary>The game's one scene: the land, the camera, the light, and the managers that are told where everything is.</summary>
public static class MapScene
{
    public static Node Build()
    {
        var map = new Node("Map");
        map.AddChild(Scenery.Build());
        map.AddChild(ResourceNodes.Trees());
        map.AddChild(ResourceNodes.Rocks());
        foreach (Rect site in Geography.DigSites)
            map.AddModel("DigSite", SiteModels.DigSite, site.Centre.OnGround());
        map.AddModel("Trailhead", SiteModels.Trailhead, Geography.Trailhead.Centre.OnGround());
        map.AddChild(new Node("Sun") { LocalEulerAngles = Daylight.SunAngles }).Add(new Atmosphere { HazeColour = Daylight.DayHaze, HazeCentre = Geography.Bonfire.OnGround() });
        World.Current.MainCamera = map.AddChild(new Node("Camera") { LocalEulerAngles = new Vector3(45f, 35f, 0f) }).Add(new Camera());
        World.Current.MainCamera.Node.Add<CameraDrag>();
        return map;
    }
}
