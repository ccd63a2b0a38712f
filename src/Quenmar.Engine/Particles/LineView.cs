namespace Quenmar.Engine;

/// <summary>Shows a ribbon through a row of points in the world, turned towards the camera.</summary>
public sealed class LineView : Listed<LineView>
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.3f;
    public Colour Colour { get; set; } = Colour.White;
}
