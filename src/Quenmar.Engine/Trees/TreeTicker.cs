/*
 * Subscribes to the tree phase when constructed and ticks the world's live trees in it.
 */
namespace Quenmar.Engine;

/// <summary>Gives every live behaviour tree of a world its tick.</summary>
internal sealed class TreeTicker
{
    private readonly Roster<BehaviourTree> _trees = World.Current.Live<BehaviourTree>();

    public TreeTicker() => World.Current.On(FramePhase.Trees, TickAll);

    private void TickAll()
    {
        foreach (BehaviourTree tree in _trees)
        {
            // Caught per tree, so that one that throws doesn't cost the others their tick.
            try
            {
                tree.Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
