namespace Quenmar.Content;

/// <summary>Registers the units, the figures of the panels and their pictures.</summary>
public static class FigureContent
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(FigureModel.Fighter, FigureModel.BuildFighter);
        assets.AddTemplate(FigureModel.RaidLeader, FigureModel.BuildRaidLeader);
        assets.Add(AnimatorClipLengthMultiMap.AssetName, () => new AnimatorClipLengthMultiMap(FigureModel.Controllers));
        foreach (ModelSprite picture in FigurePictures.All)
            assets.AddSprite(picture);
    }
}
