namespace Quenmar.Engine;

/// <summary>A run of quads that share a picture and a clip, and so take one draw call.</summary>
/// <param name="Source">An <see cref="AtlasPage"/>; or a <see cref="ModelSprite"/> or <see cref="Figure"/> for the renderer to photograph.</param>
/// <param name="Clip">The pixels that may be touched, from the screen's lower left corner.</param>
/// <param name="PixelSize">The size at which a photograph is shown, leaving out passing animations of scale.</param>
public readonly record struct UiBatch(object Source, int FirstQuad, int QuadCount, Rect Clip, Vector2 PixelSize);
