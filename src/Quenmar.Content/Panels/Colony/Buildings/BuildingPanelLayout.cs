/*
 * Builds the sheet of a finished building: its head with the move and delete buttons, its figures,
 * workers and storage, and what the next level brings. One sheet serves the bonfire and the
 * placeable kinds, so Register lays in two upgrade boxes and a hidden row of figures for each
 * kind. Widgets whose content depends on the building start blank and are stored in the panel's
 * fields, through which they can be filled and shown.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The sheet of a finished building.</summary>
internal static class BuildingPanelLayout
{
    private const int ClinicBeds = 4;
    /// <summary>
    /// Serves twice: for each of the clinic's beds, and as the single icon that IconOf gives for
    /// the survivors of other kinds.
    /// </summary>
    private const string Bed = "Img_jz_chuang1";

    /// <summary>The caption of the distances that the fire warms now and after the upgrade.</summary>
    private const string WarmthRangeKey = "热力范围";

    public static void Register(AssetLibrary assets) => assets.AddLayout<UIBuilding>(panel =>
    {
        // Both upgrade boxes must be assigned before the sheet is composed, because the sheet
        // reads their Node. Promotes starts as an empty column.
        panel.UpgradeBg = BuildingKit.Upgrade(NextLevel(panel.Promotes = Column().Spaced(4)), UpgradeButton);
        // The bonfire has a box and a column of its own, since its next level also shows the old
        // and the new warmth distance above a thin rule.
        panel.UpgradeBonfireBg = BuildingKit.Upgrade(
            NextLevel(Range(panel), Divider().Sized(null, 2), panel.BonfirePromotes = Column().Spaced(4)), UpgradeButton);
        // Each assignment yields the widget it stores, so a field and its place in the tree are
        // set in one step. The bonfire is prepended to PlaceableKinds so that it gets a row of
        // figures too.
        return Sheet(panel, panel.txtBuildingTitle = Value(TextStyle.Title), Column(
            Row(
                BuildingKit.Portrait(panel.BuildingIcon = Icon(), panel.txtBuildingLv = Value(TextStyle.Caption), Theme.LargeIcon),
                panel.txtBuildingDes = Value(TextStyle.Note with { Lines = 4 }).Left(),
                panel.BtnFlag = RoundButton(Tone.Advert, "Ui_flag"),
                panel.BtnMove = RoundButton(Tone.Premium, "Ui_move"),
                panel.BtnDel = RoundButton(Tone.Wood, "Ui_trash")).Padded(new Insets(0, 0, 0, Theme.SmallGap)),
            panel.AttributeBg = Stack(new Image { Sprite = Theme.InsetBox }.Covering())
                .With([.. UIConstruction.PlaceableKinds.Prepend(GameEntry.Data.GetBuildingData(BuildingID.篝火)).Select(Figures)]),
            Row(Workers(panel), Storage(panel)),
            (Widget)panel.UpgradeBg.Node,
            (Widget)panel.UpgradeBonfireBg.Node,
            panel.MaxLevelBg = Inset(Centred(
                Stack(Rays(240), panel.BuildingMaxLevelIcon = Icon(size: 200)),
                Gilded(Text("已满级", TextStyle.Title))).Spaced(40)).Padded(Theme.SmallGap)));
    });

    private static MyButton UpgradeButton(Tone tone) => Button(tone, Icon("Ui_up", 44), Text("升级", TextStyle.ButtonLabel));

    /// <summary>
    /// Takes one widget for a common building and three for the bonfire (range, rule, promotions),
    /// and puts them under the same title.
    /// </summary>
    private static Widget NextLevel(params ReadOnlySpan<Widget> gains) =>
        Column(SectionTitle("下一级"), Column(gains).Spaced(4).Padded(Theme.Gap, 0)).Spaced(4);

    private static Widget Range(UIBuilding panel) => Row(
        Icon("Icon_fire", 48),
        Text(WarmthRangeKey, TextStyle.Note with { Lines = 1 }).Left(),
        panel.txtCurDistance = Value(),
        Icon("Ui_next", 36).Tinted(Tone.Go.Colour),
        panel.txtNextDistance = Value(BuildingKit.Gain));

    private static Widget Workers(UIBuilding panel) => panel.SurvivorBg = CardRow(
        panel.BtnReduceSurvivor = RoundButton(Tone.Danger, "Ui_minus"),
        Column(Text("工位_", TextStyle.Note).Lines(1), panel.SurvivorContent = Centred().Spaced(Theme.SmallGap)).Spaced(0).Wide(),
        panel.BtnAddSurvivor = RoundButton(Tone.Go, "Ui_plus")).Spaced(Theme.SmallGap).Padded(new Insets(20, 6, 20, 18)).Wide();

    private static Widget Storage(UIBuilding panel) => panel.StorageBg =
        BuildingKit.Stock(panel.txtStorage = Text("存储", TextStyle.Note), panel.StorageIcon = Icon(), panel.txtStorageNum = Value())
            .Tall();

    /// <summary>The figures that a kind's table row wants shown, side by side.</summary>
    private static Widget Figures(BuildingData kind) =>
        Row([.. kind.ShowAttribute.Select(type => (Widget)Figure(kind, (AttributeResType)type).Node)])
            .Spaced(Theme.SmallGap).Padded(Theme.Gap, Theme.SmallGap).Wide().Named(kind.EnglishName).Hidden();

    private static UIAttributeItem Figure(BuildingData kind, AttributeResType type) => Scripted<UIAttributeItem>(item =>
    {
        item.type = type;
        // Needs both conditions: the clinic's other figures, and the survivors of other kinds,
        // take a single icon.
        bool showsBeds = kind.B_ID == BuildingID.医务所 && type == AttributeResType.幸存者;
        // The count is 4 for the clinic's survivors and 0 otherwise, so other items hold an empty
        // array and not null. The same bed widgets go into the row below, so a change made through
        // the array shows on the sheet.
        item.MedicalClinicBed =
            [.. Enumerable.Range(0, showsBeds ? ClinicBeds : 0).Select(_ => Icon(Bed, 48).With(RedDot().Sized(24, 24)))];
        return Column(
            item.txtAttributeDes = Value(TextStyle.Note with { Lines = 1 }),
            Centred(showsBeds ? item.MedicalClinicBed : [Icon(IconOf(kind, type), 48)])
                .With(item.txtAttributeNum = Value()).Spaced(Theme.SmallGap)).Spaced(0).Wide();
    });

    /// <summary>
    /// The attribute alone does not always settle the icon: consumption follows the row's
    /// ConsumeType, while output and load use the kind's SmallIcon. The bonfire's ice ignores
    /// ConsumeType, so its icon differs from that of the ordinary consumption. An attribute without
    /// an arm silently gets the fire icon, so a new one needs its arm here.
    /// </summary>
    private static string IconOf(BuildingData kind, AttributeResType type) => type switch
    {
        AttributeResType.消耗 => ResourceIcomName.GetResourceIcomName((ResourcesType)kind.ConsumeType),
        AttributeResType.篝火消耗冰块 => ResourceIcomName.GetResourceIcomName(ResourcesType.冰),
        AttributeResType.产量 or AttributeResType.负重 => kind.SmallIcon,
        AttributeResType.幸存者 => Bed,
        AttributeResType.时间 or AttributeResType.攻击速度 => "Img_jz_sj",
        AttributeResType.提供 or AttributeResType.生存 => "Img_zytc_jk",
        AttributeResType.砍伐能力 => "Icon_build",
        AttributeResType.攻击力 => "Img_jz_gjl",
        _ => "Icon_fire",
    };
}
