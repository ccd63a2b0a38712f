namespace Quenmar.Playtest;

/// <summary>How the models of a sheet are arranged, lit and seen. The default angles are the game camera's.</summary>
public sealed record SheetLayout
{
    public int Columns { get; init; } = 5;

    /// <summary>The side of a cell in pixels.</summary>
    public int CellSize { get; init; } = 320;

    /// <summary>Half the height of a cell in world units.</summary>
    public float ViewSize { get; init; } = 12f;

    /// <summary>The point in the middle of a cell.</summary>
    public Vector3 LookAt { get; init; } = new(0f, 3f, 0f);

    public float Yaw { get; init; } = 35f;
    public float Pitch { get; init; } = 45f;
    public bool Night { get; init; }

    /// <summary>How long each model lives before its picture is taken.</summary>
    public float Seconds { get; init; } = 1.5f;
}
