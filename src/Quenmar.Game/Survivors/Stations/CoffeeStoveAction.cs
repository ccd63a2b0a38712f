/*
 * Polls CanWork every 1.533 seconds without end, and starts the animations or rests only when the
 * answer flips.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The coffee brewer, who feeds the stove.</summary>
public sealed class CoffeeStoveAction : WorkStationAction
{
    private const string AddFirewood = "AddFirewood";
    private const float TickSeconds = 1.533f;

    protected override IEnumerator StartWork()
    {
        // Since this starts false, a first pass that cannot work skips Rest.
        for (bool lastCanWork = false; ;)
        {
            bool canWork = CanWork();
            if (canWork && !lastCanWork)
            {
                PlayIfChanged(AddFirewood);
                ((CoffeeFactory)Workplace).PlayAnima(WorkIndex);
            }
            else if (lastCanWork && !canWork)
            {
                Rest();
            }
            lastCanWork = canWork;
            // Runs on idle passes too, with the same span that the loop then waits.
            OnWork(canWork, TickSeconds);
            yield return Seconds(TickSeconds);
        }
    }
}
