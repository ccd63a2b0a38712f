/*
 * Quads gather in a list as two triangles apiece until Flush uploads the list, draws it with the
 * quad shader and empties it. Whatever is added between two flushes shares one texture and one
 * matrix, so a caller has to flush before changing either. Triangles go out in the order they were
 * added, which decides what covers what while blending is on.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>Collects textured, premultiplied quads and draws them in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly Gpu _gpu;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];

    public QuadBatch(Gpu gpu)
    {
        _gpu = gpu;
        GL gl = gpu.GL;
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        // The offsets below follow the fields of Corner: 12 bytes of position, 8 of texture
        // coordinates, 4 of colour and 4 of grey, 28 in all. A change to the record must be
        // matched here.
        uint stride = (uint)sizeof(Corner);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)20);
        gl.VertexAttribPointer(3, 1, VertexAttribPointerType.Float, false, stride, (void*)24);
        for (uint i = 0; i < 4; i++)
            gl.EnableVertexAttribArray(i);
    }

    /// <summary>Adds the quad that reaches from its centre by two half-axes, showing a part of the texture.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Rect uv, uint colour) => Add(
        new Corner(centre - right - up, new Vector2(uv.X, uv.Max.Y), colour),
        new Corner(centre - right + up, uv.Min, colour),
        new Corner(centre + right + up, new Vector2(uv.Max.X, uv.Y), colour),
        new Corner(centre + right - up, uv.Max, colour));

    /// <summary>
    /// Both triangles share the diagonal from a to c, so the corners must come in order around the
    /// rim.
    /// </summary>
    public void Add(in Corner a, in Corner b, in Corner c, in Corner d) => _corners.AddRange((ReadOnlySpan<Corner>)[a, b, c, a, c, d]);

    public void Flush(uint texture, in Matrix4x4 viewProjection)
    {
        if (_corners.Count == 0)
            return;
        GL gl = _gpu.GL;
        _gpu.QuadShader.Use();
        _gpu.QuadShader.Set("uViewProjection", viewProjection);
        Textures.Bind(gl, 0, texture);
        // Half-axes may point either way, so culling could drop a mirrored quad. Neither switch is
        // put back afterwards.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
        _gpu.CountDraw(_corners.Count / 3);
        _corners.Clear();
    }

    /// <summary>A corner of a quad, with its packed premultiplied colour and how far that is drained to grey.</summary>
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Colour, float Grey = 0f);
}
