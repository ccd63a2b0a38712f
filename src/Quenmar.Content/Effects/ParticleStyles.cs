/*
 * Holds the basic particle styles that the effect tables combine and adjust. A base style is
 * either a steady stream, set by Rate, or a single spurt, set by Burst. Variants copy a base and
 * keep whatever they do not name, so a change to a base also reaches its variants, here and in
 * other classes. Static fields are set from top to bottom, so the shared vectors and colours and
 * each base must stand above what uses them.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The particles from which all effects are mixed, at the size that suits a camp fire or one figure.</summary>
public static class ParticleStyles
{
    private static readonly Vector3 Gravity = new(0, -26, 0);
    private static readonly Vector3 Breeze = new(0.35f, 0.3f, 0.1f);
    private static readonly Colour Heat = Colour.Hex(0xffe26a);
    private static readonly Colour Cinder = Colour.Hex(0xe8380f);

    /// <summary>
    /// Rate times life tells how full a stream looks: 14 flames a second that live about 0.7
    /// seconds keep some 10 in sight. Raising either one thickens the fire.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 14,
        Life = (0.55f, 0.9f),
        Area = new(0.35f, 0.05f, 0.35f),
        Speed = (1.1f, 2f),
        Acceleration = Vector3.UnitY,
        Size = (1.3f, 1.9f),
        Growth = 0.25f,
        Colour = Colour.Hex(0xff8a1e),
        EndColour = Cinder,
        Glow = 0.15f,
    };

    /// <summary>The yellow heart of a fire.</summary>
    public static readonly ParticleStyle FlameCore = Flames with
    {
        Rate = 8,
        Life = (0.4f, 0.6f),
        Area = new(0.2f, 0, 0.2f),
        Size = (0.9f, 1.3f),
        Colour = Colour.Hex(0xfff3b0),
        EndColour = Heat,
    };

    public static readonly ParticleStyle Embers = new()
    {
        Shape = ParticleShape.Dot,
        Rate = 4,
        Life = (1.2f, 2f),
        Area = new(0.4f, 0.2f, 0.4f),
        Cone = 25,
        Speed = (1.5f, 2.6f),
        Acceleration = Breeze,
        Size = (0.08f, 0.16f),
        Colour = Heat,
        EndColour = Cinder,
        Glow = 0.6f,
    };

    /// <summary>The soft shine round a lamp or a fire.</summary>
    public static readonly ParticleStyle Halo = new()
    {
        Shape = ParticleShape.Glow,
        Rate = 2,
        Life = 1.5f,
        Size = (3.4f, 4f),
        Colour = Fire.WithAlpha(0.16f),
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        Glow = 1,
    };

    /// <summary>
    /// BlackSmoke and Steam take their drift and spin from here, and so does DustDrift by way of
    /// Steam.
    /// </summary>
    public static readonly ParticleStyle ChimneySmoke = new()
    {
        Rate = 2.2f,
        Life = (2.2f, 3f),
        Cone = 8,
        Speed = (1.3f, 1.7f),
        Acceleration = Breeze,
        Size = (0.8f, 1.1f),
        Growth = 3,
        Spin = 25,
        Colour = Colour.Hex(0xe6ded4, 0.8f),
        EndColour = Colour.Hex(0xffffff, 0.5f),
        FadeOut = 0.6f,
    };

    public static readonly ParticleStyle BlackSmoke = ChimneySmoke with
    {
        Rate = 3.5f,
        Area = new(0.3f, 0, 0.3f),
        Colour = Colour.Hex(0x3a332f, 0.85f),
        EndColour = Colour.Hex(0x8a827b, 0.5f),
    };

    /// <summary>
    /// Keeps the EndColour of ChimneySmoke, so its opacity only goes from 0.65 to 0.5 before the
    /// fade sets in.
    /// </summary>
    public static readonly ParticleStyle Steam = ChimneySmoke with
    {
        Life = (1.2f, 1.7f),
        Area = new(0.3f, 0, 0.3f),
        Growth = 2.2f,
        Colour = Colour.White.WithAlpha(0.65f),
    };

    /// <summary>Dust that hangs about a place where work goes on.</summary>
    public static readonly ParticleStyle DustDrift = Steam with
    {
        Rate = 1.2f,
        Area = new(1, 0, 1),
        Speed = (0.4f, 0.8f),
        Colour = Cloth.WithAlpha(0.5f),
        EndColour = Sand.WithAlpha(0.3f),
    };

    /// <summary>
    /// The strong Drag brakes the quick start, so the dust bursts out and then hangs. GunSmoke and
    /// Fireball inherit this.
    /// </summary>
    public static readonly ParticleStyle DustPuff = new()
    {
        Burst = 7,
        Life = (0.45f, 0.7f),
        Area = new(0.4f, 0.2f, 0.4f),
        Cone = 85,
        Speed = (3, 6),
        Drag = 4,
        Acceleration = Vector3.UnitY * 2,
        Size = (1, 1.5f),
        Growth = 1.7f,
        Spin = 90,
        Colour = Cloth.WithAlpha(0.9f),
        FadeIn = 0.03f,
        FadeOut = 0.6f,
    };

    /// <summary>
    /// Gravity pulls a spark down by 0.5 x 26 x 0.4 x 0.4, about 2.1, in its longest life, which
    /// bends its path to an arc.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Spark,
        Burst = 9,
        Life = (0.2f, 0.4f),
        Cone = 80,
        Speed = (6, 11),
        Acceleration = Gravity,
        Size = (0.7f, 1.2f),
        Growth = 0.4f,
        Colour = Fire,
        EndColour = Cinder,
        FadeIn = 0,
        Glow = 0.15f,
    };

    public static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Star,
        Burst = 2,
        Life = 0.14f,
        Size = (2, 2.8f),
        Growth = 1.4f,
        Spin = 60,
        Colour = Colour.White,
        EndColour = Heat,
        FadeIn = 0,
        Glow = 0.15f,
    };

    /// <summary>
    /// Clears the Area of DustPuff so that the smoke leaves from one point, and sends it along +z,
    /// the way a shot flies.
    /// </summary>
    public static readonly ParticleStyle GunSmoke = DustPuff with
    {
        Burst = 4,
        Area = default,
        Direction = Vector3.UnitZ,
        Cone = 22,
        Size = (0.6f, 1),
        Colour = Snow.WithAlpha(0.8f),
    };

    /// <summary>
    /// Spreads like DustPuff but lives for a shorter time, so in a blast the fire goes out before
    /// the dust has settled.
    /// </summary>
    public static readonly ParticleStyle Fireball = DustPuff with
    {
        Burst = 10,
        Life = (0.3f, 0.5f),
        Colour = Fire,
        EndColour = Cinder,
        Glow = 0.15f,
    };

    /// <summary>A ring that spreads over the ground.</summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Shape = ParticleShape.Ring,
        Burst = 1,
        Life = 0.45f,
        Growth = 6,
        Colour = Snow,
        FadeIn = 0,
        FadeOut = 0.7f,
        Flat = true,
    };

    /// <summary>
    /// The two fades take up 0.9 of the life, so a star is at full strength for just a tenth of it
    /// and seems to blink.
    /// </summary>
    public static readonly ParticleStyle Twinkles = new()
    {
        Shape = ParticleShape.Star,
        Rate = 3,
        Life = (0.7f, 1.1f),
        Area = new(1.4f, 0.8f, 1.4f),
        Speed = (0.4f, 1),
        Size = (0.7f, 1.2f),
        Colour = Colour.Hex(0xfff2a8),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Glow = 0.4f,
    };

    /// <summary>
    /// Half of Gravity moves a drop 0.5 x 13 x 0.42 x 0.42, about 1.1, and its starting speed adds
    /// 0.1 to 0.4. Life therefore decides how far below the source the drops end.
    /// </summary>
    public static readonly ParticleStyle Drips = new()
    {
        Shape = ParticleShape.Drop,
        Rate = 7,
        Life = 0.42f,
        Direction = -Vector3.UnitY,
        Speed = (0.3f, 1),
        Acceleration = Gravity / 2,
        Size = (0.3f, 0.45f),
        Colour = Lake.Shade(1.2),
        FadeOut = 0.15f,
    };

    /// <summary>
    /// The Area has no height, so the bubbles all start on one plane, as on the surface of a
    /// liquid.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Shape = ParticleShape.Ring,
        Rate = 2.5f,
        Life = (0.9f, 1.5f),
        Area = new(0.8f, 0, 0.8f),
        Speed = (0.7f, 1.3f),
        Size = (0.3f, 0.55f),
        Growth = 1.5f,
        Colour = Cloth,
    };

    /// <summary>
    /// At 1.1 a second and a life of 2.6, about three marks are in sight at a time, drifting up and
    /// to one side.
    /// </summary>
    public static readonly ParticleStyle SleepMarks = new()
    {
        Shape = ParticleShape.Sleep,
        Rate = 1.1f,
        Life = 2.6f,
        Direction = new(0.4f, 1, 0),
        Cone = 5,
        Speed = 1.3f,
        Size = 0.8f,
        Growth = 2.4f,
        FadeIn = 0.2f,
        Glow = 0.3f,
    };

    /// <summary>
    /// The order counts: WithLight hangs its lamp on the first emitter, which here is Flames. With
    /// Blaze it would be the smoke.
    /// </summary>
    public static readonly ParticleStyle[] Campfire = [Flames, FlameCore, Embers];
    public static readonly ParticleStyle[] Blaze = [BlackSmoke, Flames, FlameCore, Embers];
    /// <summary>
    /// The chips keep their Burst of 7 beside the added Rate, so pieces fly at the start and go on
    /// falling.
    /// </summary>
    public static readonly ParticleStyle[] UnderAttack = [BlackSmoke, Chips(PaleTimber) with { Rate = 5 }, Embers];
    /// <summary>
    /// The sparks are turned to +z and their cone is cut from 80 to 18, so that they leave the
    /// muzzle along with the smoke.
    /// </summary>
    public static readonly ParticleStyle[] Shot = [GunSmoke, Flash, Sparks with { Burst = 4, Direction = Vector3.UnitZ, Cone = 18 }];

    /// <summary>Fragments knocked off something.</summary>
    public static ParticleStyle Chips(Colour colour) => new()
    {
        Shape = ParticleShape.Chip,
        Burst = 7,
        Life = (0.45f, 0.7f),
        Cone = 50,
        Speed = (5, 8),
        Acceleration = Gravity,
        Size = (0.3f, 0.55f),
        Spin = 500,
        Colour = colour,
        FadeIn = 0,
        FadeOut = 0.2f,
    };
}
