namespace Quenmar;

/// <summary>Sits beside a building's click collider and leads from it to the building.</summary>
public sealed class LayerBase : Component
{
    public BuildBase build = null!;

    protected override void OnAwake() => build = Node.GetInParent<BuildBase>()!;
}
