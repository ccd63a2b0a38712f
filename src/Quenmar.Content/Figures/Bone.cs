namespace Quenmar.Content;

/// <summary>The names of the parts that clips move, on people and on beasts.</summary>
internal static class Bone
{
    public const string Hips = "Hips", Body = "Body", Head = "Head";
    public const string ArmL = "ArmL", ArmR = "ArmR", HandL = "HandL", HandR = "HandR", LegL = "LegL", LegR = "LegR";
    public const string Barrel = "Barrel", Neck = "Neck", Tail = "Tail";
    public const string ForeL = "ForeL", ForeR = "ForeR", HindL = "HindL", HindR = "HindR";
}
