namespace Quenmar;

/// <summary>The heroes' professions, of which each fight level favours one.</summary>
public enum OccupationType
{
    /// <summary>Logistics expert.</summary>
    后勤专家 = 1,

    /// <summary>Explorer.</summary>
    探险家,

    /// <summary>Bounty hunter.</summary>
    赏金猎人,

    /// <summary>Physician.</summary>
    医师,

    /// <summary>Warrior.</summary>
    战士,
}
