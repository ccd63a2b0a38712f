namespace Quenmar.Engine;

/// <summary>Specks that the wind carries across the widget, tumbling as they go.</summary>
public sealed class Drift : UiEffect
{
    // Stepping by these scatters any number of specks evenly, each in a different way.
    private const float HeightStep = 0.618034f;
    private const float PhaseStep = 0.754878f;
    private const float VigourStep = 0.56984f;
    private const float Flutter = 30f;

    public int Count { get; set; } = 48;
    public float SpeckSize { get; set; } = 40f;

    protected internal override void Draw(Painter painter)
    {
        for (int i = 0; IsPlaying && i < Count; i++)
        {
            float vigour = 0.5f + 0.5f * (i * VigourStep % 1f), way = Rounds * vigour + i * PhaseStep;
            Vector2 centre = Frame.Min + Frame.Size * new Vector2(way % 1f, i * HeightStep % 1f);
            centre.Y += Flutter * MathF.Sin(way * 30f);
            painter.DrawSpark(Sprite, SpeckSize,
                Matrix3x2.CreateScale(vigour) * Matrix3x2.CreateRotation(way * -24f) * Matrix3x2.CreateTranslation(centre),
                Colour.WithAlpha(Colour.A * MathF.Min(Rounds * Seconds, 1f)));
        }
    }
}
