namespace Quenmar;

/// <summary>The survivors who sleep or are treated inside a building.</summary>
public sealed class RecordRoomNpc_Interaction : RoomRecord<RecordRoomNpc_Interaction>;
