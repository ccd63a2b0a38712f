using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>The game as it is played: the first camp, and a late colony by day, by night, in a raid and at the lowest quality.</summary>
public sealed class ColonyPictures : IPictureGroup
{
    private const float RaidSeconds = 15f;
    private const float RaiderGap = 0.5f;
    private const float DuskSeconds = 8f;
    private const float MorningSeconds = 50f;

    private static readonly string[] LatePictures = ["ColonyDay", "ColonyLowQuality", "ColonyLake", "ColonyRaid", "ColonyNight"];

    public void Take(Studio studio)
    {
        if (studio.Wants("ColonyFirstCamp"))
        {
            using World young = studio.NewWorld();
            LateColony.Launch(young);
            young.Run(3f);
            studio.Screen("ColonyFirstCamp", young);
        }

        if (!LatePictures.Any(studio.Wants))
            return;
        using World world = studio.NewWorld();
        LateColony.Stage(world);
        Vector3 heart = world.MainCamera!.Node.Position;
        Look(world, heart, 50f);
        studio.Screen("ColonyDay", world);
        studio.Screen("ColonyLowQuality", world, new GraphicsSettings { Level = QualityLevel.Low, Shadows = false });
        Look(world, Geography.Wharf.Centre.OnGround() - new Vector3(0f, 0f, 8f), 40f);
        studio.Screen("ColonyLake", world);

        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        world.Run(DuskSeconds);
        Look(world, heart, 50f);
        studio.Screen("ColonyNight", world);

        // After an odd number of nights the dawn announces no raid of its own.
        world.Store.SetInt(nameof(TimeManager.DaysOfInvasion), 1);
        GameEntry.Time.ChangeDay(isDay: true, Init: false);
        world.Run(MorningSeconds);
        LateColony.StartRaid();
        int number = 100;
        for (int count = 1; count * RaiderGap < RaidSeconds; count++)
        {
            LateColony.Reinforce(Math.Min(count, LateColony.Raiders), ref number);
            world.Run(RaiderGap);
        }

        Look(world, LateColony.Front - new Vector3(35f, 0f, -5f), 40f);
        studio.Screen("ColonyRaid", world);
    }

    // The idle player's hint and the drifting offer would only stand in front of the view.
    private static void Look(World world, Vector3 at, float size)
    {
        Studio.Aim(world, at, size);
        GameEntry.UI.CloseUI<UIInGameFinger>();
        GameEntry.UI.GetUI<UIMain>()!.bubbleMove.Node.SetActive(false);
    }
}
