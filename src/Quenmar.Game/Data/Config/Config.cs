namespace Quenmar;

/// <summary>Names the configuration types, by its fields.</summary>
public sealed class Config
{
    public GameConfig? GameConfig;
    public TestConfig? TestConfig;
}
