namespace Quenmar.Playtest;

/// <summary>
/// Counts, between two steps, the shots that each tower has fired: the projectiles of its kind that have left its muzzle
/// since the last look, whether newly taken from their pool or taken again within the step. It also tells what each tower's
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

    /// <summary>The shots counted for each tower, by its house id.</summary>
    private readonly Dictionary<int, int> _fired = [];

    /// <summary>What each tower standing at the reset had already done, by its house id.</summary>
    private readonly Dictionary<int, float> _harmBefore = [];

    public int All { get; private set; }

    /// <summary>
    /// Every tower of a kind that shoots and stands in the colony, by its kind's name and level, the lowest level first, with
    /// its shots and the damage that they have done since the reset: the hit points and armour that they took off.
    /// </summary>
    public IEnumerable<TowerFigures> ByTower =>
        from shot in Shots
        from tower in GameEntry.Build.GetBuildsByB_ID(shot.Kind, true).OfType<MannedTower>().OrderBy(tower => tower.Level)
        select new TowerFigures(tower.b_Data.EnglishName, tower.Level, _fired.GetValueOrDefault(tower.HouseID),
            (double)tower.Harm - _harmBefore.GetValueOrDefault(tower.HouseID));

    /// <summary>The shots of each tower kind that stands in the colony, by the kind's name, and the damage that they have done.</summary>
    public IEnumerable<(string Kind, int Shots, double Damage)> ByKind =>
        from tower in ByTower
        group tower by tower.Kind into kind
        select (kind.Key, kind.Sum(tower => tower.Shots), kind.Sum(tower => tower.Damage));

    /// <summary>
    /// Forgets what was counted, and takes the projectiles in flight as already counted; the damage that the towers do from
    /// now on counts.
    /// </summary>
    public void Reset()
    {
        All = 0;
        _fired.Clear();
        _harmBefore.Clear();
        foreach ((BuildingID kind, _) in Shots)
        {
            foreach (MannedTower tower in GameEntry.Build.GetBuildsByB_ID(kind, true).OfType<MannedTower>())
                _harmBefore[tower.HouseID] = tower.Harm;
        }
        Look(count: false);
    }

    /// <summary>Looks at the projectiles after a step.</summary>
    public void Look() => Look(count: true);

    private void Look(bool count)
    {
        _seen.Clear();
        foreach ((_, string name) in Shots)
        {
            if (GameEntry.Pool.ParkingNode(name) is not { } pool)
                continue;
            foreach (Node node in pool.Children)
            {
                if (!node.ActiveSelf || node.Get<Projectile>() is not { } shot)
                    continue;
                _seen.Add(shot);
                bool left = !_lastSeen.TryGetValue(shot, out Vector3 before)
                    || Vector3.Distance(before, node.Position) > shot.moveSpeed * World.Current.Clock.DeltaTime + Slack;
                if (count && left)
                    CountShot(shot);
                _lastSeen[shot] = node.Position;
            }
        }
        foreach (Projectile gone in _lastSeen.Keys.Where(shot => !_seen.Contains(shot)).ToArray())
            _lastSeen.Remove(gone);
    }

    private void CountShot(Projectile shot)
    {
        All++;
        if (shot.Shooter is { } tower)
            _fired[tower.HouseID] = _fired.GetValueOrDefault(tower.HouseID) + 1;
    }
}
