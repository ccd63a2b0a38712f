namespace Quenmar;

/// <summary>The lengths of a vibration, in milliseconds.</summary>
public enum VibrateType
{
    Tap = 10,
    PEEK = 30,
    POP = 50,
}
