namespace Quenmar.Engine;

/// <summary>A named notice that a clip raises when it passes a moment, given in seconds.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Argument = 0);
