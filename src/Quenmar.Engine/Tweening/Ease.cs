namespace Quenmar.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    InOutSine,
    OutCirc,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InOutFlash,
}
