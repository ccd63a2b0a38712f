/*
 * Registers the templates for hits, smoke, the tap marker and muzzle fire, after Projectiles has
 * added its own. Each template is a factory that builds a new node with its own component. Showing
 * puts the timer on the root and a running effect below it, whereas the emitters of the muzzle
 * fire start switched off.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The pooled effects: hits, puffs, the tap marker and the projectiles.</summary>
public static class EffectContent
{
    /// <summary>A shell wounds three times, about this many seconds apart.</summary>
    private const float PulseSeconds = 1.1f;

    /// <summary>
    /// Must stay above Hits, which reads it while static fields are being set from top to bottom. A
    /// shell repeats the mix after 0, 1.1 and 2.2 seconds, and dust that lives up to 1 second then
    /// ends at 3.2, the time given to PaotaHit.
    /// </summary>
    private static readonly ParticleStyle[] Blast =
        [DustPuff with { Colour = DarkRock, Life = (0.7f, 1f) }, Fireball, Flash, Shockwave with { Size = 0.8f }, Chips(Soil)];

    /// <summary>
    /// Burns for 2.4 seconds, and its last flames live up to 0.9 more, which makes the 3.3 seconds
    /// of IncendiaryFlaskHit.
    /// </summary>
    private static readonly ParticleStyle GroundFire = Flames with { Rate = 44, Duration = 2.4f, Area = new(2.2f, 0, 2.2f) };

    /// <summary>Each hit effect with the seconds for which it shows and its size.</summary>
    private static readonly (string Pool, float Seconds, double Scale, ParticleStyle[] Styles)[] Hits =
    [
        ("GeneralHit", 0.3f, 0.9, [Flash, Sparks with { Burst = 5 }]),
        ("JiantaHit", 0.4f, 1.1, [Flash, Sparks]),
        ("GongnuHit", 0.3f, 0.75, [Flash, Sparks with { Burst = 4 }]),
        ("PaotaHit", 3.2f, 2.2, [.. Enumerable.Range(0, 3)
            .SelectMany(_ => Blast, (i, style) => style with { Delay = i * PulseSeconds })]),
        ("IncendiaryFlaskHit", 3.3f, 1.7, [Fireball, Chips(Pine), GroundFire, BlackSmoke with { Duration = 1.6f, Life = 1.6f }]),
        ("WormHit", 0.6f, 1, [Chips(Leaf) with { Shape = ParticleShape.Drop }, DustPuff with { Colour = Sage }]),
        ("ScorpionHit", 0.6f, 1, [Chips(Plum), Flash]),
    ];

    public static void Register(AssetLibrary assets)
    {
        Projectiles.Register(assets);
        foreach ((string pool, float seconds, double scale, ParticleStyle[] styles) in Hits)
            assets.AddTemplate(pool, () => Showing(new Hit { time = seconds }, 0, scale, styles));
        assets.AddTemplate(nameof(Smoke), () => Showing(new Smoke { time = 0.7f }, 1.4, 1.5,
            DustPuff with { Burst = 10, Cone = 110 }));
        assets.AddTemplate(nameof(PlayerArrow), TapMarker);
        assets.AddTemplate(nameof(ShootingEffect), () =>
        {
            var muzzle = new Node();
            // AddEffect runs before the component is attached, so Txs can take the three emitters
            // made from Shot.
            muzzle.Add(new ShootingEffect
            {
                Txs = [.. muzzle.AddEffect("TX_Pr_SingleShot", default, 1, Shot)
                .GetAllInChildren<ParticleEmitter>()]
            });
            return muzzle;
        });
    }

    private static Node Showing(Component timer, double height, double scale, params ParticleStyle[] styles)
    {
        Node effect = new Node().Add(timer).Node;
        effect.AddRunningEffect("Effect", (0, height, 0), scale, styles);
        return effect;
    }

    /// <summary>
    /// The ring sets Burst to 0 because Shockwave's own burst would add one more to the stream; the
    /// dot keeps that burst.
    /// </summary>
    private static Node TapMarker() => Showing(new PlayerArrow(), 0.15, 1,
        Shockwave with
        {
            Rate = 3,
            Duration = 0.5f,
            Burst = 0,
            Life = 0.6f,
            Size = 4.5f,
            Growth = 0.2f,
            FadeIn = 0.3f,
            FadeOut = 0.2f
        },
        Shockwave with { Shape = ParticleShape.Dot, Life = 1, Size = 1.4f, Growth = 0.6f, Colour = Leaf });
}
