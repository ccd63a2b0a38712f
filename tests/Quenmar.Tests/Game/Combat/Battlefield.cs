namespace Quenmar.Tests;

/// <summary>Arranges the fights of a <see cref="TestGame"/>.</summary>
internal static class Battlefield
{
    /// <summary>Keeps the avatar out of the fights to come.</summary>
    public static void BanishAvatar()
    {
        GameEntry.AI.player!.DoHurt(float.MaxValue);
        GameEntry.AI.PlayerCountdownToResurrectionTime = TestGame.Ages;
    }

    /// <summary>Starts a fight against one raider of chosen figures, put on the spot.</summary>
    public static Enemy LoneRaider(Vector3 position, int template = 1, float life = 100, float speed = 0, float attack = 1, float range = 12,
        BuildBase? target = null)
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
            AttackRange = [range],
            AttackValue = [attack],
            AttackSpeed = [1],
            MoveSpeed = [speed],
            AmorValue = 5,
        };
        Enemy raider = ai.SpawnRaider(row, 0, ai.Enemies.Count, target ?? GameEntry.Build.Bonfire);
        raider.Node.Position = position;
        raider.SetHunt(false);
        return raider;
    }
}
