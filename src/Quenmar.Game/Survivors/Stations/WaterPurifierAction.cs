/*
 * Pumps stroke after stroke, showing the progress before each one and handing over the clip's
 * length as work after it.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The worker who pumps the water purifier.</summary>
public sealed class WaterPurifierAction : WorkStationAction
{
    private const string WaterPump = "WaterPump";

    protected override IEnumerator StartWork()
    {
        while (true)
        {
            ShowProgressSafe(WorkRate);
            // The wait is yielded only after the machine has been started, so worker and machine
            // move together.
            Wait stroke = Perform(WaterPump);
            ((WaterPurifier)Workplace).PlayAnima(WorkIndex);
            yield return stroke;
            AddWorkTime(stroke.Seconds);
        }
    }
}
