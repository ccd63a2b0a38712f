namespace Quenmar;

/// <summary>The farm, with a vegetable of its own on each plot.</summary>
public sealed class Farm() : CropField(ResourcesType.食物, HeroID.果蔬专家)
{
    protected override bool StagePerPlot => true;

    protected override string CropOf(int plot) => PlantName[plot];
}
