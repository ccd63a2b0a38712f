using System.Collections;

namespace Quenmar;

/// <summary>The winemaker, whose place and motion change with the winery's level.</summary>
public sealed class WinemakerAction : WorkStationAction
{
    protected override Node WorkPoint => Winery.GetRealItPoint_Work(WorkIndex)!;

    private Winery Winery => (Winery)Workplace;

    /// <summary>Moves a winemaker who is at work over to the upgraded press.</summary>
    public void BuildLevelUp()
    {
        if (!IsAtSlot)
            return;
        SnapToWorkPoint();
        RestartWork();
    }

    protected override IEnumerator StartWork()
    {
        while (true)
        {
            string clip = Winery.GetCurAnimaName();
            float length = npc.GetAnimatorLength(clip);
            bool canWork = CanWork();
            if (canWork)
            {
                PlayIfChanged(clip);
                Winery.PlayAnima(WorkIndex);
            }
            else
            {
                Rest();
            }
            OnWork(canWork, length);
            yield return Seconds(length);
        }
    }
}
