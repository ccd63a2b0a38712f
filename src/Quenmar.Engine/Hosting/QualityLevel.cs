namespace Quenmar.Engine;

/// <summary>The three grades of rendering.</summary>
public enum QualityLevel
{
    Low,
    Mid,
    High,
}
