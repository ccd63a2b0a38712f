namespace Quenmar.Tests;

public sealed class MeshSideTests
{
    private static readonly Colour Marked = Colour.Hex(0xff0000);

    /// <summary>A box is put somewhere round a wall 4 wide, 4 high and 1 deep, and looked at from the south.</summary>
    [Theory]
    [InlineData(0, -2, 1, 2)] // before the wall: its front
    [InlineData(0, 0, 0.5, 0)] // inside it
    [InlineData(0, 3, 1, 0)] // behind it
    [InlineData(1.6, 3, 1, 2)] // behind it, but for an edge
    [InlineData(0.31, -2, 0.004, 2)] // finer than the grid
    public void Only_the_triangles_that_can_be_seen_are_kept(double x, double z, double size, int expected)
    {
        Mesh mesh = new MeshBuilder().Box(x, 1, z, size, size, size, Marked).Box(0, 0, 0, 4, 4, 1, Colour.White).Build();

        List<int> kept = MeshSide.Showing(mesh, Vector3.UnitZ);

        int marked = kept.Count(index => mesh.Vertices[index].Colour == Marked.Pack()) / 3;
        Assert.Equal((expected, 2), (marked, kept.Count / 3 - marked));
    }
}
