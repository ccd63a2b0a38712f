/*
 * Builds the tappable trailhead as one node with its model, collider, obstacle and LevelObject.
 * The star and twinkles hang under a Tips node that starts hidden and is handed to LevelObject.
 */
namespace Quenmar.Content;

/// <summary>The place on the map that opens the fight levels when it is tapped.</summary>
internal static class Trailhead
{
    private const float Height = 10f;

    /// <summary>
    /// The clip finds its target by the name "Star", and ends where it began so that the loop
    /// doesn't jump.
    /// </summary>
    private static readonly AnimationClip Beckon = new AnimationClip("Beckon", seconds: 2f, loop: true)
        .Spin("Star", Vector3.UnitY, turns: 1).Move("Star", (0, 0, 0, 0), (0.5f, 0, 1, 0), (1, 0, 0, 0));

    public static Node Build()
    {
        Rect area = Geography.Trailhead;
        var root = new Node(nameof(LevelObject)) { LocalPosition = area.Centre.OnGround(), Layer = Layers.FightLevel };
        root.Add(new MeshView(SiteModels.Trailhead) { CastsShadow = true });
        // The box is centred at half its height, so that it stands on the ground.
        root.Add(new BoxCollider { Centre = new Vector3(0f, Height / 2f, 0f), Size = area.Size.OnGround(Height) });
        root.Add(new NavObstacle { Size = area.Size - new Vector2(2f) });

        Node tips = root.AddChild("Tips", new Vector3(-3.5f, Height + 3f, -2f));
        tips.AddChild("Star").Add(new MeshView(SiteModels.TrailStar));
        tips.AddRunningEffect("Twinkles", (0, 0, 0), 1, ParticleStyles.Twinkles);
        tips.Add(new Animator { Controller = new AnimatorController("Trailhead", Beckon) });
        tips.SetActive(false);
        root.Add(new LevelObject { tips = tips });
        return root;
    }
}
