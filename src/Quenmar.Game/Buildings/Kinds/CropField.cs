namespace Quenmar;

/// <summary>A producer with a plot for each slot, on which the crop is seen to grow through the cycle.</summary>
public abstract class CropField(ResourcesType output, HeroID specialist = HeroID.None) : Producer(output, specialist)
{
    /// <summary>The vegetables of the farm and the farmland: tomato, cabbage, carrot, potato and onion.</summary>
    public static readonly IReadOnlyList<string> PlantName = ["fanqie_LV", "ganlan_LV", "huluobo_LV", "tudou_LV", "yancon_LV"];

    private const int Unknown = -1, Bare = 0;

    /// <summary>The crop stands ripe for this long before the cycle ends.</summary>
    private const float RipeSeconds = 3;

    /// <summary>The plot of each slot.</summary>
    public PlantModles[] plantModles = [];

    /// <summary>The stage last drawn: one for each plot where it is remembered per plot, else one for the whole field.</summary>
    private int[] CurPlantLevel = [];

    /// <summary>
    /// Whether each plot remembers its own stage. Where the field remembers one, a plot is not redrawn for a stage
    /// that another plot has already reached.
    /// </summary>
    protected virtual bool StagePerPlot => false;

    /// <summary>Whether the remembered stage outlasts the harvest.</summary>
    protected virtual bool KeepsStageAtHarvest => false;

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        CurPlantLevel = [.. Enumerable.Repeat(Unknown, StagePerPlot ? plantModles.Length : 1)];
        ChooseCrop();
        for (int plot = 0; plot < plantModles.Length; plot++)
        {
            RefreshPlantModle(plot);
        }
    }

    public override void AddWorkTime(int workIndex, int value)
    {
        base.AddWorkTime(workIndex, value);
        RefreshPlantModle(workIndex);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        foreach (PlantModles plot in plantModles)
        {
            plot.InitPlants(PlantModles.Nothing);
        }
    }

    /// <summary>Shows the stage that the slot's work has reached. A ripe crop stays until the next cycle's first second.</summary>
    public void RefreshPlantModle(int index)
    {
        float seconds = GetCurWorkTime(index);
        if (seconds == 0)
            return;

        int growth = Growth(seconds, GetWorkTime(index));
        int stage = growth == 0 ? Bare : growth + 1;
        if (stage == CurPlantLevel[StageOf(index)])
            return;

        CurPlantLevel[StageOf(index)] = stage;
        plantModles[index].InitPlants(stage == Bare ? PlantModles.Nothing : CropOf(index) + stage);
    }

    /// <summary>How far a crop has come after some seconds of its cycle, from 0 to 3 for ripe.</summary>
    internal static int Growth(float seconds, float cycle)
    {
        float third = (cycle - RipeSeconds) / 3;
        return seconds >= 3 * third ? 3 : seconds >= 2 * third ? 2 : seconds >= third ? 1 : 0;
    }

    /// <summary>The name of the plot's crop, to which the stage is added.</summary>
    protected abstract string CropOf(int plot);

    /// <summary>Settles the crop before the plots are first drawn.</summary>
    protected virtual void ChooseCrop() { }

    protected override void OnCycleEnd(int slot)
    {
        if (!KeepsStageAtHarvest)
            CurPlantLevel[StageOf(slot)] = Unknown;
    }

    private int StageOf(int plot) => StagePerPlot ? plot : 0;
}
