namespace Quenmar.Engine;

/// <summary>Shows a mesh at its node. The mesh is only built once something draws it, so a game without a window never does.</summary>
public sealed class MeshView(Lazy<Mesh> source) : Listed<MeshView>
{
    public MeshView(Mesh mesh) : this(new Lazy<Mesh>(mesh)) { }

    public Lazy<Mesh> Source { get; set; } = source;
    public Mesh Mesh => Source.Value;

    /// <summary>A box that is sure to hold the mesh. With one, the mesh isn't built until it comes into view.</summary>
    public Bounds? Extent { get; init; }

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh translucent.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplies the light on the mesh.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>A colour laid over the lit mesh, by as much as its alpha: the flash of a hit.</summary>
    public Colour Flash { get; set; } = Colour.Clear;

    /// <summary>The colour of a line round the mesh; there is none while its alpha is 0.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    public Surface Surface { get; set; }

    /// <summary>Whether the mesh is in the cached shadow map. Leave it off for whatever moves all the time.</summary>
    public bool CastsShadow { get; set; }
}
