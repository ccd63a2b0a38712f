namespace Quenmar;

/// <summary>Keeps one pool of parked objects for each template name.</summary>
public sealed class PoolManager : Manager<PoolManager>
{
    private readonly Dictionary<string, (Stack<PoolObj> Parked, Node ParkingNode)> m_Pools = [];

    public List<PoolData> m_PoolDatas { get; } = [];

    /// <summary>
    /// Takes an object, active and at scale one. A widget keeps its local place under the parent; anything else, its place in
    /// the world.
    /// </summary>
    public T CreateObj<T>(string PoolName, Node? parent = null) where T : class
    {
        if (!m_Pools.ContainsKey(PoolName))
            CreateNewPool(PoolName, 0);
        Stack<PoolObj> parked = m_Pools[PoolName].Parked;
        PoolObj taken = parked.Count > 0 ? parked.Pop() : Make(PoolName);
        taken.IsParked = false;
        if (parent is not null)
            taken.Node.SetParent(parent, keepWorldPose: taken.Node is not Widget);
        taken.Node.SetActive(true);
        taken.Node.LocalScale = Vector3.One;
        taken.OnCreate(PoolName);
        return taken.Node.Get<T>() ?? throw new InvalidCastException($"The template {PoolName} has no {typeof(T).Name}.");
    }

    public void Recycle(string PoolName, PoolObj obj)
    {
        if (!m_Pools.TryGetValue(PoolName, out (Stack<PoolObj> Parked, Node ParkingNode) pool))
        {
            Log.Error("不存在对象池:" + PoolName);
            return;
        }
        // Parked twice, it would be handed to two users.
        if (obj.IsParked)
        {
            Log.Warning($"{obj} was returned to its pool twice.");
            return;
        }
        // It went down with the panel or object that held it.
        if (obj.Node.IsDestroyed)
            return;
        obj.IsParked = true;
        obj.Node.SetActive(false);
        obj.Node.SetParent(pool.ParkingNode, keepWorldPose: obj.Node is not Widget);
        pool.Parked.Push(obj);
        obj.OnRecycle();
    }

    /// <summary>The node under which a pool's objects wait, and those taken without a parent of their own fly; null before the pool is made.</summary>
    public Node? ParkingNode(string poolName) => m_Pools.TryGetValue(poolName, out (Stack<PoolObj> Parked, Node ParkingNode) pool) ? pool.ParkingNode : null;

    public void CreateNewPool(string poolName, int DefauleCount)
    {
        Stack<PoolObj> parked = new();

        // Named apart from its objects, so that a look-up by their name finds the first of them that is out, not this.
        m_Pools.Add(poolName, (parked, Node.AddChild($"{poolName} pool")));
        for (int i = 0; i < DefauleCount; i++)
        {
            PoolObj made = Make(poolName);
            made.Node.SetActive(true);
            made.OnPreload();
            made.IsParked = true;
            parked.Push(made);
        }
    }

    protected override void OnSingletonInit()
    {
        foreach (PoolData pool in m_PoolDatas)
            CreateNewPool(pool.PoolName, pool.DefauleCount);
    }

    private PoolObj Make(string poolName)
    {
        Node node = World.Assets.Build(poolName) ?? throw new InvalidOperationException($"There is no template named {poolName}.");
        node.SetActive(false);
        node.SetParent(m_Pools[poolName].ParkingNode);
        return node.Get<PoolObj>() ?? throw new InvalidOperationException($"The template {poolName} is not a pooled object.");
    }
}
