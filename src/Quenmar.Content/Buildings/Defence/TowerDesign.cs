namespace Quenmar.Content;

/// <summary>What the four towers share: a turning head that carries the crew, the weapon and its muzzle.</summary>
internal abstract class TowerDesign<T>(double[] heights) : BuildingDesign<T>(2, 2, heights) where T : DefenceTower, new()
{
    protected override void Fit(BuildingFrame f, T tower)
    {
        f.Solid(0, 0, 4.6, 4.6);
        f.Stand(0, -3.8, BuildingFrame.North);
        f.WorkAlongFront();
        tower.clip = ShotSound;
        (tower.circle_1, tower.circle_2) = MarkRange(f.Root);
    }

    protected abstract string ShotSound { get; }

    protected virtual (Node, Node) MarkRange(Node tower) => RangeMarks.Rings(tower);

    /// <summary>A head that faces west, where the raiders come from.</summary>
    protected static Node Head(BuildingFrame f, string name, double height) => f.Point(name, 0, 0, BuildingFrame.West, height);

    /// <summary>The crew is hidden until somebody mans the tower.</summary>
    protected static Node Crew(BuildingFrame f, Node head, T tower, Spot at, params string[] looks)
    {
        Node crew = head.AddChild(FigureModel.Crew(looks));
        crew.LocalPosition = at;
        crew.SetActive(false);
        f.ShowInPictures(crew);
        tower.animator_Npc = [crew.Get<Animator>()!];
        return crew;
    }

    /// <summary>Battlements round a drum.</summary>
    protected static void Merlons(MeshBuilder b, double y, double radius, Colour colour) =>
        b.Around(8, _ => b.Box(0, y, 0.35 - radius, 1.2, 0.8, 0.7, b.Vary(colour), bevel: 0.1));
}
