/*
 * Turns a behaviour's name into a new NPCAction through a table of factories, which is filled
 * once, when the class is first used.
 */
namespace Quenmar;

/// <summary>Makes a behaviour from its name, which is also the name of its tree.</summary>
public static class NPCActions
{
    /// <summary>
    /// A behaviour left out here cannot be made by name, and one listed twice makes the class fail
    /// to initialise, since keys must be unique.
    /// </summary>
    private static readonly Dictionary<string, Func<NPCAction>> Makers = new(
    [
        Entry<NormalAction>(), Entry<CookAction>(), Entry<DoctorAction>(), Entry<HuntAction>(), Entry<PlantAction>(),
        Entry<WoodAction>(), Entry<StoneMineAction>(), Entry<WoodenBoardAction>(), Entry<IronIngotAction>(),
        Entry<GunTowerAction>(), Entry<MachineGunTowerAction>(), Entry<TurretAction>(), Entry<FireTowerAction>(),
        Entry<GuardAction>(), Entry<SoldierAction>(), Entry<BonfireAction>(), Entry<IronOreAction>(), Entry<FisheryAction>(),
        Entry<WinemakerAction>(), Entry<IceMakerAction>(), Entry<CoffeeStoveAction>(), Entry<WaterPurifierAction>(),
        Entry<BuildHero>(), Entry<DoctorHero>(), Entry<GodfatherHero>(), Entry<WarriorHero>(), Entry<TradeHero>(), Entry<WiseHero>(),
    ]);

    public static IEnumerable<string> Names => Makers.Keys;

    /// <summary>
    /// An unlisted name gives null; the match is case-sensitive.
    /// </summary>
    public static NPCAction? Create(string name) => Makers.GetValueOrDefault(name)?.Invoke();

    /// <summary>
    /// The key follows the class name, so renaming CookAction would also change the string that
    /// finds it.
    /// </summary>
    private static KeyValuePair<string, Func<NPCAction>> Entry<T>() where T : NPCAction, new() => new(typeof(T).Name, () => new T());
}
