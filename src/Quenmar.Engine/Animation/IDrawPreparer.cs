namespace Quenmar.Engine;

/// <summary>A component with work that matters only to the eye, which play without a window never pays for.</summary>
public interface IDrawPreparer
{
    /// <summary>Called on an active node just before it and its children are drawn.</summary>
    void PrepareToDraw();
}
