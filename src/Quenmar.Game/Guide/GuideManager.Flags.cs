using System.Runtime.CompilerServices;

namespace Quenmar;

// The saved flags that make guides due.
public sealed partial class GuideManager
{
    /// <summary>Set by the hero guide once its chest is open.</summary>
    public const string HeroGuidanceOpenChest = nameof(HeroGuidanceOpenChest);

    /// <summary>Set by the first invasion guide once its gun tower stands.</summary>
    public const string IntrusionGuidanceCreateGunTower = nameof(IntrusionGuidanceCreateGunTower);

    public static SaveKeys<GuideID> ClearedKeys { get; } = new(UserData.GuideID);
    public static SaveKeys<GuideID> StartedKeys { get; } = new("TriggerGuideID");

    /// <summary>The flag button has been pressed.</summary>
    public bool IsStartFlageGuidance { get => Flag(); set => SetFlag(value); }

    /// <summary>An invasion has been repelled.</summary>
    public bool IsSuccessfulIntrusionDefense { get => Flag(); set => SetFlag(value); }

    /// <summary>A chest of research points has appeared.</summary>
    public bool IsCreateTechTreasureChest { get => Flag(); set => SetFlag(value); }

    /// <summary>A survivor has grown hot.</summary>
    public bool IsStartTemperatureGuidance1 { get => Flag(); set => SetFlag(value); }

    /// <summary>The first wheat field stands.</summary>
    public bool IsStartTemperatureGuidance2 { get => Flag(); set => SetFlag(value); }

    /// <summary>A survivor has grown gloomy.</summary>
    public bool IsStartMoodGuidance1 { get => Flag(); set => SetFlag(value); }

    /// <summary>The first greenhouse stands.</summary>
    public bool IsStartMoodGuidance2 { get => Flag(); set => SetFlag(value); }

    /// <summary>The first invasion guide has called its raiders.</summary>
    public bool IsStartCreateIntrusionGuidance { get => Flag(); set => SetFlag(value); }

    /// <summary>The night guide has called its beast.</summary>
    public bool IsStartCreateNightGuidance { get => Flag(); set => SetFlag(value); }

    public bool IsGuideClear(GuideID id) => Flag(ClearedKeys[id]);

    public bool IsTriggerGuide(GuideID id) => Flag(StartedKeys[id]);

    public void TriggerGuide(GuideID id) => SetFlag(true, StartedKeys[id]);

    // A trigger flag is saved under the name of its property.
    private bool Flag([CallerMemberName] string key = "") => World.Store.GetInt(key) == 1;

    private void SetFlag(bool value, [CallerMemberName] string key = "") => World.Store.SetInt(key, value ? 1 : 0);
}
