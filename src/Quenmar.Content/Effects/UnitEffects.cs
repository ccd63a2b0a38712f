/*
 * Gives a unit its sleep marks and the effects of its work, with the emitters switched off until
 * they are played by name. AddTo walks the Work table and adds a second, larger node with the
 * suffix Hero where the table asks for it, which makes 14 effects in all. The names are the link
 * to the code that plays them.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The effects of a survivor's work and sleep.</summary>
public static class UnitEffects
{
    private const double HeroScale = 1.3;

    /// <summary>
    /// Lies in front of the unit, which faces +z, and serves the work effects of both sizes.
    /// </summary>
    private static readonly Spot ToolTip = (0, 1.3, 2);
    private static readonly ParticleStyle LightDust = DustPuff with { Burst = 3, Size = (0.7f, 1f) };
    private static readonly ParticleStyle Sawdust = Chips(CutWood) with { Burst = 12, Size = (0.15f, 0.3f), Speed = (3, 6) };
    /// <summary>
    /// Inherits the burst, size and gravity of Sawdust, so the seeds are thrown forward and drop.
    /// </summary>
    private static readonly ParticleStyle Seeds =
        Sawdust with { Shape = ParticleShape.Dot, Colour = Straw, Direction = new(0, 0.6f, 1) };
    /// <summary>
    /// Lets go about 30 x 0.6 = 18 drops forward, and the pull inherited from Drips bends them to
    /// the ground.
    /// </summary>
    private static readonly ParticleStyle Watering =
        Drips with { Rate = 30, Duration = 0.6f, Direction = Vector3.UnitZ, Speed = (1.5f, 3) };

    private static readonly (string Name, bool HasHeroForm, ParticleStyle[] Styles)[] Work =
    [
        ("TX_Pr_BuildingSmoke", true, [LightDust, Chips(PaleTimber) with { Burst = 3 }]),
        ("TX_Pr_Logging", true, [Chips(CutWood), Chips(Leaf) with { Shape = ParticleShape.Leaf, Burst = 3, Size = 0.6f }]),
        ("TX_Pr_MeatScraps", true, [Chips(Flesh) with { Burst = 5, Speed = (4, 6) }]),
        ("TX_Pr_Sawdust", true, [Sawdust]),
        ("TX_Pr_Mining", false, [LightDust, Chips(Rock)]),
        ("TX_Pr_Sparks", false, [Chips(Rock), Sparks]),
        ("TX_Pr_SparksSm", false, [Sparks]),
        ("TX_Pr_SowSeeds_Bip001Prop2", false, [Seeds]),
        ("TX_Pr_WaterPlants_Bip001Prop1", false, [Watering]),
    ];

    /// <summary>Gives a unit that faces +z all its effects, switched off.</summary>
    public static void AddTo(Node unit)
    {
        Node effects = unit.AddChild("Effects");
        effects.AddEffect("TX_tex_zzz", (0, 3, 0), 0.8, SleepMarks);
        foreach ((string name, bool hasHeroForm, ParticleStyle[] styles) in Work)
        {
            effects.AddEffect(name, ToolTip, 1, styles);
            if (hasHeroForm)
                effects.AddEffect(name + "Hero", ToolTip, HeroScale, styles);
        }
    }
}
