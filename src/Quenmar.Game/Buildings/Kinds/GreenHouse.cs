namespace Quenmar;

/// <summary>The greenhouse, which grows the coffee stove's beans.</summary>
public sealed class GreenHouse() : CropField(ResourcesType.咖啡豆)
{
    protected override string CropOf(int plot) => "kafeishu_LV";
}
