namespace Quenmar;

/// <summary>Who is raiding; the two take turns after each win.</summary>
public enum InvadeType
{
    Police = 1,

    /// <summary>Bounty hunters.</summary>
    Hunter = 2,
}
