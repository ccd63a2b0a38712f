namespace Quenmar;

/// <summary>Answers how long a state of an animator lasts, so that work can be timed to the motion that shows it.</summary>
/// <param name="entries">The listed controllers. Any other is measured from its own clips.</param>
public sealed class AnimatorClipLengthMultiMap(IEnumerable<AnimatorClipLengthMultiMap.ControllerMap> entries)
{
    public const string AssetName = "AnimatorClipLengthMultiMap";

    /// <summary>The length of whatever can't be looked up.</summary>
    public const float NeutralLength = 0.5f;

    public readonly IReadOnlyList<ControllerMap> controllers = [.. entries];

    private Dictionary<AnimatorController, ControllerMap>? _controllerCache;

    public AnimatorClipLengthMultiMap(IEnumerable<AnimatorController> listed)
        : this(listed.Select(controller => new ControllerMap(controller))) { }

    /// <summary>Seconds that the state lasts at the animator's present speed; a frozen animator counts as running at 1.</summary>
    public float GetLength(Animator? animator, string stateName)
    {
        if (animator?.Controller is not { } own)
            return NeutralLength;
        AnimatorController controller = own.Base ?? own;
        if (Find(controller, stateName) is { } length)
            return animator.Speed == 0 ? length : length / animator.Speed;
        Log.Warning($"AnimatorClipLengthMultiMap 没有找到状态 {stateName} 对应 Animator {controller.Name}");
        return NeutralLength;
    }

    /// <summary>The entry of each controller; of two for the same controller, the first.</summary>
    public Dictionary<AnimatorController, ControllerMap> BuildCache() => _controllerCache ??= controllers
        .Where(entry => entry.controller is not null)
        .DistinctBy(entry => entry.controller)
        .ToDictionary(entry => entry.controller!);

    private float? Find(AnimatorController controller, string stateName)
    {
        if (BuildCache().TryGetValue(controller, out ControllerMap? cached))
            return cached.Find(stateName);
        for (int i = 0; i < controllers.Count; i++)
        {
            if (controllers[i].controller?.Name == controller.Name && controllers[i].Find(stateName) is { } length)
                return length;
        }
        return controller.Find(stateName)?.Length;
    }

    /// <summary>The states of one controller, with their lengths in a parallel list.</summary>
    public sealed class ControllerMap(AnimatorController? described, IReadOnlyList<string> names, IReadOnlyList<float> seconds)
    {
        public readonly AnimatorController? controller = described;
        public readonly IReadOnlyList<string> stateNames = names;
        public readonly IReadOnlyList<float> lengths = seconds;

        /// <summary>Takes the lengths from the clips themselves, so that they can't drift apart.</summary>
        public ControllerMap(AnimatorController described)
            : this(described, [.. described.Clips.Select(clip => clip.Name)], [.. described.Clips.Select(clip => clip.Length)]) { }

        public OrderedDictionary<string, float> Map => field ??= BuildMap();

        public override string ToString() => $"{controller?.Name}: {string.Join(", ", stateNames)}";

        /// <summary>The length of the state of this name, or else of the first whose name ends with it.</summary>
        internal float? Find(string stateName)
        {
            if (Map.TryGetValue(stateName, out float exact))
                return exact;
            foreach ((string name, float length) in Map)
            {
                if (name.EndsWith(stateName, StringComparison.Ordinal))
                    return length;
            }
            return null;
        }

        private OrderedDictionary<string, float> BuildMap()
        {
            OrderedDictionary<string, float> map = [];
            foreach ((string name, float length) in stateNames.Zip(lengths))
                map[name] = length;
            return map;
        }
    }
}
