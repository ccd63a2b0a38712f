/*
 * Builds the shop's page: a header with the diamond counter, then a scroll list of chests, packs,
 * the diamond card and six diamond packs. Register composes the page, and the helpers below it
 * each return one section or tile while storing its buttons and labels in the UIMall they are
 * given. ChestTile and DiamondPack also append their scripts to lists on the mall, so the order in
 * which tiles are built becomes the order of those lists. Ware gives chests, packs and diamonds
 * the same tappable card.
 */
using static Quenmar.Content.ShopKit;
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The shop's page.</summary>
internal static class MallLayout
{
    /// <summary>
    /// Common to the display windows of chests, packs and diamonds, so that tiles in one row line
    /// up.
    /// </summary>
    private const float WindowHeight = 232f;

    private static readonly TextStyle TileName = TextStyle.Heading with { Size = 36 };

    /// <summary>
    /// The close button is renamed in the final Set because Page has to create it first.
    /// </summary>
    public static void Register(AssetLibrary assets) => assets.AddLayout<UIMall>(mall => Page(mall, "商店",
        Row(
            Text("Shop_NothingCharged", TextStyle.Note with { Colour = Tone.Go.Edge }).Left(),
            Counter(mall.DiamondIcon = Icon(CurrencyIcon.Diamonds), mall.txtDiamondNum = Value(TextStyle.Light), 232),
            mall.BtnAddDiamond = RoundButton(Tone.Go, "Ui_plus", 80)),
        mall.Gifts = ScrollList(Column(
            SectionTitle("Shop_Chests"),
            Chests(mall),
            SectionTitle("Shop_Packs"),
            Grid(3,
                mall.BtnStarterPack = Pack("Shop_StarterPack", Tone.Go, StarterGoods(210)),
                mall.BtnAdPack = Pack("Shop_AdPack", Tone.Premium, NoAdverts(184)),
                mall.BtnGuardianPack = Pack("Shop_GuardianPack", Tone.Danger, Picture("Img_herocard_13", 196, 226).At(Anchors.Bottom, 0, 4))),
            DiamondCard(mall),
            SectionTitle("Shop_Diamonds"),
            Grid(3, [.. Enumerable.Range(1, 6).Select(size => DiamondPack(mall, size))]))))
        .Set(_ => mall.btnClose!.Name = UIMall.CloseName));

    /// <summary>
    /// The arguments are evaluated left to right, so ChestTiles receives normal, rare, golden.
    /// Single throws unless the normal tile contains exactly one Figure, so adding another model to
    /// that tile would stop the page from being built.
    /// </summary>
    private static Widget Chests(UIMall mall) => Grid(3,
        mall.NormalChestBox = ChestTile(mall, UIOpenChestData.NormalLevel, (Widget)(mall.NormalChestPrice = NormalPrice()).Node),
        mall.RareChestBox = ChestTile(mall, UIOpenChestData.RareLevel, DiamondPrice(UIRareChest.Diamonds)),
        mall.BtnGoldenChestBoxOpen = ChestTile(mall, UIOpenChestData.GoldenLevel, DiamondPrice(UIGoldenChest.Diamonds)))
        .Set(_ => mall.NormalChest = mall.NormalChestBox.Shown<Figure>().Single());

    private static MyButton ChestTile(UIMall mall, int level, Widget price)
    {
        // The foot holds the price and the lock notice in the same spot at a fixed height, so the
        // tile keeps its size whichever of them is shown.
        ChestTile foot = Scripted<ChestTile>(tile => Stack(
            tile.Price = PriceBar(level == UIOpenChestData.NormalLevel ? Tone.Advert : Tone.Premium, price),
            tile.Lock = Row(Icon("Icon_lock"), tile.txtLockDes = Value(TextStyle.Note).Wide()).Spaced(0).Wide())
            .Sized(null, Theme.RoundButtonSize));
        mall.ChestTiles.Add(foot);
        return Ware(
            Display(ChestTone(level), WindowHeight, Chest(level, 256, WindowHeight, ChestModels.Shut)),
            Text(ChestName(level), TileName),
            (Widget)foot.Node);
    }

    private static MyButton Pack(string name, Tone tone, Widget picture) => Ware(Display(tone, WindowHeight, picture), Text(name, TileName));

    /// <summary>
    /// The claim button, the claimed mark and the countdown are all placed in the right-hand
    /// column; the mall's fields decide which are visible.
    /// </summary>
    private static Widget DiamondCard(UIMall mall) => CardRow(
        Picture("Img_sc_card", 232, 176).Moving(Motions.Sway),
        Column(
            Text("Shop_DiamondCard", TextStyle.Heading).Left(),
            Row(Icon(CurrencyIcon.Diamonds), Value(TextStyle.Heading, $"{UIMall.DailyDiamonds}"), Text("Shop_EveryDay", TextStyle.Note).Left())
                .Spaced(Theme.SmallGap))
            .Spaced(0).Wide(),
        Column(
            mall.BtnDiamondCardBoxClaim = Button(Tone.Go, "领取").With(RedDot()),
            mall.BtnDiamondCardBoxClaimed = Ticked("Shop_Claimed"),
            Amount(Icon("Icon_clock", 40), mall.txtCountdoenTime = Value(TextStyle.Note).Lines(1)))
            .Spaced(Theme.SmallGap).Sized(264, null));

    private static Widget DiamondPack(UIMall mall, int size)
    {
        IAPDiamondItem pack = Scripted<IAPDiamondItem>(item => item.BtnBuy = Ware(
            Display(Tone.Premium, WindowHeight, Icon($"Img_sc_zs{size}", 208)),
            Amount(Icon(CurrencyIcon.Diamonds, 48), item.txtDiamondNum = Value(TextStyle.Heading)),
            PriceBar(Tone.Go, item.txtPrice = Value(TextStyle.ButtonLabel))));
        // Size 1 gives the first diamond product and size 6 the one five values later, so the six
        // ids must stay consecutive in MyIAPID and in the same order as the numbered pictures.
        pack.myIAPID = MyIAPID.钻石1 + size - 1;
        // One product carries the first purchase tag. The tag is a child of the buy button and is
        // also listed in NeedHide, so it can be removed from view without rebuilding the tile. The
        // product needs an entry in the purchase data, since its ExtraDiamond is read at once.
        if (pack.myIAPID == IAPManager.FirstPurchaseBonusProduct)
            pack.NeedHide.Add(pack.BtnBuy.AddChild(FirstPurchaseTag(GameEntry.Data.GetMyIAPData(pack.myIAPID)!.ExtraDiamond)));
        mall.iAPDiamondItems.Add(pack);
        return pack.BtnBuy;
    }

    /// <summary>
    /// The localised text is a format string and takes the bonus where it has {0}.
    /// </summary>
    private static Widget FirstPurchaseTag(int bonus) =>
        Tag(Tone.Danger, Value(TextStyle.Caption, string.Format("Shop_FirstBonus".AsLocalization(), bonus))).Sized(280, null).At(Anchors.Top, 0, 8);

    /// <summary>
    /// The whole card is the button. Wide and Tall make it fill its grid cell, so neighbours with
    /// less content still match in size.
    /// </summary>
    private static MyButton Ware(params ReadOnlySpan<Widget> parts) =>
        Tappable(Card(parts).Spaced(Theme.SmallGap).Padded(new Insets(14, 14, 14, 20)).Wide().Tall());

    /// <summary>Looks like a button, but the whole tile takes the tap.</summary>
    private static Image PriceBar(Tone tone, Widget price) =>
        new Image { Sprite = tone.ButtonBox, Height = Theme.RoundButtonSize, Fill = Axes.Horizontal, Padding = new Insets(12, 0, 12, 10) }
            .With(price);
}
