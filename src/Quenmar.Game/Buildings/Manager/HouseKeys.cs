/*
 * Builds the strings under which one building's state is saved, all from its house ID. The fixed
 * keys are joined at construction; those per resource or work slot are joined on first request and
 * then kept, so only a first request allocates. Some keys begin with the ID and others end with
 * it, and changing either form would miss values already saved under the old key.
 */
namespace Quenmar;

/// <summary>The save keys of one placed building, joined once so that reading its state allocates nothing.</summary>
public sealed class HouseKeys(int houseID)
{
    /// <summary>The stem of the list of those who worked in a building before raiders wrecked it.</summary>
    public const string FormerStaffStem = "BeforeDestroyedNpcs";

    /// <summary>
    /// Codes index the arrays directly, so a resource numbered above this last one would throw.
    /// </summary>
    private const int ResourceSlots = (int)ResourcesType.冰 + 1;

    private readonly string?[] _stock = new string?[ResourceSlots];
    private readonly string?[] _delivered = new string?[ResourceSlots];
    private readonly List<(string WorkTime, string Paid)> _slots = [];

    public string Level { get; } = houseID + UserData.CurLevel;
    public string IsUnlock { get; } = houseID + UserData.IsUnlock;
    public string IsNeedResource { get; } = houseID + UserData.IsNeedResource;
    public string IsNeedProcess { get; } = houseID + UserData.IsNeedProcess;
    public string PointsLeft { get; } = houseID + UserData.UnlockHouseHp;
    public string IsDestroy { get; } = UserData.BuildDestroy + houseID;
    public string HitPoints { get; } = UserData.BuildDestroyHP + houseID;
    public string FormerStaff { get; } = FormerStaffStem + houseID;
    public string FlagX { get; } = "VectorX" + houseID;
    public string FlagZ { get; } = "VectorZ" + houseID;
    public string Crop { get; } = "CurPlantName" + houseID;

    public string Stock(ResourcesType type) => _stock[(int)type] ??= BuildBase.res2StrMap[type] + houseID;

    public string Delivered(ResourcesType type) =>
        _delivered[(int)type] ??= houseID + BuildBase.res2StrMap[type] + UserData.BuildUnlockCount;

    public string WorkTime(int slot) => Slot(slot).WorkTime;

    public string Paid(int slot) => Slot(slot).Paid;

    private (string WorkTime, string Paid) Slot(int slot)
    {
        // Fills every gap up to the requested slot: asking for 2 on an empty list adds 0, 1 and 2.
        // A negative slot skips the loop and throws at the indexer.
        while (_slots.Count <= slot)
        {
            // The count before adding equals the new entry's index, so it serves as the slot
            // number.
            _slots.Add((houseID + UserData.BuildWorkTime + _slots.Count, _slots.Count + UserData.IsPay2Work + houseID));
        }

        return _slots[slot];
    }
}
