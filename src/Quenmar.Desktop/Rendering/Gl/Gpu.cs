using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>The GL context with what all passes share: uploaded meshes, compiled shaders and the count of work done.</summary>
internal sealed class Gpu(GL gl)
{
    private const int TrianglesPerBatch = 12_000;
    private const int NewSidesPerFrame = 2;
    private const double SecondsKeptUnused = 45;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<(string, int, bool, bool), ShaderProgram> _meshShaders = [];
    private int _newSides;
    private int _uploads;
    private double _lastSweep;

    public GL GL => gl;

    public MeshPacker Packer { get; } = new();

    public ShaderProgram QuadShader { get; } = new(gl, "quad");

    /// <summary>Whether the processor does the drawing, which makes passes dear that a graphics card would not notice.</summary>
    public bool IsSoftware { get; } = DeviceProbe.IsSoftware(gl);

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame() => (DrawCalls, Triangles, _newSides) = (0, 0, 0);

    /// <summary>Asks for the time to work out a side of a mesh, of which a frame has little to spare.</summary>
    public bool TakeTimeForSide() => _newSides++ < NewSidesPerFrame;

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
            _meshes[mesh] = uploaded = new GpuMesh(this, mesh, _uploads++);
        uploaded.IsInUse = true;
        return uploaded;
    }

    /// <summary>Now and then frees the meshes that haven't been drawn since the time before.</summary>
    public void DropIdleMeshes(double seconds)
    {
        if (Math.Abs(seconds - _lastSweep) < SecondsKeptUnused)
            return;
        _lastSweep = seconds;
        foreach ((Mesh mesh, GpuMesh uploaded) in _meshes)
        {
            if (!uploaded.IsInUse && _meshes.Remove(mesh))
                uploaded.Dispose();
            uploaded.IsInUse = false;
        }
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
