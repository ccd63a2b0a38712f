namespace Quenmar;

/// <summary>How the earlier building components show their stock and their output.</summary>
internal static class EarlierLook
{
    private const int Tenths = 10;

    /// <summary>A gathering camp's piles: a tenth of them more for each tenth of the store begun, and one at least once it stands.</summary>
    public static void ShowCampPiles(this BuildBase camp, Node? piles, ResourcesType stock) =>
        ShowFirst(piles, Math.Max(PileCount(piles, camp.GetCurResRate(stock), parts: Tenths), camp.IsUnlock ? 1 : 0));

    /// <summary>A workshop's piles, which grow twice as fast as a camp's.</summary>
    public static void ShowWorkshopPiles(this BuildBase workshop, Node? piles, ResourcesType stock) =>
        ShowFirst(piles, PileCount(piles, workshop.GetCurResRate(stock), parts: Tenths / 2));

    public static void HidePiles(Node? piles) => ShowFirst(piles, 0);

    /// <summary>Pops an amount up over a worker who is on the map.</summary>
    public static void ShowOverWorker(int icon, int amount, int worker) => GameEntry.AI.GetNPCByID(worker)?._tips.ShowNpcRes(icon, amount);

    private static int PileCount(Node? piles, float fill, int parts)
    {
        int all = piles?.Children.Count ?? 0;
        int steps = fill > 0 ? 1 : 0;
        while (steps < Tenths && fill >= (float)Math.Max(steps, 1) / Tenths)
        {
            steps++;
        }

        return steps == Tenths ? all : steps * (all / parts);
    }

    private static void ShowFirst(Node? piles, int count)
    {
        for (int i = 0; i < piles?.Children.Count; i++)
        {
            piles.Children[i].SetActive(i < count);
        }
    }
}
