namespace Quenmar.Playtest;

/// <summary>
/// Counts, between two steps, the shots that each kind of tower has fired: the projectiles of its kind that have left a
/// muzzle since the last look, whether newly taken from their pool or taken again within the step. It also sums what those
/// shots have taken off the raiders' hit points and armour, as the projectiles themselves measure it where they hit.
/// </summary>
public sealed class TowerShotTally
{
    /// <summary>Each tower kind with the pool of the projectile that it alone fires.</summary>
    private static readonly (BuildingID Kind, string Pool)[] Shots =
    [
        (BuildingID.枪塔, nameof(JiantaBullet)),
        (BuildingID.炮塔, nameof(PaotaBullet)),
        (BuildingID.机枪塔, nameof(GongnuBullet)),
        (BuildingID.火塔, nameof(IncendiaryFlask)),
    ];

    // Farther than a step's flight, less this slack, means that the projectile went back to a muzzle.
    private const float Slack = 1f;

    private readonly Dictionary<Projectile, Vector3> _lastSeen = [];
    private readonly HashSet<Projectile> _seen = [];
    private readonly int[] _fired = new int[Shots.Length];
    private readonly double[] _harmBefore = new double[Shots.Length];

    public int All => _fired.Sum();

    /// <summary>
    /// The shots of each tower kind that stands in the colony, by the kind's name, with the damage that they have done since
    /// the reset: the hit points and armour that they took off.
    /// </summary>
    public IEnumerable<(string Kind, int Shots, double Damage)> ByKind =>
        from index in Enumerable.Range(0, Shots.Length)
        where GameEntry.Build.GetBuildCount(Shots[index].Kind) > 0
        select (GameEntry.Data.GetBuildingData(Shots[index].Kind).EnglishName, _fired[index], HarmSoFar(index) - _harmBefore[index]);

    /// <summary>
    /// Forgets what was counted, and takes the projectiles in flight as already counted; the damage that they do from now on
    /// counts.
    /// </summary>
    public void Reset()
    {
        Array.Clear(_fired);
        for (int index = 0; index < Shots.Length; index++)
            _harmBefore[index] = HarmSoFar(index);
        Look(count: false);
    }

    /// <summary>Looks at the projectiles after a step.</summary>
    public void Look() => Look(count: true);

    private void Look(bool count)
    {
        _seen.Clear();
        for (int index = 0; index < Shots.Length; index++)
        {
            if (GameEntry.Pool.ParkingNode(Shots[index].Pool) is not { } pool)
                continue;
            foreach (Node node in pool.Children)
            {
                if (!node.ActiveSelf || node.Get<Projectile>() is not { } shot)
                    continue;
                _seen.Add(shot);
                bool left = !_lastSeen.TryGetValue(shot, out Vector3 before)
                    || Vector3.Distance(before, node.Position) > shot.moveSpeed * World.Current.Clock.DeltaTime + Slack;
                _fired[index] += count && left ? 1 : 0;
                _lastSeen[shot] = node.Position;
            }
        }
        foreach (Projectile gone in _lastSeen.Keys.Where(shot => !_seen.Contains(shot)).ToArray())
            _lastSeen.Remove(gone);
    }

    // A tower's projectiles wait and fly under their pool's node and never leave it, so what they have done is summed there.
    private static double HarmSoFar(int index)
    {
        double harm = 0;
        foreach (Node node in GameEntry.Pool.ParkingNode(Shots[index].Pool)?.Children ?? [])
            harm += node.Get<Projectile>()?.Harm ?? 0;
        return harm;
    }
}
