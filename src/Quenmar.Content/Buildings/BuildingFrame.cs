namespace Quenmar.Content;

/// <summary>A building's node tree while its design fits it out. Places are relative to the middle of the footprint.</summary>
internal sealed partial class BuildingFrame
{
    /// <summary>The ways that somebody at a point can face.</summary>
    public const double North = 0, East = 90, South = 180, West = -90;

    private const int FrontPlaces = 6;

    private readonly BuildingDesign _design;
    private readonly BuildBase _building;
    private readonly Node[] _levels;
    private readonly List<Action<int>> _picturePoses = [];
    private readonly List<ParticleEmitter> _workEffects = [];
    private bool _hasMachinery, _isStirred;

    public BuildingFrame(BuildingDesign design, BuildBase building)
    {
        (_design, _building) = (design, building);
        Root.Add(building);
        Model = building.objParent = Root.AddChild("Model");
        _levels = [.. Enumerable.Range(1, design.Levels).Select(level => ShowAtLevels(Model.AddChild($"LV{level}"), level, level))];
    }

    public Node Root { get; } = new();

    /// <summary>What turns with the building.</summary>
    public Node Model { get; }

    public Node Level(int level) => _levels[level - 1];

    public IEnumerable<(int Level, Node Model)> EachLevel(int from = 1) =>
        _levels.Select((model, i) => (i + 1, model)).Skip(from - 1);

    /// <summary>Makes one thing for each level, given the level and its model.</summary>
    public T[] PerLevel<T>(
        Func<int, Node, T> make, int from = 1) => [.. EachLevel(from).Select(each => make(each.Level, each.Model))];

    /// <summary>A part that may move. Parts of one name and variant share their mesh.</summary>
    public Node Part(Node parent, string name, Spot at, Action<MeshBuilder> model, int variant = 0)
    {
        Node part = parent.AddMesh(name, _design.SharedMesh(name, variant, model, standsOnGround: false), at);
        _hasMachinery |= Machinery.IsDriven(part);
        _isStirred |= Machinery.IsStirred(part);
        return part;
    }

    /// <summary>A part that stands still, and so can cast a shadow.</summary>
    public Node Fixture(Node parent, string name, Spot at, Action<MeshBuilder> model, int variant = 0) =>
        parent.AddMesh(name, _design.SharedMesh(name, variant, model, standsOnGround: true), at, castsShadow: true);

    /// <summary>Gives a fire a body, which also shows in pictures, where particles don't.</summary>
    public void Flame(Node fire) => Part(fire, Machinery.Flicker, default, Props.Tongues).Get<MeshView>()!.Surface = Surface.Unlit;

    public Node Effect(string name, Spot at, double scale, params ReadOnlySpan<ParticleStyle> styles) =>
        Model.AddEffect(name, at, scale, styles);

    /// <summary>An effect that plays only while somebody works at the building.</summary>
    public Node WorkEffect(Node parent, string name, Spot at, double scale, ParticleStyle style)
    {
        Node effect = parent.AddChild(name, at);
        effect.LocalScale = new Vector3((float)scale);
        _workEffects.Add(effect.Add(new ParticleEmitter(style) { PlayOnEnable = false }));
        return effect;
    }

    /// <summary>Sets the parts that bear <see cref="Machinery"/>'s names in motion, which pictures do without.</summary>
    public void AddMotion(string workClipName)
    {
        if (_isStirred)
            Model.Add(new Animator(Machinery.Elements));
        if (!_hasMachinery && _workEffects.Count == 0)
            return;
        _building._ani = Model.Add(new ClipPlayer(Machinery.Work with { Name = workClipName }));
        Root.Add(new Drive(_building, _building._ani, _workEffects));
    }

    /// <summary>Has the rules hide a part until the building is finished.</summary>
    public Node Decoration(Node part)
    {
        _building.parts.Add(part);
        return part;
    }

    /// <summary>Closes a patch of ground to walkers.</summary>
    public void Solid(double x, double z, double width, double depth, double radius = 0) =>
        Point("Solid", x, z)
            .Add(new NavObstacle { Size = new Vector2((float)width, (float)depth), Radius = (float)radius, Moves = true });

    public Node Point(string name, double x, double z, double yaw = North, double y = 0, Node? parent = null)
    {
        Node point = (parent ?? Model).AddChild(name, (Spot)(x, y, z));
        point.LocalEulerAngles = new Vector3(0, (float)yaw, 0);
        return point;
    }

    /// <summary>A place for a visitor: a door, a seat, a spot by the stock. The first is the main one.</summary>
    public void Stand(double x, double z, double yaw) => _building.ItPoints_Interaction.Add(Point("Stand", x, z, yaw));

    /// <summary>Has walkers go round a piece of furniture, which is counted as thin so that they can still step up to it.</summary>
    public void Furniture(double x, double z, double length = 0) => Solid(x, z, length, 0, radius: 0.4);

    /// <summary>Four places for guests round a small table.</summary>
    public void Counter(double x, double z)
    {
        Furniture(x, z, 1);
        Stand(x - 1.1, z - 1.8, North);
        Stand(x + 1.1, z - 1.8, North);
        Stand(x - 2.1, z + 0.2, East);
        Stand(x + 2, z + 0.2, West);
    }

    /// <summary>The place of the next work slot.</summary>
    public void Work(double x, double z, double yaw, double y = 0) => _building.ItPoints_Work.Add(Point("Work", x, z, yaw, y));

    /// <summary>Work slots for a kind whose staff work indoors or out on the map.</summary>
    public void WorkAlongFront()
    {
        for (int i = 0; i < FrontPlaces; i++)
            Work(_design.Width * ((i + 0.5) / FrontPlaces - 0.5), -_design.Depth / 2, South);
    }

    /// <summary>Says at which levels the rules show a node, so that pictures do the same. It starts as at level 1.</summary>
    public Node ShowAtLevels(Node node, int from, int to)
    {
        node.SetActive(from == 1);
        InPictures(level => node.SetActive(level >= from && level <= to));
        return node;
    }

    public void ShowInPictures(Node node) => InPictures(_ => node.SetActive(true));

    /// <summary>Adds a step to the posing of a level's picture.</summary>
    public void InPictures(Action<int> pose) => _picturePoses.Add(pose);

    /// <summary>Takes the model out of the frame as it looks at a level.</summary>
    public Node PosedAt(int level)
    {
        foreach (Action<int> pose in _picturePoses)
            pose(level);
        Model.SetParent(null);
        return Model;
    }
}
