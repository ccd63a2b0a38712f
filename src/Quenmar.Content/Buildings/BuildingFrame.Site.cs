using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

// What every building has besides its own design: the site, the wreck, and what the player taps.
internal sealed partial class BuildingFrame
{
    /// <summary>Seen from above, the back of a deep building rises on the screen, so the placement buttons float higher.</summary>
    private const double ClearancePerDepth = 0.25;

    /// <summary>Tips overlap their own roof a little: any higher, and they seem to belong to the building behind.</summary>
    private const double TipHeightShare = 0.85;

    private const double ClickInset = 1.5;

    private static readonly Colour Selection = Colour.Hex(0xb9ff9c);

    private Action? _controls;

    /// <summary>The builders' places, the scaffolding, and the effects of completion and ruin.</summary>
    public void AddSiteWorks()
    {
        (double width, double depth) = (_design.Width, _design.Depth);
        (double side, double front) = (width / 2 - 0.3, 0.3 - depth / 2);
        _building.ItPoints_Build =
        [
            Point("Build", -side, front * 0.35, East),
            Point("Build", -side * 0.35, front, North),
            Point("Build", side * 0.5, front, North),
            Point("Build", -side, -front * 0.45, East),
            Point("Build", side, front * 0.2, West),
        ];

        // The rules raise the scaffolding along its own z axis.
        _building.wall = Model.AddChild(BuildBase.ScaffoldingName);
        _building.wall.LocalEulerAngles = new Vector3(-90, 0, 0);
        Node scaffolding = Fixture(_building.wall, "Scaffolding", default, b => SiteWorks.Scaffolding(b, width, depth));
        scaffolding.LocalEulerAngles = new Vector3(90, 0, 0);
        _building.wall.SetActive(false);

        var yard = new Vector3((float)width * 0.3f, 0.5f, (float)depth * 0.3f);
        Effect("TX_Pr_BuildFinish", (0, 1, 0), 1,
            DustPuff with { Burst = 26, Area = yard, Size = (2.6f, 4f), Speed = (6, 12), Life = (0.7f, 1.1f) },
            Twinkles with { Rate = 0, Burst = 16, Area = yard with { Y = 2 }, Size = (1.4f, 2.4f), Speed = (4, 8), FadeIn = 0.1f },
            Shockwave with { Size = (float)width / 4 });
        Effect("TX_Pr_BuildingFire1", (0, 1, 0), 1.8, Blaze);
        AddWreck(width, depth);
    }

    /// <summary>The click collider, the head-up tip and the placement widget.</summary>
    public void AddControls()
    {
        Node poses = Root.AddChild(BuildBase.TipPosesName);
        foreach ((int level, Node _) in EachLevel())
            poses.AddChild("Pose", TipPlace(level));

        Vector3 size = (Spot)(_design.Width - ClickInset, _design.Height(1) * 0.75, _design.Depth - ClickInset);
        Node layer = Model.AddChild(BuildBase.LayerName);
        layer.Layer = Layers.Building;
        layer.Add(new BoxCollider { Centre = Vector3.UnitY * size.Y / 2, Size = size });
        layer.Add<LayerBase>();

        _building.meshRenderer = [.. _levels.Select(level => level.Children[0].Get<MeshView>()!)];
        _building.matGreenLight = Selection;
        _building.tip = Attach(HeadTipsLayout.ForBuilding());
        Root.AddChild(PlacementLayout.Widget(flag: false)).LocalPosition =
            Vector3.UnitY * (float)(_design.Height(1) + _design.Depth * ClearancePerDepth);
        _controls?.Invoke();
    }

    /// <summary>Has <see cref="AddControls"/> add widgets of the kind's own, which pictures do without.</summary>
    public void InTemplates(Action addWidgets) => _controls += addWidgets;

    /// <summary>Floats tips over the first level's model.</summary>
    public HeadTips_Build Attach(Node tips)
    {
        Root.AddChild(tips).LocalPosition = TipPlace(1);
        return tips.Get<HeadTips_Build>()!;
    }

    private Vector3 TipPlace(int level) => Vector3.UnitY * (float)(_design.Height(level) * TipHeightShare);

    private void AddWreck(double width, double depth)
    {
        Node wreck = Effect("TX_Pr_BuildingFire2", default, 1, Halo);
        wreck.AddEffect("Blaze", (-width * 0.2, 2.4, -depth * 0.1), 2, Blaze).WithLight(18);
        wreck.AddEffect("Blaze", (width * 0.22, 1.2, -depth * 0.22), 1.5, Blaze);

        // Whatever hangs on an emitter's node comes and goes with the effect.
        Node ruin = wreck.Children[0];
        ruin.Add(new Scorch(_levels));
        Fixture(ruin, "Rubble", default, b => SiteWorks.Rubble(b, width, depth));
    }
}
