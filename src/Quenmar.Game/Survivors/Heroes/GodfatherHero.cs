/*
 * Adds a timed act to SupportHero's stroll: KeepTime only raises PlayFVX, which makes the act's
 * condition true, and DoBuild does the relieving before the base pause lowers the flag again.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The second-in-command, who eases the weariness of the two least weary survivors every three minutes.</summary>
public sealed class GodfatherHero : SupportHero
{
    private const float Interval = 180;
    private const int Relieved = 2;

    public override void Init(object[] param)
    {
        base.Init(param);
        StartRoutine(KeepTime());
    }

    public override void DoBuild()
    {
        AIManager colony = GameEntry.AI;
        float share = GameEntry.Data.GetHeroData(HeroID.二当家).CurValue;
        // The sort is taken in full at the first step, so the changes below cannot alter who is
        // chosen.
        foreach (RecordNPC_S survivor in RecordNPC.Instance.records.OrderBy(record => colony.GetWearyValue(record.key)).Take(Relieved))
        {
            // Passes a negative change: a share of 0.2 and a weariness of 50 give -10.
            colony.SetWearyValue(survivor.key, -share * colony.GetWearyValue(survivor.key));
            SendOrb(colony.GetNPCByID(survivor.key)?.Node, survivor.curPosition);
        }
        base.DoBuild();
    }

    protected override void SetNpcAnimaName() => SetClips("FanWalk", Run, "FanIdle");

    private IEnumerator KeepTime()
    {
        while (true)
        {
            yield return CoroutineManager.GetWaitSecStaggered(Interval, 0, 1, 0.05f);
            PlayFVX = true;
        }
    }
}
