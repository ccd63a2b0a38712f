namespace Quenmar;

/// <summary>Explains what happens at night.</summary>
public sealed class UINight : UIPopup
{
    protected override string OpeningSound => Sounds.BuildAppear;
}
