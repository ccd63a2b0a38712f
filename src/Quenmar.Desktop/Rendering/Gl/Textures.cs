/*
 * Create runs through Bind and SetSampling, so a new texture is left bound to unit 0, which also
 * becomes the active unit.
 */
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>Makes and binds smoothly filtered RGBA textures.</summary>
internal static unsafe class Textures
{
    /// <summary>
    /// Null pixels reserve the room without filling it, as a render target needs.
    /// </summary>
    public static uint Create(GL gl, int width, int height, void* pixels, GLEnum wrap = GLEnum.ClampToEdge)
    {
        uint texture = gl.GenTexture();
        Bind(gl, 0, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        SetSampling(gl, wrap);
        return texture;
    }

    /// <summary>
    /// Acts on the texture bound to the active unit. The plain linear filter matters, as the
    /// default one expects mipmaps and Create uploads only the base level.
    /// </summary>
    public static void SetSampling(GL gl, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static void Bind(GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
