namespace Quenmar.Content;

/// <summary>Where on a figure a prop goes.</summary>
internal enum Mount
{
    RightHand,
    LeftHand,

    /// <summary>In both arms, before the chest.</summary>
    Arms,

    Back,
}
