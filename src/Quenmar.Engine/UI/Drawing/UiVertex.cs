namespace Quenmar.Engine;

/// <summary>A corner of a quad.</summary>
/// <param name="Position">Pixels from the screen's lower left corner.</param>
/// <param name="Uv">The place in the picture, with v = 0 at its top.</param>
/// <param name="Colour">The tint as bytes R, G, B, A, premultiplied like the textures.</param>
/// <param name="Grey">1 to draw without colour, else 0.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Colour, float Grey);
