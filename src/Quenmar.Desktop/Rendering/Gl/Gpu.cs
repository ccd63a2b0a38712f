using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>The GL context with what all passes share: uploaded meshes, compiled shaders and the count of work done.</summary>
internal sealed class Gpu(GL gl)
{
    private const int TrianglesPerBatch = 12_000;

    private readonly MeshPacker _packer = new();
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<(string, int, bool, bool), ShaderProgram> _meshShaders = [];

    public GL GL => gl;

    public ShaderProgram QuadShader { get; } = new(gl, "quad");

    /// <summary>Whether the processor does the drawing, which makes passes dear that a graphics card would not notice.</summary>
    public bool IsSoftware { get; } = DeviceProbe.IsSoftware(gl);

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>
    /// Notes a draw call. A software rasteriser is handed its work in batches, to fill pixels while more is prepared.
    /// </summary>
    public void CountDraw(int triangles)
    {
        if (IsSoftware && (Triangles + triangles) / TrianglesPerBatch != Triangles / TrianglesPerBatch)
            gl.Flush();
        DrawCalls++;
        Triangles += triangles;
    }

    public GpuMesh Upload(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out GpuMesh? uploaded))
            _meshes[mesh] = uploaded = new GpuMesh(gl, mesh, _packer, _meshes.Count);
        return uploaded;
    }

    /// <summary>The mesh shader for a kind of surface, without the code for what the picture doesn't have.</summary>
    public ShaderProgram MeshShader(string variant, int shadowTaps = 0, bool lamps = false, bool haze = false)
    {
        if (_meshShaders.TryGetValue((variant, shadowTaps, lamps, haze), out ShaderProgram? shader))
            return shader;
        return _meshShaders[(variant, shadowTaps, lamps, haze)] =
            new ShaderProgram(gl, "mesh", variant, $"SHADOW_TAPS {shadowTaps}", lamps ? "LAMPS" : "NO_LAMPS",
                haze ? "HAZE" : "NO_HAZE");
    }

    public void Clear(Colour colour)
    {
        gl.DepthMask(true);
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
