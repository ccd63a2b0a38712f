/*
 * Puts the terrain, wharf, railway, rim and landmarks together under one node. Models are hung
 * through AddModel, which returns the new node so that a caller can add a NavObstacle or change
 * the scale. Places come from Geography, ResourceLayout and draws of Cell.Luck, and meshes are
 * passed on as Lazy values without being read here.
 */
namespace Quenmar.Content;

/// <summary>Sets out all of the map that is only to be looked at, or walked round.</summary>
internal static class Scenery
{
    private const float MesaSpacing = 34f;
    private const int TrackPieces = 10;

    public static Node Build()
    {
        var scenery = new Node("Scenery");
        scenery.AddChild(Terrain.Build());
        scenery.AddModel("Wharf", SiteModels.Wharf, Geography.Wharf.Centre.OnGround());
        AddRailway(scenery.AddChild("Railway"));
        AddRim(scenery.AddChild("Rim"));
        foreach (Cell cell in ResourceLayout.Landmarks)
        {
            // The draw must stay below 1 to index the array. The turn then runs from -25 to 95
            // degrees and the scale from 0.85 to 1.1.
            Lazy<Mesh> model = LandmarkModels.Small[(int)(cell.Luck(4) * LandmarkModels.Small.Length)];
            scenery.AddModel("Landmark", model, cell.Centre.OnGround(), cell.Luck(5) * 120f - 25f, 0.85f + cell.Luck(6) * 0.25f)
                .Add(new NavObstacle { Radius = 1f });
        }

        return scenery;
    }

    /// <summary>Adds a child that shows a standing, shadow-casting mesh.</summary>
    public static Node AddModel(this Node parent, string name, Lazy<Mesh> mesh, Vector3 position, float yaw = 0f, float scale = 1f)
    {
        Node node = parent.AddChild(name, position);
        (node.LocalEulerAngles, node.LocalScale) = (new Vector3(0f, yaw, 0f), new Vector3(scale));
        node.Add(new MeshView(mesh) { CastsShadow = true });
        return node;
    }

    private static void AddRailway(Node railway)
    {
        for (int i = 0; i < TrackPieces; i++)
        {
            // A track mesh runs east from its origin, so a western piece has to start a whole
            // length before the place where it ends: the first spans TrainWest - 32 to TrainWest.
            // Ten pieces reach 320 units each way.
            float west = Geography.TrainWest - (i + 1) * SiteModels.TrackLength,
                east = Geography.RailwayResumes + i * SiteModels.TrackLength;
            railway.AddModel("Track", SiteModels.Track, new Vector3(west, 0f, Geography.RailwayZ));
            railway.AddModel("Track", SiteModels.Track, new Vector3(east, 0f, Geography.RailwayZ));
        }

        railway.AddModel("Rockfall", SiteModels.Rockfall, new Vector3(Geography.TrainWest - 5f, 0f, Geography.RailwayZ))
            .Add(new NavObstacle { Radius = 2.5f });
        // The obstacle sits on a child 3.6 units east because the mound of BrokenTrack is centred
        // there, not at the model's origin.
        railway.AddModel("Drift", SiteModels.BrokenTrack, new Vector3(Geography.TrainEast, 0f, Geography.RailwayZ))
            .AddChild("Obstacle", new Vector3(3.6f, 0f, 0f)).Add(new NavObstacle { Radius = 3f });
        // The half turn makes the broken rails run west from the resumed line, back into the gap.
        railway.AddModel("Drift", SiteModels.BrokenTrack, new Vector3(Geography.RailwayResumes, 0f, Geography.RailwayZ), yaw: 180f);
    }

    // Mesas wall the valley in, but leave passes for the railway and the trail. Those nearest the camera are low, to hide nothing.
    private static void AddRim(Node rim)
    {
        for (int z = -8; z <= 8; z++)
        {
            for (int x = -7; x <= 11; x++)
            {
                var spot = new Cell(x, z);
                Vector2 point = new Vector2(x + spot.Luck(20) * 0.6f, z + spot.Luck(21) * 0.6f) * MesaSpacing;
                // The scale runs from 0.7 to 1.3, so the radius that must keep clear of shore,
                // trail and railway runs from 16.8 to 31.2. Beyond 60 units from the valley, 0.55
                // of the range of luck is dropped as well, which thins the far mesas.
                float outside = Geography.Valley.DistanceTo(point), scale = 0.7f + spot.Luck(22) * 0.6f, radius = scale * 24f;
                if (outside < 3f || Geography.ShoreDistance(point) < radius * 0.8f || Geography.TrailDistance(point) < radius
                    || Geography.IsOnRailway(point, radius) || (outside > 60f && spot.Luck(23) < 0.55f))
                {
                    continue;
                }

                // A mesa this close would reach into the valley, so a cactus takes its place. At
                // scale 1 the radius is 24: a spot 20 units out gets a cactus, one 30 units out a
                // mesa.
                if (outside < radius)
                {
                    rim.AddModel("Cactus", LandmarkModels.Small[0], point.OnGround(Terrain.Height(point)), spot.Luck(24) * 90f, 1.3f);
                    continue;
                }

                Node mesa =
                    rim.AddModel("Mesa", LandmarkModels.Mesas[(int)(spot.Luck(25) * 4f)], point.OnGround(), spot.Luck(24) * 360f);
                bool inFront = point.X < Geography.Valley.X || point.Y < Geography.Valley.Y;
                // This replaces the uniform scale from AddModel. Height varies apart from width,
                // from 0.7 to 1.4, or 0.49 to 0.98 in front.
                mesa.LocalScale = new Vector3(scale, (0.7f + spot.Luck(26) * 0.7f) * (inFront ? 0.7f : 1f), scale);
            }
        }
    }
}
