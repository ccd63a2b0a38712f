namespace Quenmar;

// The trees and rocks of the map, and which of them a gatherer can get at.
public sealed partial class BuildManager
{
    /// <summary>Swing points that one load of wood takes.</summary>
    public const int treeHp = 80;

    /// <summary>Swing points that one load of stone takes.</summary>
    public const int stoneMineHp = 200;

    private const float OutOfSightHeight = 20;

    /// <summary>A cell's sides in the order in which a gatherer prefers them, each with the block that closes it.</summary>
    internal static readonly (Vector3 Step, BlockType ClosedBy)[] Sides =
    [
        (Vector3.UnitX, BlockType.左), (-Vector3.UnitX, BlockType.右), (Vector3.UnitZ, BlockType.下), (-Vector3.UnitZ, BlockType.上),
    ];

    public Node treeRoot = null!;
    public Node stoneRoot = null!;

    public readonly List<ResourceElement> treeRes = [];
    public readonly List<ResourceElement> stoneRes = [];

    /// <summary>The tree or rock on each grid index.</summary>
    public readonly Dictionary<Vector3, ResourceElement> resMap = [];

    /// <summary>Puts the trees, rocks and obstacles on the grid, puts back the unclaimed reward chests and starts the chests' countdowns.</summary>
    public void InitResource()
    {
        InitNodes(treeRoot, treeRes, ResourcesType.木材);
        InitNodes(stoneRoot, stoneRes, ResourcesType.石矿);
        InitGridObstacles();

        foreach (ResourceElement? element in treeRes.Concat(stoneRes))
        {
            if (!resMap.TryAdd(element.occupyPos, element))
                element.Node.Position = element.Node.Position with { Y = OutOfSightHeight };
        }

        foreach (ResourceElement element in resMap.Values)
        {
            element.CanFind = !IsInside(element);
        }

        InitDefenseBoxes();
        StartRoutine(ICreateBox_Technology());
        StartRoutine(ICreateBox_Res());
    }

    /// <summary>The nearest tree or rock that has an open side and that nobody is working.</summary>
    public ResourceElement? FindNearestResource(Vector3 position, ResourcesType type)
    {
        if (type is not (ResourcesType.木材 or ResourcesType.石矿))
        {
            Log.Error("BuildManager=>FindNearestResource 传递的参数为错误的");
            return null;
        }

        ResourceElement? nearest = null;
        float least = float.MaxValue;
        foreach (ResourceElement element in NodesOf(type))
        {
            if (!element.CanFind || element.mine)
                continue;

            float distance = Vector3.DistanceSquared(element.Node.Position, position);
            if (distance < least && !IsInside(element))
                (nearest, least) = (element, distance);
        }

        return nearest;
    }

    /// <summary>A used-up tree or rock leaves the map, which opens the way to its neighbours.</summary>
    public void CollectResourceElement(ResourcesType type, ResourceElement element)
    {
        if (!NodesOf(type).Remove(element))
        {
            Log.Warning($"BuildManager:CollectResourceElement ResourcesType:{type},删除不存在的ResourceElement");
            return;
        }

        resMap.Remove(element.occupyPos);
        foreach ((Vector3 step, BlockType _) in Sides)
        {
            resMap.GetValueOrDefault(element.occupyPos + step)?.SetCanFind(true);
        }

        ChangeCell_Res(false, element.occupyPos);
    }

    /// <summary>Whether the tree or rock is walled in.</summary>
    public bool IsInside(ResourceElement element) => GetElementIt(element.occupyPos, element.blockType) < 0;

    /// <summary>The first open side of a cell (east, west, north, south), or -1.</summary>
    public int GetElementIt(Vector3 pos, BlockType type)
    {
        for (int side = 0; side < Sides.Length; side++)
        {
            if (type != Sides[side].ClosedBy && !resMap.ContainsKey(pos + Sides[side].Step))
                return side;
        }

        return -1;
    }

    private static void InitNodes(Node root, List<ResourceElement> standing, ResourcesType type)
    {
        foreach ((int id, ResourceElement element) in root.GetAllInChildren<ResourceElement>().Index())
        {
            element.Init(id, type);
            if (element.Node.ActiveSelf)
                standing.Add(element);
        }
    }

    private List<ResourceElement> NodesOf(ResourcesType type) => type == ResourcesType.木材 ? treeRes : stoneRes;
}
