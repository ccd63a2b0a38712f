namespace Quenmar;

/// <summary>The earlier form of the <see cref="Farm"/>, with one crop that grows in four stages.</summary>
public sealed class PlantBuild() : Producer(ResourcesType.食物, HeroID.果蔬专家)
{
    /// <summary>The growth model of each slot, whose children are the stages.</summary>
    public Node[] plantModles = [];

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        for (int slot = 0; slot < plantModles.Length; slot++)
        {
            RefreshPlantModle(slot);
        }
    }

    public override void AddWorkTime(int workIndex, int value)
    {
        base.AddWorkTime(workIndex, value);
        RefreshPlantModle(workIndex);
    }

    protected override void OnCycleEnd(int slot) => RefreshPlantModle(slot);

    protected override void ShowOutput(int icon, int amount, int worker) => EarlierLook.ShowOverWorker(icon, amount, worker);

    private void RefreshPlantModle(int slot)
    {
        float seconds = GetCurWorkTime(slot);
        ShowOnly(plantModles[slot].Children, seconds > 0 ? CropField.Growth(seconds, GetWorkTime(slot)) : -1);
    }
}
