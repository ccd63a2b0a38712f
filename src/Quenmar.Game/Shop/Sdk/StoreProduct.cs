namespace Quenmar;

/// <summary>A product as the purchase service holds it.</summary>
/// <param name="Description">The price as it is shown.</param>
public sealed record StoreProduct(string Id, int Kind, float DefaultPrice, string Description, string RewardType, int RewardNumber);
