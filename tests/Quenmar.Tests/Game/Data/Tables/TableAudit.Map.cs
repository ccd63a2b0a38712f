using Quenmar.Content;

namespace Quenmar.Tests;

// Trees and rocks never grow back, and work outside the warmth kills: the walk through the tasks counts what it uses up.
public sealed partial class TableAudit
{
    private const int LoadsInATree = 20;
    private const int LoadsInARock = 15;
    private const int WoodInABoard = 5;
    private const int Margin = 3;

    /// <summary>The bonfire burns this long for each task when all of them take the slowest pace, 20 hours.</summary>
    private const int MinutesPerTask = 16;

    private readonly Dictionary<ResearchID, float> _researched = [];
    private double _treesFelled, _rocksBroken;

    private void Gather(ResourcesType resource, int amount)
    {
        if (resource is ResourcesType.木材 or ResourcesType.木板)
        {
            float load = _data.GetBuildingData(BuildingID.伐木场).CarryCapacity + _researched.GetValueOrDefault(ResearchID.木头运输);
            _treesFelled += amount * (resource == ResourcesType.木板 ? WoodInABoard : 1) / (load * LoadsInATree);
        }
        else if (resource == ResourcesType.石矿)
        {
            float load = _data.GetBuildingData(BuildingID.采石场).CarryCapacity + _researched.GetValueOrDefault(ResearchID.石头运输);
            _rocksBroken += amount / (load * LoadsInARock);
        }
    }

    /// <summary>Burns a task's share of fuel, and checks the map against the warmth there was when the task began.</summary>
    private void CheckMap(TaskData task, int bonfireLevel)
    {
        BuildingData bonfire = _data.GetBuildingData(BuildingID.篝火);
        Gather(ResourcesType.木材, MinutesPerTask * AtLevel(bonfire, (int)bonfire.ConsumeRate, PropertyType.木材消耗, bonfireLevel));

        float reach = bonfire.OxygenRange[bonfireLevel - 1] / 2;
        int Warm(IReadOnlyList<Cell> cells) => cells.Count(cell => Vector2.Distance(cell.Centre, Geography.Bonfire) < reach);
        int trees = Warm(ResourceLayout.Trees), rocks = Warm(ResourceLayout.Rocks);
        Require(trees >= Margin * _treesFelled, task, "NeedCount", $"{_treesFelled:F0} trees are felled by now, of only {trees} in the warmth");
        Require(rocks >= Margin * _rocksBroken, task, "NeedCount", $"{_rocksBroken:F0} rocks are broken by now, of only {rocks} in the warmth");
    }
}
