namespace Quenmar;

/// <summary>The earlier form of the <see cref="MedicalClinic"/>, which discharges its patients as they are.</summary>
public sealed class HospitalBuild : MedicalClinic
{
    protected override bool Cures => false;
}
