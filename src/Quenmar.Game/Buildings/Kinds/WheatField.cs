namespace Quenmar;

/// <summary>The wheat field, which supplies the winery.</summary>
public sealed class WheatField() : CropField(ResourcesType.小麦, HeroID.大麦专家)
{
    protected override bool KeepsStageAtHarvest => true;

    protected override string CropOf(int plot) => "xiaomai_LV";
}
