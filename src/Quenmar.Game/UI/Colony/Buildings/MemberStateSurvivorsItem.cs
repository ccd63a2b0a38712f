namespace Quenmar;

/// <summary>One work slot of a building, empty or taken.</summary>
public sealed class MemberStateSurvivorsItem : PoolObj
{
    public Widget SurvivorIcon = null!;

    public void Init(bool taken) => SurvivorIcon.SetActive(taken);
}
