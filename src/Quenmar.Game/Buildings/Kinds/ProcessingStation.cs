namespace Quenmar;

/// <summary>A converter that pays for a cycle at the first moment that its slot may work.</summary>
public abstract class ProcessingStation(ResourcesType input, ResourcesType output, HeroID specialist = HeroID.None)
    : Converter(input, output, specialist)
{
    /// <summary>What one portion gives to the survivor who has it.</summary>
    public float ProvideHunger => Attribute(AttributeResType.提供);

    public override bool CanAddWorkTime(int index) => TryPay(index);

    protected override bool IsSupplied(int slot) => !IsStoreFull && IsPayAddWork(slot);
}
