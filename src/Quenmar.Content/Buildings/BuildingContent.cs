namespace Quenmar.Content;

/// <summary>The templates and pictures of all buildings.</summary>
public static class BuildingContent
{
    private static readonly Vector2 PictureSize = new(300, 260);

    /// <summary>The designs in the order of <see cref="BuildingID"/>.</summary>
    public static IReadOnlyList<BuildingDesign> Designs { get; } =
    [
        new BonfireDesign(), new TrainDesign(), new TentDesign(), new HouseDesign(), new LumberCampDesign(), new QuarryDesign(),
        new RestaurantDesign(), new FarmlandDesign(), new FarmDesign(), new HuntingCampDesign(), new ClinicDesign(),
        new SawmillDesign(), new IronMineDesign(), new FisheryDesign(), new SmelterDesign(), new GuardCampDesign(),
        new SoldierCampDesign(), new GunTowerDesign(), new CannonDesign(), new MachineGunDesign(), new FireTowerDesign(),
        new WineryDesign(), new WheatFieldDesign(), new GreenhouseDesign(), new CoffeeStoveDesign(), new PurifierDesign(),
        new IceMakerDesign(),
    ];

    /// <summary>A picture of every level of every kind, numbered straight through from 1 as the building table expects.</summary>
    public static IEnumerable<ModelSprite> Pictures => Designs
        .SelectMany(design => Enumerable.Range(1, design.Levels), (design, level) => (design, level))
        .Select((each, i) => new ModelSprite($"Img_build_{i + 1}", PictureSize, () => each.design.Picture(each.level)));

    public static void Register(AssetLibrary assets)
    {
        foreach (BuildingDesign design in Designs)
            assets.AddTemplate(design.Name, design.Build);
        foreach (ModelSprite picture in Pictures)
            assets.AddSprite(picture);
    }
}
