namespace Quenmar.Tests;

/// <summary>Arranges the fights of a <see cref="TestGame"/>.</summary>
internal static class Battlefield
{
    private const int Ages = 100_000;

    /// <summary>Keeps the avatar out of the fights to come.</summary>
    public static void BanishAvatar()
    {
        GameEntry.AI.player!.DoHurt(float.MaxValue);
        GameEntry.AI.PlayerCountdownToResurrectionTime = Ages;
    }

    /// <summary>A new game whose first day never ends, so that only the test starts anything.</summary>
    public static TestGame Peaceful(long seed = 1)
    {
        var game = new TestGame(seed);
        GameEntry.Time.CurTime = Ages;
        return game;
    }

    /// <summary>Builds something and waits until a survivor has reported for work there.</summary>
    public static BuildBase Manned(this TestGame game, BuildingID kind, int level = 1)
    {
        BuildBase building = game.Built(kind, level);
        game.Arrive(1, building);
        game.Run(25);
        return building;
    }

    /// <summary>Starts a fight against one raider of chosen figures, put on the spot.</summary>
    public static Enemy LoneRaider(Vector3 position, int template = 1, float life = 100, float speed = 0, float attack = 1)
    {
        AIManager ai = GameEntry.AI;
        if (!ai.IsInComBat)
        {
            ai.IsInComBat = true;
            GameEntry.Event.Send(EventID.FireStart);
        }
        var row = new MonsterData
        {
            MonsterType = [template],
            LifeValue = [life],
            AttackRange = [12],
            AttackValue = [attack],
            AttackSpeed = [1],
            MoveSpeed = [speed],
            AmorValue = 5,
        };
        Enemy raider = ai.SpawnRaider(row, 0, ai.Enemies.Count, GameEntry.Build.Bonfire);
        raider.Node.Position = position;
        raider.SetHunt(false);
        return raider;
    }

    /// <summary>Collects the payloads of an event from now on.</summary>
    public static List<object[]> Listen(EventID id)
    {
        List<object[]> heard = [];
        GameEntry.Event.Register(id, (_, payload) => heard.Add(payload));
        return heard;
    }

    public static Vector2 PixelOf(this TestGame game, Vector3 point)
    {
        Camera camera = game.World.MainCamera!;
        camera.Node.Position = point.Flat();
        return camera.WorldToScreen(point).XY();
    }
}
