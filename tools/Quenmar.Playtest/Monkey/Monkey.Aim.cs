namespace Quenmar.Playtest;

// Where the monkey aims.
public sealed partial class Monkey
{
    private static readonly int TouchMask =
        Layers.Mask(Layers.Chest) | Layers.Mask(Layers.Beast) | Layers.Mask(Layers.FightLevel) | Layers.Mask(Layers.Building);

    private readonly Dictionary<string, int> _presses = [];

    /// <summary>How many different buttons it has aimed at; the like buttons of a list's rows count as one.</summary>
    public int ButtonsPressed => _presses.Count;

    private static string NameOf(Widget button) => $"{button.GetInParent<Panel>()?.GetType().Name}.{button.Name}";

    private static bool IsControl(Widget widget) => widget is Button { Interactable: true } or Slider or TextField;

    private Vector2 Anywhere() => World.ScreenSize * new Vector2(_random.Value, _random.Value);

    private Vector2 Button() => Control(LiveControls(World.UI.Root).Concat(LiveControls(ScreenWatch.Carried)));

    /// <summary>One of these controls, the likelier the less it has been pressed.</summary>
    private Vector2 Control(IEnumerable<Widget> controls)
    {
        IGrouping<string, Widget>[] kinds = [.. controls.GroupBy(NameOf)];
        if (kinds.Length == 0)
            return Anywhere();
        IGrouping<string, Widget> chosen = PickWeighted(kinds, like => MathF.Sqrt(like.Count() / (1f + Presses(like.Key))));
        _presses[chosen.Key] = Presses(chosen.Key) + 1;
        return _random.Pick(chosen.ToArray()).ScreenPosition;
    }

    private int Presses(string name) => _presses.GetValueOrDefault(name);

    /// <summary>The buttons, sliders and fields below a node that a tap would reach just now.</summary>
    private IEnumerable<Widget> LiveControls(Node? node) => node is Widget canvas
        ? canvas.Shown<Widget>().Where(IsControl).Where(World.UI.CanTap)
        : node?.Children.SelectMany(LiveControls) ?? [];

    /// <summary>A building, chest, beast or marker in view; a button instead while a pop-up covers them.</summary>
    private Vector2 Thing()
    {
        if (GameEntry.UI.GetAllPopUICount() > 0)
            return Button();
        Vector2[] inView = [.. Touchables().Select(shape => Pixel(shape.Node.ToWorld(shape.Centre))).Where(IsOnScreen)];
        return inView.Length > 0 ? _random.Pick(inView) : Anywhere();
    }

    private List<Collider> Touchables()
    {
        List<Collider> found = [];
        foreach (Collider shape in World.Live<Collider>())
        {
            if ((Layers.Mask(shape.Node.Layer) & TouchMask) != 0)
                found.Add(shape);
        }
        return found;
    }

    private Vector2 Pixel(Vector3 point) => World.MainCamera!.WorldToScreen(point).XY();

    private bool IsOnScreen(Vector2 pixel) => Rect.FromCorners(Vector2.Zero, World.ScreenSize).Contains(pixel);
}
