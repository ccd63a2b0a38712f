using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The widgets that every panel with heroes shares.</summary>
internal static class HeroKit
{
    private const int StarGroups = 2, StarsPerGroup = 5;

    /// <summary>How much wider than its star the glow behind a blinking star is.</summary>
    private const float HaloScale = 3.2f;

    /// <summary>The word on a rarity's ribbon.</summary>
    public static Label BadgeLabel() => Value(TextStyle.Light).Sized(240, null).At(Anchors.Centre, 0, 6);

    /// <summary>A row of empty sockets, each with the star that lights it.</summary>
    public static RankStars Stars(float size, float gap) => Scripted<RankStars>(rank =>
    {
        rank.Stars = [.. Enumerable.Range(0, StarGroups * StarsPerGroup).Select(_ => Icon("Img_yx_star", size))];
        rank.Halos = [.. rank.Stars.Select(_ => Icon("Img_sc_glow", size * HaloScale).Tinted(Tone.Advert.Colour).At(Anchors.Centre).Hidden())];
        return Centred([.. rank.Stars.Zip(rank.Halos).Chunk(StarsPerGroup).Select(group =>
            Row([.. group.Select(star => Stack(star.Second, Icon("Img_yx_socket", size), star.First))]).Spaced(gap))]).Spaced(gap + size / 5);
    });

    /// <summary>A hero's bust on the ground of its rarity.</summary>
    public static Widget Bust(Image ground, Image bust, float size) =>
        Stack(ground.Sized(size, size), bust.Sized(size * 0.86f, size * 0.99f).At(Anchors.Bottom, 0, size * 0.027f));

    public static Widget Purse(out HeroPurse script, Func<Image, Label, Widget> counter, params Widget[] more) =>
        (Widget)(script = Scripted<HeroPurse>(purse => Centred(
            counter(Icon(CurrencyIcon.Experience), purse.txtExperience = Value(TextStyle.Light)),
            counter(Icon(CurrencyIcon.Cigars), purse.txtCigars = Value(TextStyle.Light)),
            counter(Icon(CurrencyIcon.Diamonds), purse.txtDiamonds = Value(TextStyle.Light))).With(more).Spaced(32))).Node;
}
