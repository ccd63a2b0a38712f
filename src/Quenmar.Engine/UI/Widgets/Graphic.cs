namespace Quenmar.Engine;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : Widget
{
    /// <summary>The colour of a text or the tint of a picture. Unlike <see cref="Widget.Alpha"/>, it leaves the children alone.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How the widget itself is drawn, or null for plainly; unlike <see cref="Widget.Grey"/>, it leaves the children alone.</summary>
    public UiMaterial? Material { get; set; }
}
