namespace Quenmar.Engine;

/// <summary>Assembles one vertex-coloured mesh from simple solids placed through a stack of transforms.</summary>
/// <remarks>
/// Solids that stand (box, cylinder, cone, lathe) are placed by the middle of their base, round ones by their centre.
/// Angles are degrees. Measures are doubles only so that models can be written without suffixes.
/// </remarks>
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-12f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool mirrored;
    private uint noise = 0x9E3779B9;

    /// <summary>How much darker (0 to 1) upright faces get where they meet the ground at height 0.</summary>
    public float GroundShade { get; set; }

    /// <summary>The height at which <see cref="GroundShade"/> has faded out.</summary>
    public float GroundShadeHeight { get; set; } = 1.5f;

    /// <summary>The colour as one that shines at night, for windows, lamps and embers. The glow is kept as alpha above 1.</summary>
    public static Colour Glow(Colour colour, double strength = 1) => colour.WithAlpha(1 + (float)strength);

    /// <summary>Moves, turns (roll, then pitch, then yaw) and scales all that is added until the scope is disposed.</summary>
    public Scope At(double x, double y, double z, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        Transformed(Matrix4x4.CreateScale((float)scale)
            * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll))
            * Matrix4x4.CreateTranslation((float)x, (float)y, (float)z));

    /// <summary>Stretches all that is added until the scope is disposed; a negative factor mirrors.</summary>
    public Scope Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    public Scope Transformed(Matrix4x4 matrix)
    {
        var scope = new Scope(this, transform);
        SetTransform(matrix * transform);
        return scope;
    }

    /// <summary>Adds a part twice: as written, and mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action part)
    {
        part();
        using (Scaled(-1, 1, 1))
        {
            part();
        }

        return this;
    }

    /// <summary>Adds a part several times, evenly turned about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<int> part, double startYaw = 0)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(0, 0, 0, yaw: startYaw + 360.0 * i / count))
            {
                part(i);
            }
        }

        return this;
    }

    /// <summary>A number within plus or minus <paramref name="amount"/>; the series is the same for every builder.</summary>
    public double Jitter(double amount)
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise / (double)uint.MaxValue * 2 - 1) * amount;
    }

    /// <summary>The colour a little lighter or darker, so that planks and stones differ from their neighbours.</summary>
    public Colour Vary(Colour colour, double amount = 0.07) => colour.Shade(1 + Jitter(amount));

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Colour colour, params ReadOnlySpan<Spot> corners)
    {
        Vector3 normal = AreaNormal(corners);
        if (normal.LengthSquared() < SmallestArea)
        {
            return this;
        }

        int first = vertices.Count;
        foreach (Spot corner in corners)
        {
            AddVertex(corner, normal, colour);
        }

        AddFan(first, corners.Length);
        return this;
    }

    /// <summary>A flat convex face seen from both sides, for cloth, leaves and flags.</summary>
    public MeshBuilder Sheet(Colour colour, params ReadOnlySpan<Spot> corners)
    {
        Face(colour, corners);
        Span<Spot> reversed = stackalloc Spot[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(colour, reversed);
    }

    /// <summary>Adds a finished mesh under the current transform.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, default);
            vertices[^1] = vertices[^1] with { Colour = vertex.Colour, Glow = vertex.Glow };
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>
    /// A mesh that is only built when something first draws it. Keep it in a static field, so that it is built once.
    /// </summary>
    public static Lazy<Mesh> Lazy(Action<MeshBuilder> model, float groundShade = 0) => new(() =>
    {
        var builder = new MeshBuilder { GroundShade = groundShade };
        model(builder);
        return builder.Build();
    });

    public Mesh Build() => new([.. vertices], [.. indices]);

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private static Vector3 AreaNormal(ReadOnlySpan<Spot> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1].Value - corners[0].Value, corners[i].Value - corners[0].Value);
        }

        return sum;
    }

    /// <summary>A face of a convex solid, whichever way round its corners are given.</summary>
    private void FaceAwayFrom(Vector3 inside, Colour colour, params ReadOnlySpan<Spot> corners)
    {
        Span<Spot> ordered = stackalloc Spot[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(AreaNormal(corners), corners[0].Value - inside) < 0)
        {
            ordered.Reverse();
        }

        Face(colour, ordered);
    }

    private void SetTransform(Matrix4x4 matrix)
    {
        transform = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalTransform = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Colour colour)
    {
        position = Vector3.Transform(position, transform);
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, normalTransform));
        float nearGround = Math.Clamp(1 - position.Y / GroundShadeHeight, 0, 1);
        float upright = 1 - MathF.Max(0, normal.Y);
        Colour shaded = colour.Shade(1 - GroundShade * nearGround * upright);
        vertices.Add(new Vertex(position, normal, shaded.Pack(), MathF.Max(0, colour.A - 1)));
    }

    private void AddFan(int first, int count)
    {
        for (int i = 2; i < count; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    /// <summary>Puts the builder's previous transform back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetTransform(previous);
    }
}
