namespace Quenmar.Engine;

/// <summary>The nodes below a player that its clips move, with the rest pose of each.</summary>
internal sealed class Rig(Node root)
{
    private readonly Dictionary<Node, Part> _parts = [];
    private AnimationClip? _clip;

    /// <summary>Takes up a clip, remembering the present pose to blend from.</summary>
    public void Bind(AnimationClip? clip)
    {
        foreach (Part part in _parts.Values)
            part.Release();
        if (clip is not null)
            Bind(root, clip);
        _clip = clip;
    }

    /// <param name="fraction">How far through the clip.</param>
    /// <param name="weight">0 for the pose at the last <see cref="Bind(AnimationClip?)"/>, 1 for the clip's.</param>
    public void Pose(float fraction, float weight)
    {
        foreach (Part part in _parts.Values)
            part.Pose(fraction, _clip is null ? 1 : weight);
    }

    private void Bind(Node parent, AnimationClip clip)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            Node node = parent.Children[i];
            foreach (PartTrack track in clip.Tracks)
            {
                if (track.Part != node.Name)
                    continue;
                if (!_parts.TryGetValue(node, out Part? part))
                    _parts[node] = part = new Part(node);
                part.Follow(track);
            }

            // What lies below another player is that player's to move.
            if (node.Get<ClipPlayback>() is null)
                Bind(node, clip);
        }
    }

    /// <summary>One node. A channel that no clip has touched is left to whoever else moves the node.</summary>
    private sealed class Part(Node node)
    {
        private readonly Placement _rest = Placement.Of(node);
        private Placement _from = Placement.Of(node);
        private PartTrack? _track;
        private bool _moves, _turns, _scales;

        public void Release() => (_track, _from) = (null, Placement.Of(node));

        public void Follow(PartTrack track)
        {
            _track = track;
            _moves |= track.Move is not null;
            _turns |= track.Turn is not null;
            _scales |= track.Scale is not null;
        }

        public void Pose(float at, float weight)
        {
            if (_moves)
                node.LocalPosition = Vector3.Lerp(_from.Position, _rest.Position + (_track?.Move?.Sample(at) ?? default), weight);
            if (_turns)
            {
                Quaternion turned = _track?.Turn is { } turn ? _rest.Rotation * Maths.Euler(turn.Sample(at)) : _rest.Rotation;
                node.LocalRotation = weight < 1 ? Quaternion.Slerp(_from.Rotation, turned, weight) : turned;
            }
            if (_scales)
                node.LocalScale = Vector3.Lerp(_from.Scale, _rest.Scale * (_track?.Scale?.Sample(at) ?? Vector3.One), weight);
        }
    }

    /// <summary>Where a part is, relative to its parent.</summary>
    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
    }
}
