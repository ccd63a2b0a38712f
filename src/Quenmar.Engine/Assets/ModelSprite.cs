namespace Quenmar.Engine;

/// <summary>A picture that the renderer takes of a model, framed to fit, so that the two always agree.</summary>
/// <param name="model">Builds the detached node tree to photograph.</param>
public sealed class ModelSprite(string name, Vector2 size, Func<Node> model) : Sprite(name, size)
{
    public Func<Node> Model => model;

    /// <summary>The camera's heading: 0 looks north, at the model's south side; 180 looks a figure in the face.</summary>
    public float Yaw { get; init; } = 35f;

    /// <summary>How far the camera looks down.</summary>
    public float Pitch { get; init; } = 30f;

    /// <summary>The part of the model to frame, such as a portrait's head; the whole model when null.</summary>
    public Bounds? Focus { get; init; }
}
