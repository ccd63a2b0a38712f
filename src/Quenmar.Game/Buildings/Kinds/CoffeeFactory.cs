namespace Quenmar;

/// <summary>The coffee stove, where every slot brews the whole staff's share of beans in each of its cycles.</summary>
public sealed class CoffeeFactory() : ProcessingStation(ResourcesType.咖啡豆, ResourcesType.咖啡)
{
    private const int FirstLevelWithLid = 3;

    public Animator animator = null!;

    /// <summary>The moving model of each level.</summary>
    public Node[] AnimatorModles = [];

    /// <summary>The lid of each level that has one.</summary>
    public Node[] Lids = [];

    public override void RefreshModel()
    {
        base.RefreshModel();
        ShowOnly(AnimatorModles, Level - 1);
        ShowOnly(Lids, Level - FirstLevelWithLid);
        PlayLevelEffect("TX_Pr_CoffeeFire");
    }

    /// <summary>Plays a stroke. All slots share the one stove.</summary>
    public void PlayAnima(int index) => animator.Restart("AddFirewood");

    protected override int Cost(int worker) => (int)Attribute(AttributeResType.消耗);

    protected override int Yield(int worker) => (int)Attribute(AttributeResType.产量);
}
