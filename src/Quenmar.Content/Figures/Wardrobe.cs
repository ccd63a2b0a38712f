namespace Quenmar.Content;

/// <summary>
/// Lets a survivor have dozens of looks for the price of one: each look is an empty node for the rules to switch,
/// and the one skeleton is dressed as the last of them that is on.
/// </summary>
internal sealed class Wardrobe(Skeleton skeleton, Outfit[] outfits, Node[] switches) : Component, IDrawPreparer
{
    private int _worn = -1;

    public void PrepareToDraw()
    {
        int chosen = Array.FindLastIndex(switches, static look => look.ActiveSelf);
        if (chosen >= 0 && chosen != _worn)
            skeleton.Dress(outfits[_worn = chosen], withProps: outfits[chosen].KeepsProps);
    }
}
