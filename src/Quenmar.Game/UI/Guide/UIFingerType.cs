namespace Quenmar;

/// <summary>How a pointer sets its target off from the rest of the screen.</summary>
public enum UIFingerType
{
    None,

    /// <summary>The hand and its ring, without dimming.</summary>
    Mask,

    /// <summary>The target lifted above the dimming, without a hand.</summary>
    UIItem,

    /// <summary>As <see cref="UIItem"/>, with the ring in the target's shape.</summary>
    UIItem_1,

    /// <summary>The target lifted above the dimming, with the hand.</summary>
    UIMask,
}
