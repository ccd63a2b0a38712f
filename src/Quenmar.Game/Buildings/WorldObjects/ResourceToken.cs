namespace Quenmar;

/// <summary>A pooled sign of an amount of a resource that changes hands.</summary>
public abstract class ResourceToken : PoolObj
{
    /// <summary>The resources that have an icon, in the order of <see cref="imgRes"/>. Any other shows the first.</summary>
    public static readonly IReadOnlyList<ResourcesType> Shown =
        [ResourcesType.木材, ResourcesType.石矿, ResourcesType.铁矿, ResourcesType.木板, ResourcesType.铁锭, ResourcesType.冰];

    public Node[] imgRes = [];

    /// <summary>The icon to show.</summary>
    public int index;

    public int count;

    /// <summary>The sign before the number.</summary>
    public string Symbol = "";

    /// <summary>Notes what the token stands for, with every icon hidden.</summary>
    protected void Load(ResourcesType type, int amount, string symbol)
    {
        (index, count, Symbol) = (0, amount, symbol);
        for (int i = 0; i < Shown.Count; i++)
        {
            if (Shown[i] == type)
                index = i;
        }

        BuildBase.ShowOnly(imgRes, -1);
    }
}
