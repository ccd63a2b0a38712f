using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The bars, icons and bubbles over buildings and units.</summary>
public static class HeadTipsLayout
{
    /// <summary>How much the kit's widgets are enlarged, to read well at the camera's usual distance.</summary>
    private const float BuildingZoom = 3.2f, UnitZoom = 2.6f;

    /// <summary>A player who zooms in closer than this wants to see the people, so the tips stop growing.</summary>
    private const float NearestSize = 42f;

    private const float SupplyBarGap = 64f;

    /// <summary>The height of a unit's tips above its feet, in world units.</summary>
    private const float UnitHeight = 5.2f;

    /// <summary>The tips over a building.</summary>
    public static Node ForBuilding() => BuildingTips(ResourcesType.None, 0);

    /// <summary>One of the bonfire's two supply bars; the ice's lies above the wood's.</summary>
    public static Node Supply(ResourcesType fuel) => BuildingTips(fuel, fuel == ResourcesType.冰 ? 2 : 1);

    /// <summary>The tips over a survivor, hero, beast, raider or the avatar.</summary>
    public static Node ForUnit() => Scripted<HeadTips_Npc>(tips => Canvas(nameof(HeadTips_Npc), UnitZoom, UnitHeight, NearestSize, keepsInView: true).With(
        Over(UnitZoom, 0, Meter(tips._imgNpcHP_F = BarFill(Tone.Danger), 96, 24)),
        Over(UnitZoom, 0, Meter(tips._imgNightAnimalProgress_F = BarFill(Tone.Epic), 128, 28)
            .With(Plate(88, Icon("Img_beast_Wolf", 72)).At(Anchors.Top, 0, 92).Moving(Motions.Pulse))),
        Over(UnitZoom, 24, Meter(tips._imgArmorHp1_F = BarFill(Tone.Muted), 96, 24).With(tips._imgArmorHp2_F = BarFill(Tone.Premium))),
        Over(UnitZoom, 0, Meter(tips._imgProgress = BarFill(Tone.Go), 96, 24)),
        Over(UnitZoom, 0, Meter(tips._imgEat_F = BarFill(Tone.Advert), 96, 24).Set(bar => bar
            .AddChild(Stack(Goods(48, ResourcesType.食品, ResourcesType.咖啡, ResourcesType.酒)).At(Anchors.Left, -40))
            .SetSiblingIndex(0))),
        Over(UnitZoom, 24, Tag(Tone.Epic, tips._txtHeroName = Value(TextStyle.Caption))),
        tips._NpcState = Over(UnitZoom, 8, Plate(80, [.. new[]
        {
            "Icon_hungry", NameOf(ResourcesType.食品), "Icon_ill", "Icon_weary", "Icon_haze", "Icon_sad", "Icon_hot",
        }.Select(name => Icon(name, 54))])),
        tips._NpcStateDes = Over(UnitZoom, 88, Notice(tips._txtNpcStateDes = Value(TextStyle.Note with { Colour = Theme.Ink, Lines = 3 }))
            .Padded(new Insets(20, 10, 20, 16))
            .Set(bubble => bubble.MaxWidth = 380)),
        Over(UnitZoom, 0, Stack(tips._txtMsg = Value(TextStyle.Light with { Colour = Theme.Gold })
            .At(Anchors.Centre, 0, -15).Sized(200, 48))),
        Output(tips, UnitZoom))).Node;

    /// <summary>A canvas without size that stands in the scene; what it shows floats around its origin.</summary>
    internal static WorldCanvas Canvas(
        string name, float zoom, float height = 0, float nearestSize = 0, bool keepsInView = false, bool stacked = false) => new()
        {
            Name = name,
            KeepsInView = keepsInView,
            Stacked = stacked,
            Enlargement = zoom,
            NearestSize = nearestSize,
            Width = 0,
            Height = 0,
            LocalPosition = new Vector3(0, height, 0),
        };

    private static Node BuildingTips(ResourcesType fuel, int tier) => Scripted<HeadTips_Build>(tips =>
        Canvas(nameof(HeadTips_Build), BuildingZoom, 0, NearestSize, keepsInView: true, stacked: true).With(
            Over(BuildingZoom, -48, Meter(tips._imgDestroy_F = BarFill(Tone.Danger), 180, 32)),
            Over(BuildingZoom, 0, ConstructionBar(tips)),
            Over(BuildingZoom, 0, Signed(Meter(tips._imgIll_F = BarFill(Tone.Premium), 160, 36), "Img_zytc_jk")),
            Over(BuildingZoom, tier * SupplyBarGap - 16, SupplyBar(tips, fuel)),
            tips._ResState = Over(BuildingZoom, 32, StoreStates()),
            tips.Ghost = Over(BuildingZoom, 16, Icon("Icon_ghost", 104).Moving(Motions.Bob)),
            tips.NoEmployees = Over(BuildingZoom, 30, PlateButton("Icon_person", size: 104)
                .With(Mark())
                .Moving(Motions.Pulse)
                .Set(button => (button.AnimType, button.OnClick) = (AnimType.None, tips.OnHouseNoEmployeesClicked))),
            Output(tips, BuildingZoom))).Node;

    private static Image ConstructionBar(HeadTips_Build tips)
    {
        Widget[] awaited =
        [
            Icon("Icon_build", 72),
            .. Goods(72, ResourcesType.木材, ResourcesType.石矿, ResourcesType.铁矿, ResourcesType.木板, ResourcesType.铁锭),
        ];
        tips._imgUnlockOrUpgrade_F = BarFill(Tone.Go).With([.. awaited.Select(icon => icon.At(Anchors.Left, -48))]);
        return Meter(tips._imgUnlockOrUpgrade_F, 200, 48).With(tips._txtUnlockOrUpgrade = Value(TextStyle.Caption));
    }

    private static Image SupplyBar(HeadTips_Build tips, ResourcesType fuel)
    {
        Image bar = Meter(tips._imgInfo_F = BarFill(fuel == ResourcesType.冰 ? Tone.Premium : Tone.Advert), 160, 36);
        return fuel == ResourcesType.None ? bar : Signed(bar, NameOf(fuel));
    }

    // A full store is common in a thriving town and no emergency, so it goes without a plate.
    private static Widget StoreStates() => Stack(
        Lacking(ResourcesType.木材), Lacking(ResourcesType.铁矿), Lacking(ResourcesType.食物), Icon("Icon_full", 64).Anchored(Anchors.Bottom),
        Lacking(ResourcesType.石矿), Lacking(ResourcesType.小麦), Lacking(ResourcesType.咖啡豆), Lacking(ResourcesType.水))
        .Moving(Motions.Bob);

    private static Image Signed(Image bar, string icon) => bar.With(Icon(icon, 60).At(Anchors.Left, -40));

    /// <summary>An element that stands on the canvas's origin, or that much above it, and is hidden until it is needed.</summary>
    private static T Over<T>(float zoom, float lift, T element) where T : Widget => element.Hidden().Set(each =>
    {
        (each.Pivot, each.LocalScale) = (Anchors.Bottom, new Vector3(zoom));
        each.At(Anchors.Bottom, 0, lift * zoom);
    });

    private static Image Meter(Image fill, float width, float height) =>
        new Image { Sprite = Theme.TrackBox, Width = width, Height = height }.With(fill);

    private static Image Plate(float size, params ReadOnlySpan<Widget> icons) =>
        new Image { Sprite = Theme.PlateBox, Width = size, Height = size, Padding = new Insets(0, 0, 0, 6) }.With(icons);

    /// <summary>The red mark of something that is missing.</summary>
    private static Image Mark() => Badge(Value(TextStyle.Caption, "!")).At(Anchors.TopRight, 16, 16);

    private static Image Lacking(ResourcesType type) => Plate(92, Icon(NameOf(type), 62)).With(Mark());

    private static Widget Output(HeadTips tips, float zoom)
    {
        ResourcesType[] resources = Enum.GetValues<ResourcesType>().Where(type => type != ResourcesType.None).ToArray();
        Widget popUp = Over(zoom, 0, Row(Goods(56, resources)).Spaced(0).With(tips._texResCount = Value(TextStyle.ButtonLabel)));
        tips._NpcRes = popUp;
        return popUp;
    }

    private static Widget[] Goods(float size, params ResourcesType[] types) => [.. types.Select(type => Icon(NameOf(type), size))];

    private static string NameOf(ResourcesType type) => ResourceIcomName.GetResourceIcomName(type);
}
