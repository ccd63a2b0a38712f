namespace Quenmar.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Colour">The colour as packed by <see cref="Engine.Colour.Pack"/>.</param>
/// <param name="Glow">How far the surface lights itself after dark, from 0 to 1: windows, lamps, embers.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, float Glow = 0f);
