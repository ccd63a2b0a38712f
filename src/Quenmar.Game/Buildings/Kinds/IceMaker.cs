namespace Quenmar;

/// <summary>The ice maker, which freezes water into the bonfire's ice.</summary>
public sealed class IceMaker() : ProcessingStation(ResourcesType.水, ResourcesType.冰)
{
    /// <summary>The ice that a new game needs to light the bonfire before there is any water.</summary>
    private const int SeedIce = 10;

    /// <summary>The pedal machines of each level.</summary>
    public Node[] BuildingLvs = [];

    /// <summary>The present level's machine of each slot.</summary>
    public Animator[] Animators = [];

    /// <summary>The belt of each slot, which rests at its parent's origin.</summary>
    public Node[] renderers = [];

    /// <summary>How far a belt moves in one run: the distance at which its pattern repeats.</summary>
    public Vector3 beltRun = Vector3.UnitZ;

    public override void RefreshModel()
    {
        base.RefreshModel();
        ShowOnly(BuildingLvs, Level - 1);
        foreach ((int slot, Node belt) in renderers.Index())
        {
            belt.SetActive(IsUnlock && slot < GetMaxWorkNpcCount);
        }

        if (Level >= 1)
            Animators = [.. BuildingLvs[Level - 1].GetAllInChildren<Animator>()];
        if (!Save.GetBool(GuideProgress.FirstIceArrived, false))
            AddResource(ResourcesType.冰, SeedIce, true);
    }

    /// <summary>The name of the present level's stroke.</summary>
    public string GetCurAnimaName() => Level switch
    {
        1 or 3 => "Pedal_LV1",
        2 => "Pedal_LV2",
        _ => "Pedal_LV3",
    };

    /// <summary>Plays a stroke of the slot's pedals and runs its belt once.</summary>
    public void PlayAnima(int index)
    {
        Animators[index].Restart(GetCurAnimaName());
        Node belt = renderers[index];
        belt.KillTweens();
        belt.LocalPosition = Vector3.Zero;
        belt.TweenLocalMove(beltRun, 1);
        PlayLevelEffect("TX_Pr_IceMaker");
    }
}
