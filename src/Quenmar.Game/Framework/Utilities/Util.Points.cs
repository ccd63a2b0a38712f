namespace Quenmar;

// Conversions between the world, the screen's pixels and the interface, by which the guide's pointers find their targets.
public sealed partial class Util
{
    public Vector2 WorldPointToScreenPoint(Vector3 worldPoint) => _world.MainCamera!.WorldToScreen(worldPoint).XY();

    public Vector3 ScreenPointToWorldPoint(Vector2 screenPoint, float planeZ) => _world.MainCamera!.ScreenToWorld(screenPoint, planeZ);

    public Vector2 UIPointToScreenPoint(Vector3 uiPoint) => _world.UI.ToScreen(uiPoint);

    public Vector3 ScreenPointToUIPoint(Vector2 screenPoint) => _world.UI.FromScreen(screenPoint);

    public Vector2 ScreenPointToUILocalPoint(Widget parentRT, Vector2 screenPoint) =>
        parentRT.ToLocal(ScreenPointToUIPoint(screenPoint)).XY();

    public Vector3 WorldPointToUIPoint(Vector3 worldPoint) => ScreenPointToUIPoint(WorldPointToScreenPoint(worldPoint));
}
