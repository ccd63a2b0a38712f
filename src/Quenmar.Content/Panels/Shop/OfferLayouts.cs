/*
 * Lays out the pop-ups behind the shop's chests and packs. The three chest offers go through
 * ChestOffer, which reads the contents from the offer's chest data and differs between them in
 * button tone and price. The starter, advert and guardian packs have layouts of their own. Window
 * frames the goods at the top of each pop-up, and Content and Perk make the repeated cards and
 * rows.
 */
using static Quenmar.Content.ShopKit;
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The pop-ups that the shop's chests and packs open.</summary>
internal static class OfferLayouts
{
    private const float WindowHeight = 440f;

    public static void Register(AssetLibrary assets)
    {
        // The normal chest keeps its price tag in the offer so that it can change later, while the
        // other two build a fixed diamond price from offer.Price.
        assets.AddLayout<UINormalChest>(offer => ChestOffer(offer, Tone.Advert, (Widget)(offer.PriceTag = NormalPrice()).Node));
        assets.AddLayout<UIRareChest>(offer => ChestOffer(offer, Tone.Premium, DiamondPrice(offer.Price)));
        assets.AddLayout<UIGoldenChest>(offer => ChestOffer(offer, Tone.Premium, DiamondPrice(offer.Price)));
        assets.AddLayout<UIStarterPack>(StarterPack);
        assets.AddLayout<UIRemoveAdPack>(pack => Popup(pack, "Shop_AdPack",
            Window(Tone.Premium, NoAdverts(340).Moving(Motions.Bob)),
            Paragraph("Shop_AdPackText"),
            Centred(Ticked("Shop_Owned"))));
        assets.AddLayout<UIGuardianPack>(pack => Popup(pack, "Shop_GuardianPack",
            Window(Tone.Danger, Picture("Img_hero_13", 380, 420)),
            Paragraph("Shop_GuardianText"),
            Perk("Icon_shield", "Shop_AutoDefend", pack.AutoDefendOn = Switch(true), pack.AutoDefendOff = Switch(false)),
            Perk("Icon_search", "Shop_AutoJoin", pack.AutoJoinOn = Switch(true), pack.AutoJoinOff = Switch(false))));
    }

    /// <summary>
    /// The counts are read while the pop-up is built, so offer.Chest must be set by then. Four
    /// kinds of content fill one row of four; a fifth switches the grid to three columns, giving
    /// rows of three and two.
    /// </summary>
    private static Widget ChestOffer(ChestOffer offer, Tone tone, Widget price)
    {
        UIOpenChestData chest = offer.Chest;
        List<Widget> contents =
        [
            Content("Img_gk_gt", "Shop_Pouch", 1),
            Content("Img_sc_jl2", "进阶宝石", chest.curExeStore),
            Cards(Rarity.Rare, chest.curMediumCard),
            Cards(Rarity.Epic, chest.curHugeCard),
        ];
        if (chest.curMegaCard > 0)
            contents.Add(Cards(Rarity.Legendary, chest.curMegaCard));
        // The chance goes on the last card, so this must stay after the legendary cards are added:
        // it marks them if there are any and the epic cards otherwise. A probability of 0.25 reads
        // 25%.
        if (chest.curprobability > 0f)
            contents[^1].With(Tag(Tone.Danger, Value(TextStyle.Caption, $"{chest.curprobability * 100:0}%")).At(Anchors.TopRight, 8, 12));
        return Popup(offer, ChestName(chest.ChestLv),
            Window(ChestTone(chest.ChestLv),
                Chest(chest.ChestLv, 520, WindowHeight, ChestModels.Shut).Set(figure => figure.Play(new ChestClips(chest.ChestLv).Idle))),
            SectionTitle("Shop_Inside"),
            CentredGrid(contents.Count > 4 ? 3 : 4, [.. contents]),
            Centred(offer.BtnOpen = Button(tone, Text("Shop_Open", TextStyle.ButtonLabel), price)
                .Spaced(Theme.WideGap).Named(UINormalChest.OpenName)));
    }

    /// <summary>
    /// The sparkles fill a pane set 8 units inside the display, and clipping cuts them off at its
    /// edge so that they do not spill over the frame.
    /// </summary>
    private static Widget Window(Tone tone, Widget goods) =>
        Display(tone, WindowHeight, Stack(Twinkles(420).Set(sparks => sparks.SparkSize = 80)).Covering(8).Set(pane => pane.Clips = true), goods);

    private static Widget Cards(Rarity rarity, int count) => Content(rarity.Card, rarity.NameKey, count);

    private static Widget Content(string icon, string name, int count) =>
        Card(Icon(icon, 120), Value(TextStyle.Heading, count.int2String()), Text(name, TextStyle.Note with { Lines = 1 }))
            .Spaced(0).Padded(new Insets(10, 16, 10, 22));

    /// <summary>
    /// The resource tile keeps its icon in the pack because the picture is chosen later; the other
    /// two have fixed currency icons and keep just their numbers.
    /// </summary>
    private static Widget StarterPack(UIStarterPack pack) => Popup(pack, "Shop_StarterPack",
        Window(Tone.Go, StarterGoods(400).Moving(Motions.Bob)),
        Paragraph("Shop_StarterText"),
        Grid(3,
            Tile(pack.ResIcon = Icon(null, 120), pack.txtResNum = Value(TextStyle.Heading)),
            Tile(Icon(CurrencyIcon.ResearchPoints, 120), pack.txtTechCoinNum = Value(TextStyle.Heading)),
            Tile(Icon(CurrencyIcon.Diamonds, 120), pack.txtDiamondNum = Value(TextStyle.Heading))));

    /// <summary>
    /// The description's key is the name's key with Text added, as in Shop_AutoJoin and
    /// Shop_AutoJoinText, so a new perk needs both texts. The two switches are stacked, so one of
    /// them has to be hidden.
    /// </summary>
    private static Widget Perk(string icon, string name, Widget on, Widget off) => CardRow(
        Icon(icon, Theme.MediumIcon),
        Column(Text(name, TextStyle.Heading).Left(), Text(name + "Text", TextStyle.Note).Left()).Spaced(0).Wide(),
        Stack(on, off));
}
