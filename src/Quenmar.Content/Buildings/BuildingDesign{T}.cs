namespace Quenmar.Content;

/// <summary>The design of the kind whose rules are <typeparamref name="T"/>.</summary>
internal abstract class BuildingDesign<T>(int cellsX, int cellsZ, double[] heights) : BuildingDesign(cellsX, cellsZ, heights)
    where T : BuildBase, new()
{
    public override string Name => typeof(T).Name;

    /// <summary>Adds the points, moving parts and effects, and hands them to the rules.</summary>
    protected abstract void Fit(BuildingFrame f, T building);

    private protected sealed override BuildingFrame Assemble()
    {
        var building = new T();
        BuildingFrame frame = Frame(building);
        Fit(frame, building);
        return frame;
    }
}
