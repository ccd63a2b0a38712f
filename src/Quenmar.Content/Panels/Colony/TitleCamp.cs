namespace Quenmar.Content;

/// <summary>The picture on the loading screen: the band around its bonfire, in front of the stranded train.</summary>
internal static class TitleCamp
{
    public static readonly ModelSprite Camp = Photograph("Img_title_camp", 1, BuildCamp);

    /// <summary>The line to either horizon, which only a wide window shows. It is a picture of its own so that the camp stays sharp.</summary>
    public static readonly ModelSprite Railway = Photograph("Img_title_railway", 3, BuildRailway);

    /// <summary>The train before the band made camp, for the opening narration.</summary>
    public static readonly ModelSprite LoneTrain = Photograph("Img_title_train", 1, BuildLoneTrain);

    /// <summary>How much the track rises in the pictures for each unit to the right.</summary>
    public static readonly float TrackSlope = -MathF.Tan(float.DegreesToRadians(TrackYaw)) * MathF.Sin(float.DegreesToRadians(Pitch));

    private const float Pitch = 14, TrackZ = 17, TrackYaw = 10, PersonScale = 1.25f;

    private static readonly Lazy<Mesh> Track = MeshBuilder.Lazy(b => b.Railway(-64, 64));

    private static readonly Lazy<Mesh> Runaway = MeshBuilder.Lazy(b => TrainDesign.RollingStock(b, level: 1));

    private static readonly Lazy<Mesh> Shadow = MeshBuilder.Lazy(b => b.Disc(0, 0.02, 0, 1.4, Colour.Hex(0xb9743f), sides: 14));

    private static ModelSprite Photograph(string name, int screensWide, Func<Node> model) => new(name, new Vector2(1400 * screensWide, 1000), model)
    {
        Yaw = 0,
        Pitch = Pitch,
        Focus = new Bounds(new Vector3(-21 * screensWide, 0, -12), new Vector3(21 * screensWide, 17, 12)),
    };

    private static Node BuildRailway()
    {
        var land = new Node("Railway");
        Stand(land, 0, TrackZ, TrackYaw).Add(new MeshView(Track));
        return land;
    }

    private static Node BuildLoneTrain()
    {
        var land = new Node("Train");
        Stand(land, 0, TrackZ, TrackYaw).Add(new MeshView(Runaway));
        return land;
    }

    private static Node BuildCamp()
    {
        var camp = new Node("Camp");
        Stand(camp, 0, TrackZ, TrackYaw).AddChild(Building(BuildingID.火车, 5));
        Stand(camp, 0, -2, -30).AddChild(Building(BuildingID.篝火, 3));
        Pose(FigureModel.Rider().Frozen(0), -10.5f, -15, 125);
        Pose(FigureModel.Person("Hero_1", "Proud").Frozen(0.2f), -4.2f, -19, 170);
        Pose(FigureModel.Person("Hero_4", "Proud").Frozen(0.2f), 1.2f, -20, 185);
        Pose(FigureModel.Person("Hero_8", "Wave").Frozen(0.3f), 6.4f, -18, 200);
        Pose(FigureModel.Person("Hero_15").Frozen(0), 11.2f, -14, 215);
        return camp;

        void Pose(Node figure, float x, float z, float yaw)
        {
            Node spot = Stand(camp, x, z, yaw);
            spot.LocalScale = new Vector3(PersonScale);
            spot.Add(new MeshView(Shadow));
            spot.AddChild(figure);
        }
    }

    private static Node Stand(Node land, float x, float z, float yaw) =>
        land.AddChild(new Node { LocalPosition = new Vector3(x, 0, z), LocalEulerAngles = new Vector3(0, yaw, 0) });

    private static Node Building(BuildingID kind, int level) => BuildingContent.Designs[(int)kind - 1].Picture(level);
}
