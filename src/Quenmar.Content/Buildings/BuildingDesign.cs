using System.Collections.Concurrent;

namespace Quenmar.Content;

/// <summary>How one kind of building looks at each level, and where its doors, work places and effects are.</summary>
/// <param name="heights">How tall each level's model is, which is where its tips float.</param>
public abstract class BuildingDesign(int cellsX, int cellsZ, double[] heights)
{
    private const float GroundShade = 0.3f;

    private readonly ConcurrentDictionary<(string Name, int Variant), Lazy<Mesh>> _meshes = [];

    /// <summary>The name of the template, which is that of the kind's class.</summary>
    public abstract string Name { get; }

    public int Levels => heights.Length;
    public double Width => cellsX * BuildManager.cellSize;
    public double Depth => cellsZ * BuildManager.cellSize;

    /// <summary>The name of the clip that keeps the machinery going.</summary>
    protected virtual string MotionName => "Running";

    public double Height(int level) => heights[level - 1];

    /// <summary>The template from which buildings of this kind are pooled.</summary>
    public Node Build()
    {
        BuildingFrame frame = Assemble();
        frame.AddMotion(MotionName);
        frame.AddSiteWorks();
        frame.AddControls();
        return frame.Root;
    }

    /// <summary>The finished model of one level, without anything that only the rules need.</summary>
    public Node Picture(int level) => Assemble().PosedAt(level);

    /// <summary>A mesh that all buildings of the kind share, built when it is first drawn.</summary>
    internal Lazy<Mesh> SharedMesh(string name, int variant, Action<MeshBuilder> model, bool standsOnGround) =>
        _meshes.GetOrAdd((name, variant), _ => MeshBuilder.Lazy(model, standsOnGround ? GroundShade : 0));

    /// <summary>Everything of a level that stands still, as one mesh.</summary>
    protected abstract void Model(MeshBuilder b, int level);

    protected virtual void Ground(MeshBuilder b) => b.TroddenEarth(Width, Depth);

    private protected abstract BuildingFrame Assemble();

    private protected BuildingFrame Frame(BuildBase building)
    {
        var frame = new BuildingFrame(this, building);
        building.ground = frame.Part(frame.Model, BuildBase.FoundationName, default, Ground);
        foreach ((int level, Node model) in frame.EachLevel())
            frame.Fixture(model, "Mesh", default, b => Model(b, level), level);
        return frame;
    }
}
