/*
 * Stages raids, hunts and a night in one colony and photographs them. Take leaves at once unless
 * the studio wants one of the listed names; otherwise it plays all four scenes in a single world.
 * Their order matters, because each scene starts from what the last one left behind, and Night
 * comes last since it turns the day off. The scenes wait through Await for something to turn up,
 * aim with Look and photograph through Snap.
 */
namespace Quenmar.Playtest;

/// <summary>The panels about raids and nights, and the young colony's fights: its first raid, a hunt, a ride and a wolf.</summary>
public sealed class CombatPictures : IPictureGroup
{
    private const float CloseUp = 26f;
    /// <summary>
    /// Measured on the world's own clock, not in real time; Await gives up once this much of it has
    /// passed.
    /// </summary>
    private const float Patience = 60f;

    private static readonly Vector3 TowerCell = new(6f, 0f, -2f);

    private static readonly string[] Pictures =
    [
        "AvatarRide", "Hunt", "FirstRaid", nameof(UIMonstersAttacking), nameof(UIResistInvasion), "NightBeast", nameof(UINight),
    ];

    private static AIManager AI => GameEntry.AI;

    public void Take(Studio studio)
    {
        if (!Pictures.Any(studio.Wants))
            return;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        GameEntry.Build.Bonfire.AddResource(ResourcesType.木材, 100);
        GameEntry.Build.Bonfire.AddResource(ResourcesType.冰, 100);
        // The tower and the hunting camp need hired hands before the scenes start, since the later
        // scenes wait for fighting to happen by itself.
        Staff(BuildingID.枪塔, TowerCell);
        Staff(BuildingID.狩猎营地, new Vector3(18f, 0f, -4f));
        world.Run(3f);
        Ride(studio, world);
        Hunt(studio, world);
        Raid(studio, world);
        Night(studio, world);
    }

    private static void Ride(Studio studio, World world)
    {
        Look(world, GameEntry.Build.Bonfire, 40f);
        AI.player!.HandleClick(world.MainCamera!.WorldToScreen(new Vector3(72f, 0f, 14f)).XY());
        world.Run(0.9f);
        Snap(studio, "AvatarRide", world);
    }

    private static void Hunt(Studio studio, World world)
    {
        AI.CreateBeast();
        // Await hands back the first active bullet, and the camera is aimed at where it is at that
        // moment. Look does not follow it during the short run before the picture.
        Look(world, Await(world, () => world.Root.GetInChildren<HunterBullet>(includeInactive: false)), 34f);
        world.Run(0.2f);
        Snap(studio, "Hunt", world);
    }

    private static void Raid(Studio studio, World world)
    {
        AI.CurPoliceLevel = AI.CurHuntLevel = 8;
        AI.CheckCombatDay();
        ShowPanel<UIMonstersAttacking>(studio, world, new UIMonstersAttackingData { m_Data = AI.CurMonsterDara, type = AI.CurMonsterType });
        AI.CurMonsterAttackTime = 0;
        // The pattern yields null until the player has an enemy whose IsHunt is true, so Await
        // keeps stepping the world until then.
        Hostile raider = Await(world, () => AI.player!.enemy is { IsHunt: true } claimed ? claimed : null);
        world.Run(1.2f);
        Look(world, raider, 36f);
        Snap(studio, "FirstRaid", world);
        // The null-conditional call lets the search come up empty while there is no chest. The
        // chest found here is then handed to the panel as its data.
        SupplyBox chest = Await(world, () => world.Find("InvasionTreasureChest")?.Get<SupplyBox>());
        world.Run(4f);
        ShowPanel<UIResistInvasion>(studio, world, new UIResistInvasionData { box = chest });
    }

    private static void Night(Studio studio, World world)
    {
        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        world.Run(4f);
        AI.CreateBeast();
        // Taking the last of the list relies on the beast just created having been added at the
        // end.
        Beast wolf = AI.Beasts[^1];
        Await(world, () => wolf.IsReach || wolf.player is not null ? wolf : null);
        Look(world, wolf);
        world.Run(0.4f);
        Snap(studio, "NightBeast", world);
        ShowPanel<UINight>(studio, world, new UINightData());
    }

    private static void Staff(BuildingID kind, Vector3 cell) => PreparedColony.Hire(PreparedColony.PutOnCell(kind, cell));

    private static void ShowPanel<T>(Studio studio, World world, PanelData data) where T : UIBase
    {
        GameEntry.UI.OpenUI<T>(UILevel.PopUI, data);
        world.Run(1f);
        Snap(studio, typeof(T).Name, world);
        GameEntry.UI.CloseUI<T>();
    }

    private static void Snap(Studio studio, string name, World world)
    {
        GameEntry.UI.CloseUI<UIInGameFinger>();
        studio.Screen(name, world);
    }

    private static T Await<T>(World world, Func<T?> find) where T : class
    {
        // The condition is tested before each step, so something already there costs no time. With
        // the clock at 100, the wait ends in an exception once it reaches 160.
        for (double end = world.Clock.Time + Patience; world.Clock.Time < end; world.Step(Studio.Frame))
        {
            if (find() is { } found)
                return found;
        }
        throw new TimeoutException($"No {typeof(T).Name} turned up.");
    }

    private static void Look(World world, Component at, float size = CloseUp) =>
        Studio.Aim(world, at.Node.Position.Flat(), size);
}
