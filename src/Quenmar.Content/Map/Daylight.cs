/*
 * Pairs of fixed values for day and night: MapScene starts the Atmosphere with the day's and gives
 * MapManager both sets.
 */
namespace Quenmar.Content;

/// <summary>The colours and angles of the frontier's light by day and by night.</summary>
public static class Daylight
{
    public static readonly Colour Sun = Colour.Hex(0xfff5d2);
    public static readonly Colour Moon = Colour.Hex(0x6f8ccc);
    /// <summary>
    /// Taken from Atmosphere, so a change there also moves the sun here and the day direction that
    /// MapManager receives.
    /// </summary>
    public static readonly Vector3 SunAngles = Atmosphere.DaySunAngles;
    public static readonly Vector3 MoonAngles = new(55f, -15f, 0f);
    public static readonly Colour DayHaze = Colour.Hex(0xcfa27a, 0.76f);
    public static readonly Colour NightHaze = Colour.Hex(0x27315e, 0.74f);
    public static readonly Colour DayWater = Colour.Hex(0x45b3c7);
    public static readonly Colour NightWater = Colour.Hex(0x3f9fb5);
    public static readonly Colour DayFoam = Colour.Hex(0xf7fdff);
    public static readonly Colour NightFoam = Colour.Hex(0xd5e6f2);
}
