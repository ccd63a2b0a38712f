namespace Quenmar.Content;

/// <summary>The picture on the loading screen: the band around its bonfire, in front of the stranded train.</summary>
internal static class TitleCamp
{
    public static readonly ModelSprite Picture = new("Img_title_camp", new Vector2(1400, 1000), Build)
    {
        Yaw = 0,
        Pitch = 14,
        Focus = new Bounds(new Vector3(-21, 0, -12), new Vector3(21, 17, 12)),
    };

    private static Node Build()
    {
        var camp = new Node("Camp");
        Stand(Building(BuildingID.火车, 5), 0, 17, 14);
        Stand(Building(BuildingID.篝火, 3), 0, -2, -30);
        Stand(FigureModel.Rider().Frozen(0), -10.5f, -15, 125, 1.25f);
        Stand(FigureModel.Person("Hero_1", "Proud").Frozen(0.2f), -4.2f, -19, 170, 1.25f);
        Stand(FigureModel.Person("Hero_4", "Proud").Frozen(0.2f), 1.2f, -20, 185, 1.25f);
        Stand(FigureModel.Person("Hero_8", "Wave").Frozen(0.3f), 6.4f, -18, 200, 1.25f);
        Stand(FigureModel.Person("Hero_15").Frozen(0), 11.2f, -14, 215, 1.25f);
        return camp;

        void Stand(Node model, float x, float z, float yaw, float scale = 1f)
        {
            camp.AddChild(new Node { LocalPosition = new Vector3(x, 0, z), LocalEulerAngles = new Vector3(0, yaw, 0), LocalScale = new Vector3(scale) })
                .AddChild(model);
        }
    }

    private static Node Building(BuildingID kind, int level) => BuildingContent.Designs[(int)kind - 1].Picture(level);
}
