/*
 * Lists the sprites that are rendered from figure models, pairing each picture name with a size, a
 * camera angle and a way to build the model. The lists hand an outfit or beast to Whole, which
 * takes the full figure, or an outfit to Bust, which frames a square scaled to the figure's size,
 * and both pass the model through Inked. Models are built inside lambdas, so listing the sprites
 * builds none of them. People are mostly picked by position, so the order of the look arrays
 * decides who appears under which number.
 */
using static Quenmar.Content.FigureModel;

namespace Quenmar.Content;

/// <summary>The interface's pictures of people and beasts, each taken from the model itself.</summary>
public static class FigurePictures
{
    private const float ThreeQuarters = 197;
    /// <summary>
    /// Must not exceed the length of HeroLooks.All. Cards index that array while they are
    /// enumerated and would throw there, but Heroes index it inside the model lambda and would fail
    /// only when a picture is built.
    /// </summary>
    private const int HeroCount = 18;

    private static readonly Colour Silhouette = Colour.Hex(0x2d2118);

    public static IEnumerable<ModelSprite> Heroes =>
        Numbered(HeroCount, n => Whole($"Img_hero_{n}", new(640, 720), () => Posing(HeroLooks.All[n - 1])));

    public static IEnumerable<ModelSprite> Cards =>
        Numbered(HeroCount, n => Bust($"Img_herocard_{n}", new(260, 300), HeroLooks.All[n - 1]));

    /// <summary>Raiders, bosses, the guide's speakers and the like.</summary>
    public static IEnumerable<ModelSprite> Others =>
    [
        .. Numbered(3, n => Bust($"Img_raider_{n}", new(160, 160), RaiderLooks.Lawmen[n - 1])),
        .. Numbered(3, n => Bust($"JC{n}", new(160, 160), RaiderLooks.Lawmen[n - 1])),
        .. Numbered(3, n => Bust($"LR{n}", new(160, 160), RaiderLooks.BountyHunters[n - 1])),
        .. Numbered(5, n => Bust($"Img_boss_{n}", new(200, 200), RaiderLooks.Bosses[n - 1])),
        Whole("Img_lawman", new(420, 480), () => Posing(RaiderLooks.Bosses[0])),
        Whole("Img_bountyhunter", new(420, 480), () => Posing(RaiderLooks.BountyHunters[1])),
        Whole("Img_avatar", new(420, 480), () => Rider().Frozen(0), yaw: 215),
        Bust("Img_survivor", new(160, 160), SurvivorLooks.Plain[0]),
        Speaker(1, HeroLooks.Guide, "Wave"),
        Speaker(2, HeroLooks.Scout, "Wave"),
        Speaker(3, RaiderLooks.Bosses[0], "Proud"),
        Speaker(4, HeroLooks.All[7], "Proud"),
    ];

    public static IEnumerable<ModelSprite> Workers =>
        SurvivorLooks.Jobs.Select(look => Bust($"Img_{look.Name}", new(160, 160), look));

    public static IEnumerable<ModelSprite> Animals =>
        BeastNames.Select(name => Whole($"Img_beast_{name}", new(240, 240), () => Beast(name).Frozen(0), yaw: 222));

    internal static IEnumerable<ModelSprite> All =>
    [
        .. Heroes, .. Cards, .. Others, .. Workers, .. Animals,
        .. Numbered(HeroCount, n => Bust($"Img_herofight_{n}", new(170, 190), HeroLooks.All[n - 1])),
        .. Numbered(HeroCount, n => Whole($"Img_heroshadow_{n}", new(640, 720), () => Darkened(Posing(HeroLooks.All[n - 1])))),
    ];

    /// <summary>
    /// Numbers start at 1 to suit the picture names, which is why callers subtract 1 before
    /// indexing an array.
    /// </summary>
    private static IEnumerable<ModelSprite> Numbered(int count, Func<int, ModelSprite> picture) =>
        Enumerable.Range(1, count).Select(picture);

    private static Node Posing(Outfit look) => Person(look.Name, look.Stance).Frozen(0);

    private static ModelSprite Whole(string name, Vector2 size, Func<Node> model, float yaw = ThreeQuarters) =>
        new(name, size, () => Inked(model())) { Yaw = yaw, Pitch = 8 };

    /// <summary>
    /// Props are left out, so a tool or weapon cannot tell two busts apart. At Size 1.12 the
    /// frame's middle is at 2.95 × 1.12 = 3.304 and its side is 3.472, so it reaches from 1.568 up
    /// to 5.04.
    /// </summary>
    private static ModelSprite Bust(string name, Vector2 size, Outfit look) =>
        new(name, size, () => Inked(Animated(look.Name, People, new Skeleton(look, withProps: false).Root).Frozen(0)))
        { Yaw = ThreeQuarters, Pitch = 6, Focus = Square(2.95f * look.Size, 3.1f * look.Size) };

    private static ModelSprite Speaker(int index, Outfit look, string state) =>
        Whole($"Img_xsyd_lh{index}", new(520, 640), () => Person(look.Name, state).Frozen(0));

    /// <summary>
    /// The height is that of the square's middle, not its top, and the square has no depth.
    /// </summary>
    private static Bounds Square(float height, float side) =>
        new(new Vector3(-side / 2, height - side / 2, 0), new Vector3(side / 2, height + side / 2, 0));

    /// <summary>Gives a model the dark outline that the drawn icons have.</summary>
    private static Node Inked(Node model)
    {
        foreach (MeshView view in model.GetAllInChildren<MeshView>())
            view.Outline = Silhouette;
        return model;
    }

    /// <summary>
    /// Runs before Inked in the shadow pictures, so Flash and Outline end up the same colour.
    /// </summary>
    private static Node Darkened(Node model)
    {
        foreach (MeshView view in model.GetAllInChildren<MeshView>())
            view.Flash = Silhouette;
        return model;
    }
}
