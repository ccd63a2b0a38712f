namespace Quenmar;

/// <summary>The lines of the legend of survivor states; a member's name is its text key.</summary>
public enum PioneerState
{
    /// <summary>Healthy.</summary>
    健康,

    /// <summary>Hungry.</summary>
    饥饿,

    /// <summary>Tired.</summary>
    疲劳,

    /// <summary>Depressed.</summary>
    抑郁,

    /// <summary>Heatstroke.</summary>
    中暑,

    /// <summary>Ill.</summary>
    生病,

    /// <summary>Short of raw materials.</summary>
    原材料不足,

    /// <summary>A vacant work slot.</summary>
    空位,
}
