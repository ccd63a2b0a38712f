namespace Quenmar;

/// <summary>The water purifier, with a pump for each slot.</summary>
public sealed class WaterPurifier() : Producer(ResourcesType.水)
{
    /// <summary>The pumps. The first child of each always shows; the next three are its make at rising levels.</summary>
    public Animator[] Animators = [];

    public override void RefreshModel()
    {
        base.RefreshModel();
        int make = Level < 3 ? 1 : Level < 5 ? 2 : 3;
        for (int slot = 0; slot < Animators.Length; slot++)
        {
            Node pump = Animators[slot].Node;
            pump.SetActive(IsUnlock && slot < GetMaxWorkNpcCount);
            for (int child = 1; child < pump.Children.Count; child++)
            {
                pump.Children[child].SetActive(child == make);
            }
        }

        PlayLevelEffect("TX_Pr_WaterPurifier");
    }

    /// <summary>Plays a stroke of the slot's pump.</summary>
    public void PlayAnima(int workIndex) => Animators[workIndex].Restart("WaterPump");
}
