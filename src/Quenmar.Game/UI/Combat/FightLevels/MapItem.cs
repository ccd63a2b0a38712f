namespace Quenmar;

/// <summary>The map of one chapter: ten plots along a trail, each passed, current or locked.</summary>
public sealed class MapItem : PoolObj
{
    private const int Passed = 0;
    private const int Locked = 1;
    private const int Neither = -1;
    private const float PlotAlpha = 0.6f;

    public Image[] MapPlots = [];

    /// <summary>For each plot, a holder of its passed and its locked house.</summary>
    public Widget[] Houses = [];

    /// <summary>For each plot, a holder whose first child holds the passed and the locked look of the trail onwards.</summary>
    public Widget[] Lines = [];

    /// <summary>For each plot, the marker that shows while it is the current one.</summary>
    public Widget[] UnderOccupations = [];

    /// <summary>The tint of a passed plot.</summary>
    public Colour OccupationsColor;

    /// <summary>The tint of the current plot.</summary>
    public Colour UnderOccupationsColork;

    /// <summary>The current position in the chapter, from 1.</summary>
    public int CurLevel { get; private set; }

    public Widget Widget => (Widget)Node;

    public void Init(int Level) => ShowProgress(current: (CurLevel = LevelManager.PositionOf(Level)) - 1);

    /// <summary>Shows the chapter complete.</summary>
    public void InitMax() => ShowProgress(current: MapPlots.Length);

    public override void OnRecycle()
    {
        Widget.KillTweens();
        (Widget.AnchoredPosition, Widget.Alpha) = (Vector2.Zero, 1f);
    }

    private static void ShowOnly(Node holder, int state)
    {
        foreach ((int i, Node child) in holder.Children.Index())
            child.SetActive(i == state);
    }

    private void ShowProgress(int current)
    {
        for (int plot = 0; plot < MapPlots.Length; plot++)
        {
            MapPlots[plot].Colour = (plot == current ? UnderOccupationsColork : OccupationsColor).WithAlpha(plot <= current ? PlotAlpha : 0f);
            ShowOnly(Houses[plot], plot < current ? Passed : plot == current ? Neither : Locked);
            ShowOnly(Lines[plot].Children[0], plot < current ? Passed : Locked);
            UnderOccupations[plot].SetActive(plot == current);
        }
    }
}
