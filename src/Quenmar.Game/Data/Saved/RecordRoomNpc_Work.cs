namespace Quenmar;

/// <summary>The survivors who work inside a building, such as a tower or the clinic.</summary>
public sealed class RecordRoomNpc_Work : RoomRecord<RecordRoomNpc_Work>;
