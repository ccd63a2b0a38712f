namespace Quenmar.Engine;

/// <summary>Keyframes joined by straight lines, or by a smooth line that never overshoots a key.</summary>
public sealed class Curve
{
    private readonly Keyframe[] _keys;
    private readonly Vector3[]? _slopes;

    public Curve(Keyframe[] keys, bool smooth)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].At <= keys[i - 1].At)
                throw new ArgumentException("The keys of a curve must be in ascending order.", nameof(keys));
        }

        _keys = keys;
        _slopes = smooth ? SlopesOf(keys) : null;
    }

    public Vector3 Sample(float at)
    {
        if (at <= _keys[0].At)
            return _keys[0].Value;
        for (int i = 1; i < _keys.Length; i++)
        {
            if (at > _keys[i].At)
                continue;
            (Keyframe from, Keyframe to) = (_keys[i - 1], _keys[i]);
            float span = to.At - from.At;
            float t = (at - from.At) / span;
            if (_slopes is null)
                return Vector3.Lerp(from.Value, to.Value, t);
            float rest = 1 - t;
            return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + (_slopes[i - 1] * rest - _slopes[i] * t) * (span * t * rest);
        }

        return _keys[^1].Value;
    }

    private static Vector3[] SlopesOf(Keyframe[] keys)
    {
        var slopes = new Vector3[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
            slopes[i] = Between(Chord(i - 1), Chord(i));

        // A curve that ends where it began is a cycle, and passes through its seam without slowing down.
        if (keys.Length > 2 && keys[0].At == 0 && keys[^1].At == 1 && keys[0].Value == keys[^1].Value)
            slopes[0] = slopes[^1] = Between(Chord(keys.Length - 2), Chord(0));
        return slopes;

        Vector3 Chord(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].At - keys[i].At);
    }

    private static Vector3 Between(Vector3 a, Vector3 b) => new(Between(a.X, b.X), Between(a.Y, b.Y), Between(a.Z, b.Z));

    /// <summary>The harmonic mean of two slopes, and level at a turning point, which is what prevents overshoot.</summary>
    private static float Between(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
