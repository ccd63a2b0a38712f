/*
 * Update works out the sun, haze, clearings and lamps for one picture, and Apply then hands the
 * stored results to a shader, as often as there are shaders to set. Update must run first, because
 * Apply reads the atmosphere that it stored, and the shader must already be in use. Lamps and
 * clearings sit in arrays of fixed length with a count beside them; entries past the count are
 * left over from earlier pictures.
 */
namespace Quenmar.Desktop;

/// <summary>The light and air of one picture, worked out from its scene and handed to the shaders.</summary>
internal sealed class Lighting
{
    private const int MostLamps = 4;
    private const int MostClearings = 8;
    private const float SunStrength = 0.36f;
    private const float GlideSeconds = 0.45f;

    /// <summary>How far wisps of the haze reach into the clear air.</summary>
    private const float HazeFringe = 8f;

    private readonly Vector4[] _lampPlaces = new Vector4[MostLamps];
    private readonly Vector3[] _lampColours = new Vector3[MostLamps];
    private readonly float[] _lampScores = new float[MostLamps];
    private readonly Vector3[] _clearings = new Vector3[MostClearings];
    private int _clearingCount;
    private int _lampCount;
    private Atmosphere? _air;
    private Vector3 _sunColour;
    private Vector3 _shadeColour;
    private Colour _haze;
    private Colour _water;
    private Colour _foam;
    private double _time;

    public Quaternion Sun { get; private set; }

    public bool HasLamps => _lampCount > 0;

    /// <summary>Whether any of the haze is in view.</summary>
    public bool HasHaze { get; private set; }

    /// <summary>The light in the open, for smoke and dust. It is paler than on the ground, or steam would be ink by night.</summary>
    public Vector3 OpenLight =>
        Vector3.Min(Vector3.Lerp(_shadeColour + _sunColour, new Vector3(_shadeColour.Y + _sunColour.Y), 0.65f), Vector3.One);

    public void Update(SceneContents contents, Atmosphere air, in View view, int lamps)
    {
        double now = air.World.Clock.RealTime;
        // The share of the remaining gap that the haze and water colours close in this step: about
        // 0.04 after a sixtieth of a second, and 0.63 after 0.45 seconds. It doesn't depend on how
        // the time is cut into frames. Another atmosphere gives 1, so its colours appear at once.
        // The old time and atmosphere must be read before the next line replaces them.
        float glide = air == _air ? 1f - MathF.Exp((float)(_time - now) / GlideSeconds) : 1f;
        (_air, _time, Sun) = (air, now, air.Node.Rotation);
        _sunColour = Rgb(air.SunColour * air.SunColour) * SunStrength;
        _shadeColour = Rgb(Colour.Lerp(air.DayShade, air.NightShade, air.Night));
        _haze = Colour.Lerp(_haze, air.HazeColour, glide);
        _water = Colour.Lerp(_water, air.WaterColour, glide);
        _foam = Colour.Lerp(_foam, air.FoamColour, glide);

        FindClearings(air, view);
        HasHaze = false;
        // The two bits of the number pick the corners of the view, from (-1, -1) for 0 to (1, 1)
        // for 3. Haze lies outside a circle, so if the four corners are well inside it, what lies
        // between them is too. A haze with no alpha skips the test.
        for (int corner = 0; corner < 4 && _haze.A > 0f; corner++)
            HasHaze |= Vector3.Distance(view.PointAt((corner & 1) * 2 - 1, (corner & 2) - 1, 0f), air.HazeCentre)
                > air.HazeRadius - HazeFringe;

        _lampCount = 0;
        // By full day the count stays at the 0 just set, so no lamp is left from the night.
        if (air.Night == 0f)
            return;
        foreach (PointLight light in contents.Lights)
        {
            // Only 0.7 of the range is tested, so a lamp that would touch the view with just its
            // faint rim takes no slot.
            if (view.Sees(light.Node.Position, light.Range * 0.7f))
                Offer(light, view, Math.Min(lamps, MostLamps), air.Night);
        }
    }

    public void Apply(ShaderProgram shader)
    {
        Atmosphere air = _air!;
        shader.Set("uSunDirection", Vector3.Transform(-Vector3.UnitZ, Sun));
        shader.Set("uSunColour", _sunColour);
        shader.Set("uShadeColour", _shadeColour);
        shader.Set("uNight", air.Night);
        // Wrapping keeps the number small enough for a float, which near 10,000 still tells about
        // a thousandth of a second apart.
        shader.Set("uTime", (float)(_time % 10_000));
        shader.Set("uLampCount", _lampCount);
        shader.Set("uLampPlaces", _lampPlaces);
        shader.Set("uLampColours", _lampColours);
        shader.Set("uHazeColour", new Vector4(Rgb(_haze), _haze.A));
        shader.Set("uHazeCircle", new Vector3(air.HazeCentre.X, air.HazeCentre.Z, air.HazeRadius));
        shader.Set("uClearingCount", _clearingCount);
        shader.Set("uClearings", _clearings);
        shader.Set("uFreshRadius", air.GroundRadius);
        shader.Set("uWaterColour", Rgb(_water));
        shader.Set("uFoamColour", Rgb(_foam));
    }

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    // Each one costs every pixel, so those that are out of view or in clear air anyway are left out.
    private void FindClearings(Atmosphere air, in View view)
    {
        _clearingCount = 0;
        foreach (Clearing clearing in air.World.Live<Clearing>())
        {
            Vector3 place = clearing.Node.Position;
            // A clearing matters only where it sticks out of the clear circle. With a haze radius
            // of 50, one of radius 10 counts at a distance of 45, but not at 35.
            bool reachesHaze = Vector3.Distance(place, air.HazeCentre) + clearing.Radius > air.HazeRadius;
            if (_clearingCount < MostClearings && reachesHaze && view.Sees(place, clearing.Radius))
                _clearings[_clearingCount++] = new Vector3(place.X, place.Z, clearing.Radius);
        }
    }

    // Keeps the lamps that matter most: the large, the bright and the near.
    private void Offer(PointLight light, in View view, int room, float night)
    {
        Vector3 place = light.Node.Position;
        // With intensity 1 and range 10, a lamp scores 5 at the centre of the view and 2.5 at a
        // distance of 20.
        float score = light.Intensity * light.Range * light.Range / (20f + Vector3.Distance(place, view.Centre));
        int slot = _lampCount;
        if (_lampCount < room)
        {
            _lampCount++;
        }
        else
        {
            // With the room used up, the weakest lamp kept so far gives way, unless the new one
            // scores no higher.
            slot = 0;
            for (int i = 1; i < _lampCount; i++)
                slot = _lampScores[i] < _lampScores[slot] ? i : slot;
            if (_lampScores[slot] >= score)
                return;
        }

        // The hash code shifts the phase, so that lamps don't flicker in step. The three weights
        // add up to 1, which keeps the waver between -1 and 1 and the brightness within Flicker of
        // its usual level.
        double phase = _time + light.GetHashCode();
        float waver = (float)(Math.Sin(phase * 9.1) * 0.5 + Math.Sin(phase * 14.7) * 0.3 + Math.Sin(phase * 3.3) * 0.2);
        _lampScores[slot] = score;
        _lampPlaces[slot] = new Vector4(place, light.Range);
        _lampColours[slot] = Rgb(light.Colour) * (light.Intensity * night * (1f + light.Flicker * waver));
    }
}
