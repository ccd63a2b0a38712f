/*
 * Registers under a name a factory that wraps the tree's builder without running it.
 */
namespace Quenmar.Engine;

/// <summary>Lets content declare behaviour trees.</summary>
public static class TreeAssets
{
    public static void AddTree(this AssetLibrary assets, string name, Func<TreeTask> build) =>
        assets.Add(name, () => new TreeAsset(name, build));
}
