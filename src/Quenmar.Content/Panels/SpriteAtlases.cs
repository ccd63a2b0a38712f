namespace Quenmar.Content;

/// <summary>
/// Sorts every sprite into the seven atlases that the rules ask by name: a drawn picture by the folder that it
/// ships in, a picture taken from a model by its name.
/// </summary>
internal static class SpriteAtlases
{
    private const string BuildingPicture = "Img_build_";

    // The folders of drawn pictures and the atlas of each; the home and research pictures are icons.
    private static readonly Dictionary<string, AtlasType> Folders = new()
    {
        ["IconAtlas"] = AtlasType.IconAtlas,
        ["HomeAtlas"] = AtlasType.IconAtlas,
        ["ResearchAtlas"] = AtlasType.IconAtlas,
        ["UIAtlas"] = AtlasType.UIAtlas,
        ["FightAtlas"] = AtlasType.FightAtlas,
        ["GuideAtlas"] = AtlasType.GuideAtlas,
    };

    /// <summary>Declares the atlases. Call it once every sprite has been declared.</summary>
    public static void Register(AssetLibrary assets)
    {
        var sorted = new Lazy<ILookup<AtlasType, (string Name, Sprite Sprite)>>(() => assets.Names<Sprite>()
            .Select(name => (name, assets.Load<Sprite>(name)!))
            .ToLookup(each => AtlasOf(each.name, each.Item2), each => (each.name, each.Item2)));
        foreach (AtlasType type in Enum.GetValues<AtlasType>())
        {
            assets.Add(type.ToString(), () =>
                new SpriteAtlas(type.ToString(), sorted.Value[type].ToDictionary(member => member.Name, member => member.Sprite)));
        }
    }

    /// <summary>The atlas of a sprite, which the library knows by <paramref name="name"/>.</summary>
    private static AtlasType AtlasOf(string name, Sprite sprite)
    {
        if (sprite is SvgSprite drawn)
            return Folders.GetValueOrDefault(Path.GetFileName(Path.GetDirectoryName(drawn.Path)!), AtlasType.IconAtlas);
        if (name.StartsWith(BuildingPicture, StringComparison.Ordinal) && int.TryParse(name[BuildingPicture.Length..], out int number))
            return number >= BuildingTexts.FirstOfSecondAtlas ? AtlasType.BuildIconAtlas2 : AtlasType.BuildIconAtlas;
        if (name.StartsWith("Img_herofight_", StringComparison.Ordinal) || name.StartsWith(FightHeroItem.FrameStem, StringComparison.Ordinal))
            return AtlasType.FightAtlas;
        return name.StartsWith(UIDialog.PortraitStem, StringComparison.Ordinal) ? AtlasType.GuideAtlas : AtlasType.IconAtlas;
    }
}
