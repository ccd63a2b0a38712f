/*
 * The tile is painted once, when Pixels is first read, and Create uploads that same array for each
 * context. A fixed seed makes it come out alike in each run. Every channel blends three sizes of
 * smoothed lattice noise.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>A seamless tile of smooth noise: broad in red and alpha, finer in green, and grainy in blue.</summary>
internal static unsafe class NoiseTexture
{
    private const int Size = 256;

    public static Lazy<uint[]> Pixels { get; } = new(Paint);

    public static uint Create(GL gl)
    {
        fixed (uint* first = Pixels.Value)
            return Textures.Create(gl, Size, Size, first, GLEnum.Repeat);
    }

    private static uint[] Paint()
    {
        var random = new SeededRandom(7);
        float[] lattice = [.. Enumerable.Range(0, Size * Size).Select(_ => random.Value)];
        uint[] pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            // The weights add up to 1, so the sum stays in the lattice's range. The row offsets
            // give red's octaves lattice rows of their own: 0 to 3, 9 to 16 and 21 to 36.
            float Octaves(int cells, int row) =>
                Sample(lattice, i, cells, row) * 0.62f + Sample(lattice, i, cells * 2, row + 9) * 0.26f
                + Sample(lattice, i, cells * 4, row + 21) * 0.12f;
            pixels[i] = new Colour(Octaves(4, 0), Octaves(8, 40), Octaves(32, 90), Octaves(3, 230)).Pack();
        }

        return pixels;
    }

    private static float Sample(float[] lattice, int pixel, int cells, int row)
    {
        float x = pixel % Size * cells / (float)Size, y = pixel / Size * cells / (float)Size;
        // The remainder by cells makes the tile seamless: with 4 cells, the neighbour to the right
        // of cell 3 is cell 0. The remainder by Size keeps high rows inside the lattice.
        float At(int dx, int dy) => lattice[(((int)y + dy) % cells + row) % Size * Size + ((int)x + dx) % cells];
        float u = Smooth(x % 1f), v = Smooth(y % 1f);
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), u), float.Lerp(At(0, 1), At(1, 1), u), v);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
