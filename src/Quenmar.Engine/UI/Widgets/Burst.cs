namespace Quenmar.Engine;

/// <summary>Sparks that fly out from the widget's middle and fade: all at once, or one after another when it loops.</summary>
public sealed class Burst : UiEffect
{
    // Stepping by these spreads any number of sparks evenly without a pattern that the eye picks up.
    private const float GoldenAngle = 2.39996f;
    private const float GoldenRatio = 0.618034f;

    public int Count { get; set; } = 12;
    public float Radius { get; set; } = 120f;
    public float SparkSize { get; set; } = 48f;

    protected internal override void Draw(Painter painter)
    {
        for (int i = 0; IsPlaying && i < Count; i++)
        {
            float age = Loop ? (Rounds + (float)i / Count) % 1f : Rounds;
            float vigour = 0.55f + 0.45f * (i * GoldenRatio % 1f);
            float distance = Radius * vigour * (1f - MathF.Pow(1f - age, 3f));
            Vector2 centre = Frame.Centre + new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle)) * distance;
            float scale = vigour * MathF.Sin(MathF.Sqrt(age) * MathF.PI);
            painter.DrawSpark(Sprite, SparkSize, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(age + i)
                * Matrix3x2.CreateTranslation(centre), Colour);
        }
    }
}
