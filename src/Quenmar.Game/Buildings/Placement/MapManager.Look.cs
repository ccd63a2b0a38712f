namespace Quenmar;

// The light of day and night, the reach of the haze, and the flash of a hit.
public sealed partial class MapManager
{
    /// <summary>The share of the bonfire's range to which the air is clear.</summary>
    private const float SightShare = 0.465f;

    private const float DuskSeconds = 1.5f, StartUpDuskSeconds = 0.02f, HazeSeconds = 1;

    /// <summary>The scene's sun, haze and water.</summary>
    public Atmosphere daylight = null!;

    public Colour dayColor, nightColor;
    public Colour daySkyColor, nightSkyColor;
    public Colour dayOceanColorMain, nightOceanColorMain;

    /// <summary>The colours of the foam.</summary>
    public Colour dayOceanColorFoma, nightOceanColorFoma;

    /// <summary>The light's direction, as Euler angles.</summary>
    public Vector3 dayDir, nightDir;

    /// <summary>The colour of the flash of a hit, and the one that stays after it.</summary>
    public Colour FlashWhiteEffectColor = Colour.White, OrignalEffectColor = Colour.Clear;

    public float maxPower = 0.5f, minPower = 0.25f, flashDuration = 0.1f;

    private Tween? dissolveTweener;
    private float? _sightRadius;

    /// <summary>Changes to the look of day or night; at once when <paramref name="Init"/>.</summary>
    public void ChangeDay(bool isDay, bool Init)
    {
        float seconds = Init ? StartUpDuskSeconds : DuskSeconds;
        daylight.Node.KillTweens();
        Tween.To(daylight.Node, () => daylight.SunColour, colour => daylight.SunColour = colour, isDay ? dayColor : nightColor, seconds)
            .WithEase(Ease.Linear);
        daylight.Node.TweenLocalRotate(isDay ? dayDir : nightDir, seconds).WithEase(Ease.Linear);
        daylight.HazeColour = isDay ? daySkyColor : nightSkyColor;
        daylight.WaterColour = isDay ? dayOceanColorMain : nightOceanColorMain;
        daylight.FoamColour = isDay ? dayOceanColorFoma : nightOceanColorFoma;
    }

    /// <summary>Moves the edge of the haze, and of the green ground, to suit a bonfire of this range.</summary>
    public void ChangeSky(float radius)
    {
        float sight = radius * SightShare;
        if (sight == _sightRadius)
            return;

        _sightRadius = sight;
        dissolveTweener?.Kill();
        dissolveTweener = Tween.Value(daylight, daylight.HazeRadius, sight, HazeSeconds,
            value => daylight.HazeRadius = daylight.GroundRadius = value);
    }

    public void DoFlashWhiteEffect(MeshView renderer) => DoFlashWhiteEffect(renderer.Node);

    /// <summary>Flashes every mesh of a figure or a model.</summary>
    public void DoFlashWhiteEffect(Node model) => DoFlashWhiteEffect(FlashWhiteEffectColor, OrignalEffectColor, model);

    public void DoFlashWhiteEffect(Colour flash, Colour resting, Node model) =>
        model.GetOrAdd<HitFlash>().Play(flash, resting, maxPower, minPower, flashDuration);
}
