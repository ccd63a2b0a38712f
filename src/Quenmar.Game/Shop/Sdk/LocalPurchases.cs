namespace Quenmar;

/// <summary>The publisher's purchase service, kept on this machine: a known product is delivered a moment later and costs nothing.</summary>
public sealed class LocalPurchases
{
    private const float Delay = 0.6f;

    public event Action<string>? Succeeded;
    public event Action<string>? Failed;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Init(IReadOnlyList<StoreProduct> products) => Products = products;

    public void CheckInit(IReadOnlyList<StoreProduct> products)
    {
        if (Products.Count == 0)
            Init(products);
    }

    public StoreProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    public void Buy(string productId) =>
        Tween.Delay(this, Delay, () => (Find(productId) is null ? Failed : Succeeded)?.Invoke(productId)).OnRealTime();
}
