namespace Quenmar;

/// <summary>One unclaimed reward chest of a won raid, as saved.</summary>
/// <param name="key">Its serial number among the saved chests, never 0.</param>
/// <param name="type">Which raiders it was won from, and so its look and title.</param>
/// <param name="m_ID">The invasion row whose rewards it holds.</param>
/// <param name="position">Where it stands on the map.</param>
public record struct RecordDefenseBox_S(int key, BoxType type, MonsterID m_ID, Vector3 position);
