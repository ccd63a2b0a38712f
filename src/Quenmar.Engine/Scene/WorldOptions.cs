using Microsoft.Extensions.Logging;

namespace Quenmar.Engine;

/// <summary>What a world is given from outside. The defaults make an empty world that touches nothing on the machine.</summary>
public sealed record WorldOptions
{
    public long Seed { get; init; } = 1;
    public AssetLibrary? Assets { get; init; }

    /// <summary>The saved state. Whoever opened it closes it, so it can serve one world after another.</summary>
    public PreferenceStore? Store { get; init; }

    public Platform? Platform { get; init; }

    /// <summary>The wall clock; when null, a calendar that moves only with the frames.</summary>
    public TimeProvider? Calendar { get; init; }

    public ILogger? Logger { get; init; }
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);
}
