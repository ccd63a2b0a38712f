using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>The GL context with what all passes share: uploaded meshes, compiled shaders and the count of work done.</summary>
internal sealed class Gpu(GL gl)
{
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<(string Variant, int ShadowTaps), ShaderProgram> _meshShaders = [];

    public GL GL => gl;

    public ShaderProgram QuadShader { get; } = new(gl, "quad");

    /// <summary>Whether the processor does the drawing, which makes passes dear that a graphics card would not notice.</summary>
    public bool IsSoftware { get; } = DeviceProbe.IsSoftware(gl);

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    public GpuMesh Upload(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out GpuMesh? uploaded))
            _meshes[mesh] = uploaded = new GpuMesh(gl, mesh, _meshes.Count);
        return uploaded;
    }

    public ShaderProgram MeshShader(string variant, int shadowTaps = 0)
    {
        if (!_meshShaders.TryGetValue((variant, shadowTaps), out ShaderProgram? shader))
            _meshShaders[(variant, shadowTaps)] = shader = new ShaderProgram(gl, "mesh", variant, $"SHADOW_TAPS {shadowTaps}");
        return shader;
    }

    public void Clear(Colour colour)
    {
        gl.DepthMask(true);
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
