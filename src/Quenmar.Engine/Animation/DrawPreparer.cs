namespace Quenmar.Engine;

/// <summary>The listed base of draw preparers, by which a renderer finds those of the scene without walking it.</summary>
public abstract class DrawPreparer : Listed<DrawPreparer>, IDrawPreparer
{
    public abstract void PrepareToDraw();
}
