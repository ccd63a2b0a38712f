namespace Quenmar;

/// <summary>How capable the machine is rated.</summary>
public enum DevicePerformanceLevel
{
    Low,
    Mid,
    High,
}
