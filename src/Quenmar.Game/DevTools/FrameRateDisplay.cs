/*
 * Update counts frames and adds up game time until more than one second has passed, then stores
 * the rate in FPS and starts a new count. Refresh writes only to a shown label, so measuring goes
 * on while it is hidden.
 */
namespace Quenmar;

/// <summary>Measures the frame rate over each second of game time, and can show it in the colour of its health.</summary>
public sealed class FrameRateDisplay : Component, IUpdate
{
    private const float Poor = 30f, Fair = 45f;
    private static readonly Colour Red = new(1f, 0f, 0f), Yellow = new(1f, 0.9215686f, 0.0156863f), Green = new(0f, 1f, 0f);

    private int FrameCount;
    private float timePassed;

    public Label label = null!;

    public float FPS { get; private set; }

    public Colour FPSColor => FPS switch { < Poor => Red, < Fair => Yellow, _ => Green };

    public bool IsShown
    {
        get => label.ActiveSelf;
        set
        {
            label.SetActive(value);
            Refresh();
        }
    }

    public void Update()
    {
        FrameCount++;
        timePassed += World.Clock.DeltaTime;
        if (timePassed <= 1f)
            return;
        // TimeScale turns game seconds back into real ones: at 2, 31 frames in 1.01 game seconds
        // give about 61.
        FPS = World.Clock.TimeScale * FrameCount / timePassed;
        (FrameCount, timePassed) = (0, 0f);
        Refresh();
    }

    private void Refresh()
    {
        if (IsShown)
            (label.Text, label.Colour) = ($"FPS: {FPS:F0}", FPSColor);
    }
}
