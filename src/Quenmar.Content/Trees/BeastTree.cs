using static Quenmar.Engine.TreeKit;

namespace Quenmar.Content;

/// <summary>The behaviour tree of every wild beast.</summary>
internal static class BeastTree
{
    public static void Register(AssetLibrary assets) => assets.AddTree(Beast.TreeName, () => Forever(Priority(
        When(Is(1), Abort.Lower, Walk(1), Act(1)), // leave the map
        When(Is(2), Abort.None, Priority( // by day
            When(Is(3), Abort.Both, Act(2)), // flee or bite
            Walk(2))), // graze
        When(Is(4), Abort.Both, Act(3)), // fight back
        Steps(Walk(3), Act(4))))); // raid a bed

    private static TreeTask Is(int condition) => new Judgment2Conditions_Ex { conditionIndex = condition };

    private static TreeTask Walk(int walk) => new Go2Destination_Ex { destinationIndex = walk };

    private static TreeTask Act(int action) => new Go2Interaction_Ex { interactionIndex = action };
}
