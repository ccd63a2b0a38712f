namespace Quenmar;

/// <summary>The farmland, which grows one vegetable at a time and draws another after each harvest.</summary>
public sealed class Farmland() : CropField(ResourcesType.食物, HeroID.果蔬专家)
{
    public string CurPlantName
    {
        get => Save.GetString(Keys.Crop, PlantModles.Nothing);
        set => Save.SetString(Keys.Crop, value);
    }

    public void CreatePlant() => CurPlantName = World.Random.Pick(PlantName);

    protected override void ChooseCrop()
    {
        if (CurPlantName == PlantModles.Nothing)
            CreatePlant();
    }

    protected override string CropOf(int plot) => CurPlantName;

    protected override void OnCycleEnd(int slot)
    {
        base.OnCycleEnd(slot);
        CreatePlant();
    }
}
