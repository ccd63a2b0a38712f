namespace Quenmar;

/// <summary>The fishery, which stands at one of a few spots on the lake shore.</summary>
public class Fishery() : Producer(ResourcesType.食物, HeroID.钓鱼大师)
{
    /// <summary>Where the fishers step on to the jetty.</summary>
    public Node EnterPos = null!;

    protected override int Yield(int worker) => (int)(SkillOf(worker) * Attribute(AttributeResType.产量, isOne: true));
}
