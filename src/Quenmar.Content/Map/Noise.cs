namespace Quenmar.Content;

/// <summary>Fixed noise over the ground, so that the map is the same in every game.</summary>
internal static class Noise
{
    /// <summary>A number from 0 to 1 that depends only on its arguments.</summary>
    public static float Hash(int x, int z, int salt)
    {
        uint h = (uint)x * 0x85EBCA6Bu ^ (uint)z * 0xC2B2AE35u ^ (uint)salt * 0x27D4EB2Fu;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 13) * 0x297A2D39u;
        return ((h ^ h >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling hills from 0 to 1, about <paramref name="width"/> units across, with some finer detail.</summary>
    public static float Hills(Vector2 point, float width, int salt) =>
        Smooth(point / width, salt) * 0.72f
            + Smooth(new Vector2(point.X + point.Y, point.Y - point.X) * (1.7f / width), salt + 50) * 0.28f;

    /// <summary>0 up to one value and 1 from another, with an easy slope between.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Maths.InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    private static float Smooth(Vector2 point, int salt)
    {
        int x = (int)MathF.Floor(point.X), z = (int)MathF.Floor(point.Y);
        float u = Ramp(0f, 1f, point.X - x), v = Ramp(0f, 1f, point.Y - z);
        return float.Lerp(
            float.Lerp(Hash(x, z, salt), Hash(x + 1, z, salt), u), float.Lerp(Hash(x, z + 1, salt), Hash(x + 1, z + 1, salt), u), v);
    }
}
