namespace Quenmar;

// The searches by which defenders pick their raiders. With containHunt, those that somebody has claimed count too.
public sealed partial class AIManager
{
    private readonly List<Enemy> radiusEnemys = [];

    /// <summary>The nearest raider within half of <paramref name="radius"/>; of equally near ones, the last.</summary>
    public Enemy? GetEnemy(Vector3 position, float radius, bool containHunt) =>
        Nearest(enemies, position, radius / 2f, containHunt ? static _ => true : static enemy => !enemy.IsHunt);

    /// <summary>The nearest raider in a sector that opens <paramref name="angle"/> degrees; of equally near ones, the first.</summary>
    public Enemy? GetEnemyInSector(Vector3 position, Vector3 forward, float radius, float angle, bool containHunt)
    {
        Enemy? nearest = null;
        float least = float.MaxValue;
        foreach (Enemy enemy in enemies)
        {
            Vector3 offset = enemy.Node.Position - position;
            float distance = offset.Length();
            if ((containHunt || !enemy.IsHunt) && distance <= radius && distance < least
                && (distance == 0f || Maths.Angle(forward, offset) <= angle / 2f))
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    /// <summary>Every raider within the full radius, in a list that the next call reuses.</summary>
    public List<Enemy> GetEnemys(Vector3 position, float radius)
    {
        radiusEnemys.Clear();
        foreach (Enemy enemy in enemies)
        {
            if (Vector3.Distance(enemy.Node.Position, position) <= radius)
                radiusEnemys.Add(enemy);
        }
        return radiusEnemys;
    }

    private static T? Nearest<T>(List<T> units, Vector3 position, float reach, Func<T, bool> counts) where T : Component
    {
        T? nearest = null;
        foreach (T unit in units)
        {
            float distance = Vector3.Distance(unit.Node.Position, position);
            if (distance <= reach && counts(unit))
                (nearest, reach) = (unit, distance);
        }
        return nearest;
    }
}
