namespace Quenmar.Playtest;

/// <summary>Counts, between two steps, whether the raid is still on, how often raiders have struck a building and towers have fired.</summary>
public sealed class BenchRaidTally
{
    private readonly Dictionary<int, float> _hitPoints = [];

    public int Steps { get; private set; }

    public int StepsInCombat { get; private set; }

    public int BuildingHits { get; private set; }

    public TowerShotTally TowerShots { get; } = new();

    public double CombatShare => Steps == 0 ? 0 : Math.Round((double)StepsInCombat / Steps, 3);

    /// <summary>Forgets what was counted, and starts again from the buildings as they stand.</summary>
    public void Reset()
    {
        (Steps, StepsInCombat, BuildingHits) = (0, 0, 0);
        _hitPoints.Clear();
        Look(countHits: false);
        TowerShots.Reset();
    }

    /// <summary>Looks at the colony after a step.</summary>
    public void Look()
    {
        Look(countHits: true);
        TowerShots.Look();
    }

    private void Look(bool countHits)
    {
        Steps += countHits ? 1 : 0;
        StepsInCombat += countHits && GameEntry.AI.IsInComBat ? 1 : 0;
        foreach (BuildBase building in GameEntry.Build.GetAllBuilds(true))
        {
            float now = building.CurDestroyHP;
            if (countHits && _hitPoints.TryGetValue(building.HouseID, out float before) && now < before)
                BuildingHits++;
            _hitPoints[building.HouseID] = now;
        }
    }
}
