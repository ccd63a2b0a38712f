using System.Collections;

namespace Quenmar;

/// <summary>The fight levels' marker on the map, which beckons once the train's level has opened them.</summary>
public sealed class LevelObject : EventBehaviour
{
    private Routine? _check;

    public Node tips = null!;

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.BuildUpgrade && param is [int houseID, true] && houseID == GameEntry.Build.Icebreaker.HouseID)
            BeginCheck();
    }

    protected override void OnAwake() => BeginCheck();

    private void BeginCheck()
    {
        _check?.Stop();
        _check = StartRoutine(Check());
    }

    private IEnumerator Check()
    {
        while (BuildManager.Existing?.Icebreaker is null)
            yield return null;
        tips.SetActive(GameEntry.Build.TrainLevel >= TrainGates.FightLevels);
    }
}
