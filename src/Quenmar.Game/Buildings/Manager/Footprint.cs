namespace Quenmar;

/// <summary>The whole grid cells that a building covers: its width along x and its depth along z.</summary>
public readonly record struct Footprint(int Width, int Depth)
{
    public static Footprint OneCell => new(1, 1);

    public Footprint Swapped => new(Depth, Width);

    // The generated text would print Swapped, whose Swapped it would print in turn, without end.
    public override string ToString() => $"{Width}x{Depth}";

    /// <summary>The footprint of a kind after the given number of quarter turns.</summary>
    public static Footprint Of(BuildingData kind, int rotateIndex = 0)
    {
        List<int> space = kind.NewSpace;
        var size = new Footprint(space[0], space[1]);
        return int.IsOddInteger(rotateIndex) ? size.Swapped : size;
    }
}
