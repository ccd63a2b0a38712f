namespace Quenmar;

/// <summary>The pictures and short texts that the building panels share.</summary>
public static class BuildingTexts
{
    public const string ShortOfMaterials = "当前的材料不足，无法升级";

    /// <summary>The number of the first building picture that the second atlas of building pictures holds.</summary>
    public const int FirstOfSecondAtlas = 108;

    /// <summary>The picture of a name that ends in a number, with this much added to the number.</summary>
    public static Sprite? Picture(string icon, int offset = 0)
    {
        string prefix = icon.TrimEnd([.. "0123456789"]);
        int number = int.Parse(icon[prefix.Length..]) + offset;
        AtlasType atlas = number >= FirstOfSecondAtlas ? AtlasType.BuildIconAtlas2 : AtlasType.BuildIconAtlas;
        return GameEntry.Atlas.LoadSprite(atlas, prefix + number);
    }

    /// <summary>The picture of a placed building at its level; a site shows what it will be.</summary>
    public static Sprite? Picture(BuildBase build) => Picture(build.b_Data.Icon, Math.Max(build.Level - 1, 0));

    /// <summary>The stock over the need, with the stock in red while it is short.</summary>
    public static string StockOverNeed(int stock, int need, string shortColour = "#ff634e", string colour = "#4a4a4a") => stock < need
        ? $"<color={shortColour}>{stock}</color><color={colour}>/{need}</color>"
        : $"<color={colour}>{stock}/{need}</color>";

    public static string Percent(float rate) => $"{(int)(rate * 100)}%";
}
