namespace Quenmar;

/// <summary>Finds the component that a leaf task drives, and reports a task that was set up wrongly.</summary>
internal static class BehaviourLookup
{
    /// <summary>The index of a task whose tree gave it none.</summary>
    public const int NoIndex = -1;

    public static T? Find<T>(Node unit, string task) where T : class
    {
        T? component = unit.Get<T>();
        if (component is null)
            Log.Error($"不存在{typeof(T).Name}组件，无法使用{task}行为");
        return component;
    }

    public static void CheckIndex(int index, string complaint)
    {
        if (index == NoIndex)
            Log.Error(complaint);
    }
}
