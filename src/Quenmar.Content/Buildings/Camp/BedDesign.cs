using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>What tents and houses share: a door, places where beasts prowl, and a lamp and sleep marks at night.</summary>
internal abstract class BedDesign<T>(int cells, double[] heights) : BuildingDesign<T>(cells, cells, heights)
    where T : BedBuild, new()
{
    protected void FitBeds(BuildingFrame f, double doorX, double doorZ)
    {
        f.Stand(doorX, doorZ - 1.2, BuildingFrame.North);
        f.Stand(-Width / 2, 0, BuildingFrame.East);
        f.Stand(Width / 2, 0, BuildingFrame.West);
        f.Effect("TX_tex_zzz", (0, Height(2) - 1.5, 0), 1.3, SleepMarks);
        foreach ((int level, Node _) in f.EachLevel())
            f.Effect($"TX_Pr_Light{level}", (doorX, 2, doorZ - 0.6), 1.2, Halo).WithLight(9 + level);
    }
}
