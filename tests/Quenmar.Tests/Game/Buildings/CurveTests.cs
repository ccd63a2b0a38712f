/*
 * Checks two curve builders against points worked out by hand: BezierPath, which samples a curve
 * through four nodes and reads two numbers from its node's name, and BezierSmoother, which rounds
 * the corner of a line.
 */
namespace Quenmar.Tests;

public sealed class CurveTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// "Path_3" lacks its second number, so both values stay 0 and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("Path_3_12", 3, 12, 0)]
    [InlineData("Path_3", 0, 0, 1)]
    public void A_path_samples_its_curve_and_reads_its_name(string name, int index, int order, int errors)
    {
        Vector3[] corners = [new(0, 0, 0), new(0, 0, 8), new(8, 0, 8), new(8, 0, 0)];
        BezierPath path = _world.Root.AddChild(name).Add(new BezierPath { _nodes = [.. corners.Select(at => _world.Root.AddChild("", at))] });

        // At t = 0.5 the cubic gives x = (3 * 8 + 8) / 8 = 4 and z = (3 * 8 + 3 * 8) / 8 = 6.
        Assert.Equal((100, corners[0], new Vector3(4, 0, 6)), (path.Path.Count, path.Path[0], path.Path[50]));
        // The last of the 100 samples is at t = 0.99 and so stops about 3 * 8 * 0.01 = 0.24 short
        // of the end.
        Assert.Equal(0.24, Vector3.Distance(path.Path[^1], corners[3]), 0.01);
        Assert.Equal((index, order, errors), (path.Index, path.Order, _world.Journal.Errors.Count));
    }

    /// <summary>
    /// The rounding starts between the middle of the leg (0) and the corner (1), and larger
    /// distances are held at 1. With 0.5 on a leg of 8 it starts at 4 + 0.5 * 4 = 6, and the
    /// curve's middle is 0.25 * 6 + 0.5 * 8 + 0.25 * 8 = 7.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f, 7f, 1f)]
    [InlineData(0.5f, 6f, 7.5f, 0.5f)]
    [InlineData(7f, 8f, 8f, 0f)]
    public void A_corner_is_rounded_from_as_far_out_as_the_distance_says(float distance, float startX, float middleX, float middleZ)
    {
        BezierSmoother smoother = _world.Root.AddChild("Line").Add(new BezierSmoother { distance = distance });
        smoother.Init();
        // A first path, then switched off: the next call must replace its points and turn the line
        // on again.
        smoother.GeneratePath([Vector3.One, Vector3.Zero]);
        smoother.SetEnable(false);
        smoother.GeneratePath([Vector3.Zero, new(8, 0, 0), new(8, 0, 8)]);

        LineView line = smoother.Node.Get<LineView>()!;
        Assert.Equal((true, 32, new Vector3(8, 0, 8)), (line.Enabled, line.Points.Count, line.Points[^1]));
        Assert.Equal((new Vector3(startX, 0, 0), new Vector3(middleX, 0, middleZ)), (line.Points[1], line.Points[16]));
    }
}
