namespace Quenmar.Engine;

/// <summary>Tweens of a node's transform, with the node as their target.</summary>
public static class NodeTweens
{
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    public static Tween TweenMove(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, to, seconds);

    /// <summary>A move whose duration follows from the distance, in units a second.</summary>
    public static Tween TweenMoveAtSpeed(this Node node, Vector3 to, float speed) =>
        node.TweenMove(to, Vector3.Distance(node.Position, to) / speed);

    public static Tween TweenMoveY(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween TweenLocalMoveX(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalMoveY(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the shortest way to these Euler angles in the world.</summary>
    public static Tween TweenRotate(this Node node, Vector3 angles, float seconds) =>
        new ValueTween<Quaternion>(node, () => node.Rotation, q => node.Rotation = q, Maths.Euler(angles), seconds, Quaternion.Slerp);

    /// <summary>Turns the shortest way to these Euler angles in the parent's space.</summary>
    public static Tween TweenLocalRotate(this Node node, Vector3 angles, float seconds) =>
        new ValueTween<Quaternion>(
            node, () => node.LocalRotation, q => node.LocalRotation = q, Maths.Euler(angles), seconds, Quaternion.Slerp);
}
