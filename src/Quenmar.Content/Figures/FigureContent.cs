/*
 * Fills the asset library with figure templates, clip lengths and sprites. Templates go in as
 * builder delegates under the names by which they are later requested.
 */
namespace Quenmar.Content;

/// <summary>Registers the units, the figures of the panels and their pictures.</summary>
public static class FigureContent
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(NPC.Pool, () => UnitTemplates.Survivor(assets));
        assets.AddTemplate("Beast", UnitTemplates.WildBeast);
        assets.AddTemplate("Player", UnitTemplates.Avatar);
        // The template name uses the enemy's numeric value, so renumbering EnumType members
        // changes the names. The loop variable is fresh on each pass, so each delegate keeps its
        // own kind.
        foreach (EnemyType kind in Enum.GetValues<EnemyType>())
            assets.AddTemplate($"Enemy_{(int)kind}", () => UnitTemplates.Raider(kind));
        assets.AddTemplate(FigureModel.Fighter, FigureModel.BuildFighter);
        assets.AddTemplate(FigureModel.RaidLeader, FigureModel.BuildRaidLeader);
        assets.AddTemplate(FigureModel.Dancer, FigureModel.BuildDancer);
        assets.AddTemplate(AI.Pool, UnitTemplates.TestUnit);
        assets.Add(AnimatorClipLengthMultiMap.AssetName, () => new AnimatorClipLengthMultiMap(FigureModel.Controllers));
        foreach (ModelSprite picture in FigurePictures.All)
            assets.AddSprite(picture);
    }
}
