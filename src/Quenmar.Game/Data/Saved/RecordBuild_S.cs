namespace Quenmar;

/// <summary>One placed building, as saved.</summary>
/// <param name="key">Its house id.</param>
/// <param name="rotateIndex">Its quarter turns, 0 to 3.</param>
/// <param name="b_ID">Its kind.</param>
/// <param name="cellPos">The centre of its footprint, in cells.</param>
public record struct RecordBuild_S(int key, int rotateIndex, BuildingID b_ID, Vector3 cellPos);
