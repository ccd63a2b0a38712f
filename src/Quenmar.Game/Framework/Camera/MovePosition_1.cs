namespace Quenmar;

/// <summary>A camera spot as the scene declares it for the guide: its name, where to look, and how far to zoom.</summary>
public sealed record MovePosition_1(string posName, Vector3 pos, float size);
