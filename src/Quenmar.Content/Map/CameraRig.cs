namespace Quenmar.Content;

/// <summary>
/// The world's camera. It stands on the ground, at the point in the middle of the screen, and sees behind itself too.
/// </summary>
public static class CameraRig
{
    /// <summary>The names of the spots that a guide can show.</summary>
    public const string Camp = "Camp", Bonfire = "Bonfire", Train = "Train", Tents = "Tents", WestTrail = "WestTrail",
        Trailhead = "Trailhead";

    /// <summary>
    /// How much the camera takes in when the game starts: the camp with, to its west, the last stretch of the trail by
    /// which raiders come in, so that a portrait screen shows the fight between the trail and the lumber camp.
    /// </summary>
    private const float FirstViewSize = 66f;

    private const float UsualSize = 50f;
    private const float CloseSize = 40f;

    /// <summary>How far inside the valley's edge the camera stops.</summary>
    private const float Inset = 10f;

    private static readonly Vector3 Angles = new(45f, 35f, 0f);
    private static readonly Vector3 CampCentre = new(60f, 0f, 4f);

    internal static Node Build()
    {
        var rig = new Node("Camera") { LocalPosition = CampCentre, LocalEulerAngles = Angles };
        rig.Add(new Camera { Size = FirstViewSize });
        rig.Add(new CameraDrag
        {
            BoundsMin = Geography.Valley.Min + new Vector2(Inset),
            BoundsMax = Geography.Valley.Max - new Vector2(Inset),
            MinSize = 20f,
            MaxSize = 70f,
        });
        rig.Add(new CameraManager
        {
            guidePosition =
            [
                new(Camp, CampCentre, FirstViewSize),
                new(Bonfire, Geography.Bonfire.OnGround(), CloseSize),
                new(Train, new Vector3(60f, 0f, Geography.RailwayZ), CloseSize),
                new(Tents, new Vector3(82f, 0f, 8f), CloseSize),
                new(WestTrail, new Vector3(22f, 0f, 0f), UsualSize),
                new(Trailhead, Geography.Trailhead.Centre.OnGround(), CloseSize),
            ],
        });
        return rig;
    }
}
