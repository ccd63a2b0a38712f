namespace Quenmar.Playtest;

// The map: dragging and zooming the view, tapping what stands on the ground, and carrying previews and flags.
internal sealed partial class Hands
{
    /// <summary>How far from the middle of the usual screen, in pixels, things are clear of the main screen's buttons.</summary>
    private static readonly Vector2 UsualClearReach = new(240f, 420f);

    private const int MostDrags = 12;

    /// <summary>The pause before letting go of the ground, so that the view doesn't coast on.</summary>
    private const float BrakeTime = 0.4f;

    private const float ZoomOutNotches = -4f;

    /// <summary>The pixels round a point that are tried when something covers the point itself, nearest first.</summary>
    private static readonly Vector2[] Nearby =
    [
        .. from x in Enumerable.Range(-10, 21)
           from y in Enumerable.Range(-10, 21)
           orderby x * x + y * y
           select new Vector2(x, y) * 14f,
    ];

    /// <summary>The layers that take a press on the map, in the order in which they do.</summary>
    private readonly List<RaycastHit> _rayHits = [];

    private static readonly int[] TouchLayers = [Layers.Chest, Layers.Drag, Layers.Beast, Layers.FightLevel, Layers.Building];

    private Camera Camera => World.MainCamera!;

    /// <summary>
    /// How far from the middle of this screen things are clear of the buttons. The buttons keep to the edges of any screen,
    /// so the reach is the same share of it; a fixed one would reach past the top and bottom of a wide window.
    /// </summary>
    private Vector2 ClearReach => UsualClearReach * (World.ScreenSize / UiSystem.ReferenceSize);

    private static MapManager Map => GameEntry.Map;

    /// <summary>The preview or the flag that is being placed.</summary>
    private static Node Carried => Map.flag?.Node ?? Map.curBuild?.Node ?? throw new MishapException("the placement was called off");

    /// <summary>Taps a building, and gives its panel.</summary>
    public T Open<T>(BuildBase building) where T : UIBase
    {
        TapOnMap(building.Node);
        return Await<T>();
    }

    public void TapOnMap(Node thing)
    {
        BringIntoView(thing.Position);
        Tap(PixelOn(thing));
    }

    /// <summary>Taps the open ground beside a point on the screen, so that the avatar rides there.</summary>
    public void RideTo(Vector3 point) => Tap(FindPixel(Pixel(point), WouldRide));

    /// <summary>Drags the preview or the flag to a point of the ground, in several goes if that is far away.</summary>
    public void Carry(Vector3 to)
    {
        Until(() => Map.IsBuild, "the placement to begin");
        for (int drags = 0; drags < MostDrags; drags++)
        {
            BringIntoView(Carried.Position);
            Vector2 wanted = Pixel(to), drop = Vector2.Clamp(wanted, ScreenCentre - 2 * ClearReach, ScreenCentre + 2 * ClearReach);
            Drag(PixelOn(Carried), drop);
            if (drop == wanted)
                return;
        }
    }

    public void ConfirmPlacement() => TapPlacementButton(Build_SetUp.YesName, Build_SetUp.GuideYesName);

    public void CancelPlacement() => TapPlacementButton("BtnCancle");

    private void TapPlacementButton(params string[] names)
    {
        Until(() => Map.IsBuild, "the placement to begin");
        BringIntoView(Carried.Position);
        Tap((Widget)names.Select(name => Carried.Descendant(name, includeInactive: false)).First(button => button is not null)!);
    }

    private Vector2 Pixel(Vector3 point) => Camera.WorldToScreen(point).XY();

    private void BringIntoView(Vector3 point)
    {
        Until(() => GameEntry.Camera.IsEnableCameraTouch || GameEntry.UI.GetUI<UIInGameFinger>() is not null, "the camera to be free");
        for (int drags = 0; drags < MostDrags; drags++)
        {
            Vector2 offset = Pixel(point) - ScreenCentre;
            if (Vector2.LessThanOrEqualAll(Vector2.Abs(offset), ClearReach))
                return;
            if (drags == 1)
            {
                ZoomOut();
                continue;
            }

            Vector2 step = Vector2.Clamp(offset, -2 * ClearReach, 2 * ClearReach);
            Node carried = Map.flag?.Node ?? GameEntry.Build.tempRoot;
            Vector2 grip = FindPixel(ScreenCentre + step / 2, pixel => Touched(pixel)?.IsWithin(carried) != true);
            Drag(grip, grip - step);
        }

        throw new MishapException($"the camera can't be dragged to {point}");
    }

    private void ZoomOut()
    {
        Input.Move(FindPixel(ScreenCentre, _ => true));
        Input.Scroll(ZoomOutNotches);
        Wait(0.6f);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        Input.Move(to);
        Wait(BrakeTime);
        Input.Release(to);
        PlayEvents();
        Wait(TapPause);
    }

    private Vector2 PixelOn(Node thing)
    {
        Collider? shape = thing.GetAllInChildren<Collider>(includeInactive: false)
            .Find(collider => TouchLayers.Contains(collider.Node.Layer));
        if (shape is null)
            throw new MishapException($"{thing.Name} can't be touched");
        return FindPixel(Pixel(shape.Node.ToWorld(shape.Centre)), pixel => Touched(pixel)?.IsWithin(thing) == true, thing.Name);
    }

    /// <summary>The nearest pixel that no widget covers and that suits.</summary>
    private Vector2 FindPixel(Vector2 near, Func<Vector2, bool> suits, string what = "the ground")
    {
        foreach (Vector2 offset in Nearby)
        {
            if (suits(near + offset) && World.UI.HitTest(near + offset) is null)
                return near + offset;
        }

        throw new MishapException($"{what} is covered by {World.UI.HitTest(near) ?? Touched(near)}");
    }

    /// <summary>What a press on the map at this pixel would go to.</summary>
    private Node? Touched(Vector2 pixel)
    {
        foreach (int layer in TouchLayers)
        {
            if (World.Physics.Raycast(Camera.ScreenRay(pixel), out RaycastHit hit, layerMask: Layers.Mask(layer)))
                return hit.Collider.Node;
        }

        return null;
    }

    /// <summary>Whether a tap at this pixel would send the avatar riding: it misses the panels and finds open ground first.</summary>
    private bool WouldRide(Vector2 pixel)
    {
        if (World.UI.HitTest(pixel) is not null)
            return false;
        World.Physics.RaycastAll(Camera.ScreenRay(pixel), _rayHits);
        if (_rayHits.Exists(static hit => hit.Collider.Node.Layer is Layers.Building or Layers.Beast or Layers.FightLevel))
            return false;
        int first = _rayHits.FindIndex(static hit => hit.Collider.Node.Tag != Layers.IgnoreClickTag);
        return first >= 0 && _rayHits[first].Collider.Node.Layer == Layers.Walkable;
    }
}
