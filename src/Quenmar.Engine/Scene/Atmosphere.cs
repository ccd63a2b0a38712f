namespace Quenmar.Engine;

/// <summary>The light, haze and water of a scene. The sun shines along this node's forward direction.</summary>
public sealed class Atmosphere : Listed<Atmosphere>
{
    private const float NightSunRed = 0.45f;
    private const float DaySunRed = 0.9f;

    /// <summary>The turn of a node whose sun stands in the south-east, as all models are made to be lit.</summary>
    public static readonly Vector3 DaySunAngles = new(48f, -38f, 0f);

    /// <summary>The sun's or the moon's light. How dark it is decides <see cref="Night"/>.</summary>
    public Colour SunColour { get; set; } = Colour.Hex(0xfff5d2);

    /// <summary>The light in the shade by day.</summary>
    public Colour DayShade { get; set; } = new(0.68f, 0.68f, 0.77f);

    /// <summary>The light in the shade by night.</summary>
    public Colour NightShade { get; set; } = new(0.26f, 0.37f, 0.74f);

    /// <summary>The colour of the haze, with its greatest density as alpha. The renderer glides to a new one.</summary>
    public Colour HazeColour { get; set; } = Colour.Clear;

    public Vector3 HazeCentre { get; set; }

    /// <summary>How far from <see cref="HazeCentre"/> the air is clear.</summary>
    public float HazeRadius { get; set; }

    /// <summary>How far from <see cref="HazeCentre"/> the grass is green instead of parched.</summary>
    public float GroundRadius { get; set; }

    public Colour WaterColour { get; set; } = Colour.Hex(0x45b3c7);
    public Colour FoamColour { get; set; } = Colour.White;

    /// <summary>0 in full day and 1 in full night, when windows and lamps glow.</summary>
    public float Night => Maths.InverseLerp(DaySunRed, NightSunRed, SunColour.R);
}
