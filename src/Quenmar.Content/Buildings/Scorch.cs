namespace Quenmar.Content;

/// <summary>Blackens a building's level models and lets them sag for as long as it is live.</summary>
internal sealed class Scorch(IReadOnlyList<Node> levels) : Component
{
    private static readonly Colour Charred = new(0.42f, 0.38f, 0.37f);
    private static readonly Vector3 Sagging = new(1, 0.78f, 1), Listing = new(3, 0, -4);

    protected override void OnEnable() => Apply(Charred, Sagging, Listing);

    protected override void OnDisable() => Apply(Colour.White, Vector3.One, Vector3.Zero);

    private void Apply(Colour tint, Vector3 scale, Vector3 tilt)
    {
        foreach (Node level in levels)
        {
            (level.LocalScale, level.LocalEulerAngles) = (scale, tilt);
            foreach (MeshView view in level.GetAllInChildren<MeshView>())
                view.Tint = tint.WithAlpha(view.Tint.A);
        }
    }
}
