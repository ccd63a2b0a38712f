namespace Quenmar;

/// <summary>Searches of the scene tree by name, exact or by a part of it, inactive nodes included.</summary>
public static class TransformHelper
{
    /// <summary>The first match, depth first. An exact name may be a path; a part of a name may match the start node itself.</summary>
    public static Node? FindChild(Node trans, string goName, bool containName = false)
    {
        Node? found = !containName ? trans.Child(goName) : Matches(trans, goName, contain: true) ? trans : null;
        for (int i = 0; found is null && i < trans.Children.Count; i++)
            found = FindChild(trans.Children[i], goName, containName);
        return found;
    }

    /// <summary>Every matching node, the start node included, depth first.</summary>
    public static List<Node> FindChilds(Node trans, string goName, bool containName = false)
    {
        List<Node> found = Matches(trans, goName, containName) ? [trans] : [];
        foreach (Node child in trans.Children)
            found.AddRange(FindChilds(child, goName, containName));
        return found;
    }

    /// <summary>The component of every matching node, and null for one that has none.</summary>
    public static List<T?> FindChilds<T>(Node trans, string goName, bool containName = false) where T : class =>
        FindChilds(trans, goName, containName).ConvertAll(node => node as T ?? node.Get<T>());

    public static Node? FindParent(Node trans, string goName, bool contain = false) =>
        trans.Parent is not { } parent ? null : Matches(parent, goName, contain) ? parent : FindParent(parent, goName, contain);

    public static void ChangeLayer(Node transform, int layer)
    {
        foreach (Node child in transform.Children)
            ChangeLayer(child, layer);
        transform.Layer = layer;
    }

    private static bool Matches(Node node, string name, bool contain) =>
        contain ? node.Name.Contains(name, StringComparison.Ordinal) : node.Name == name;
}
