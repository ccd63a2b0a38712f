namespace Quenmar.Engine;

/// <summary>A named behaviour tree; every run builds its own tasks, so that no state is shared between units.</summary>
public sealed record TreeAsset(string Name, Func<TreeTask> Build);
