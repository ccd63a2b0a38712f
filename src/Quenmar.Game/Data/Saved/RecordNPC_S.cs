namespace Quenmar;

/// <summary>One survivor, as saved.</summary>
/// <param name="key">The survivor's id.</param>
/// <param name="houseKey">The house id of the workplace, or 0.</param>
/// <param name="curPosition">Where the survivor was last recorded.</param>
/// <param name="curID">The kind of building that the survivor is inside, or none.</param>
/// <param name="InteractionID">The house id of that building, or 0.</param>
public record struct RecordNPC_S(int key, int houseKey, Vector3 curPosition, BuildingID curID, int InteractionID);
