/*
 * Trees and Rocks walk the lists of ResourceLayout in order and call Add for each cell, which
 * keeps a node's place among its siblings equal to its place in the list. Add makes the stage
 * models, an obstacle and the ResourceElement that is given the stages. Variety comes from the
 * cell's Luck and from Noise.
 */
namespace Quenmar.Content;

/// <summary>Builds the trees and rocks that survivors work.</summary>
internal static class ResourceNodes
{
    /// <summary>A worker stands this much nearer than the next cell's middle, within an axe's reach.</summary>
    private const float StepCloser = -1.3f;

    public static Node Trees()
    {
        var root = new Node("Trees");
        foreach (Cell cell in ResourceLayout.Trees)
        {
            // Hills makes broad stands of one kind, and luck blurs their borders: a luck of 0.5
            // leaves the value as it is.
            float leafy = Noise.Hills(cell.Centre, 24f, 70) + (cell.Luck(7) - 0.5f) * 0.5f;
            Add(root, "Tree", cell,
                leafy < 0.55f ? NatureModels.Pines : cell.Luck(8) < 0.25f ? NatureModels.Aspens : NatureModels.Cottonwoods);
        }

        return root;
    }

    public static Node Rocks()
    {
        var root = new Node("Rocks");
        // For each dig site, the rock nearest to its edge becomes a mine.
        Cell[] gates = [.. Geography.DigSites.Select(site => ResourceLayout.Rocks.MinBy(cell => site.DistanceTo(cell.Centre)))];
        foreach (Cell cell in ResourceLayout.Rocks)
            Add(root, "Rock", cell, cell.Luck(7) < 0.6f ? NatureModels.Boulders : NatureModels.Crags).IsMine = gates.Contains(cell);
        return root;
    }

    private static ResourceElement Add(Node root, string name, Cell cell, Lazy<Mesh>[] stages)
    {
        Node node = root.AddChild(name, (cell.Centre + new Vector2(cell.Luck(30) - 0.5f, cell.Luck(31) - 0.5f) * 1.2f).OnGround());
        Node models = node.AddChild("Stages");
        (models.LocalEulerAngles, models.LocalScale) =
            (new Vector3(0f, cell.Luck(32) * 360f, 0f), new Vector3(0.76f + cell.Luck(33) * 0.42f));
        // Luck 34 is used three times on purpose of one shift: red, green and blue move together
        // from neutral towards warm.
        Colour tint = new Colour(1f + cell.Luck(34) * 0.1f, 1f + cell.Luck(34) * 0.07f, 1f - cell.Luck(34) * 0.06f)
            .Shade(0.93f + cell.Luck(35) * 0.12f);
        foreach (Lazy<Mesh> stage in stages)
        {
            Node model = models.AddChild("Stage");
            model.Add(new MeshView(stage) { CastsShadow = true, Tint = tint });
            // The whole stage alone starts visible.
            model.SetActive(stage == stages[^1]);
        }

        node.Add(new NavObstacle { Radius = 0.7f });
        return node.Add(new ResourceElement { LvsRoot = models, distance = StepCloser });
    }
}
