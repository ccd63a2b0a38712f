namespace Quenmar;

/// <summary>The rewards that grow with what the colony produces.</summary>
public static class ColonyYield
{
    private const int SupplyChestFactor = 8;
    private const int OfferFactor = 2;
    private const int SmallestOffer = 50;

    /// <summary>The minutes away that earn a resource's net figure once.</summary>
    private const int MinutesPerNetFigure = 100;

    /// <summary>Everything but meals, wine and coffee.</summary>
    private static readonly ResourcesType[] EarnedWhileAway =
        [.. Enum.GetValues<ResourcesType>()
            .Where(type => type is not (0 or ResourcesType.食品 or ResourcesType.酒 or ResourcesType.咖啡))];

    private static BuildManager Build => GameEntry.Build;

    /// <summary>What the advert bubble offers of a resource.</summary>
    public static int Offer(ResourcesType type) => Math.Max(SmallestOffer, OfferFactor * Whole(Build.GetProduceCount(type)));

    /// <summary>What a supply chest holds: the scarcest building material, counting wood only until there is stone.</summary>
    public static (ResourcesType Type, int Amount) SupplyChest()
    {
        ResourcesType chosen = Build.GetIsActivateRes(ResourcesType.石矿) ? ResourcesType.石矿 : ResourcesType.木材;
        foreach (ResourcesType other in (ReadOnlySpan<ResourcesType>)[ResourcesType.铁矿, ResourcesType.木板, ResourcesType.铁锭])
        {
            if (Build.GetIsActivateRes(other) && Build.GetResCount(other) < Build.GetResCount(chosen))
                chosen = other;
        }
        return (chosen, SupplyChestFactor * Math.Max(Whole(Build.GetProduceCount(chosen)), 1));
    }

    /// <summary>What an absence earned of each resource that the colony makes more of than it uses.</summary>
    public static List<(ResourcesType Type, int Amount)> WhileAway(int minutes) =>
    [
        .. from type in EarnedWhileAway
           let net = Whole(Build.GetProduceCount(type)) - Whole(Build.GetConsumeCount(type))
           where net > 0
           select (type, Math.Max(net * minutes / MinutesPerNetFigure, 1)),
    ];

    private static int Whole(float figure) => float.IsFinite(figure) ? (int)figure : 0;
}
