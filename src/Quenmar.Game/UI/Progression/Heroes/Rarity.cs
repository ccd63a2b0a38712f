namespace Quenmar;

/// <summary>The name, colour and sprites by which the panels tell a hero's rarity.</summary>
/// <param name="Letter">The initial of its colour, by which its sprites differ.</param>
public sealed record Rarity(string NameKey, Colour NameColour, string Badge, char Letter)
{
    public static readonly Rarity Rare = new("Rarity_Rare", "75bef6".ToColor(), "Img_sc_rare", 'l');
    public static readonly Rarity Epic = new("Rarity_Epic", "ffc0fb".ToColor(), "Img_sc_epic", 'z');
    public static readonly Rarity Legendary = new("Rarity_Legendary", "fff725".ToColor(), "Img_sc_legend", 'j');

    /// <summary>The icon of a card.</summary>
    public string Card => $"Img_yx_kp{Letter}";

    public string Tile => $"Img_yx_{Letter}di";

    /// <summary>The face of a card that comes out of a chest.</summary>
    public string PrizeFrame => $"Img_sc_{Letter}yxdi2";

    public string SummaryFrame => $"Img_sc_{Letter}yxdi4";

    public static Rarity Of(HeroData hero) => hero.HeroRare switch { 3 => Legendary, 2 => Epic, _ => Rare };
}
