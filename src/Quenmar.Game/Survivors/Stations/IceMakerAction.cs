/*
 * Asks the machine once a second whether it can run, sets the worker's animation speed to 1 or 0
 * to match, and passes the second on as work only if it can.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The worker who pedals the ice maker, and freezes in mid-stroke when it cannot run.</summary>
public sealed class IceMakerAction : WorkStationAction
{
    public override void DoCancle()
    {
        base.DoCancle();
        // The loop may be stopped while the speed is 0, and the worker would then leave the slot
        // still frozen.
        npc.ChangeAnimaSpeed(1);
    }

    protected override IEnumerator StartWork()
    {
        var machine = (IceMaker)Workplace;
        PlayIfChanged(machine.GetCurAnimaName());
        while (true)
        {
            bool isWorking = CanWork();
            npc.ChangeAnimaSpeed(isWorking ? 1 : 0);
            if (isWorking)
            {
                PlayIfChanged(machine.GetCurAnimaName());
                machine.PlayAnima(WorkIndex);
            }
            OnWork(isWorking, 1);
            yield return Seconds(1);
        }
    }
}
