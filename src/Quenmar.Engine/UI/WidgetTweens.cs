namespace Quenmar.Engine;

/// <summary>Tweens of what only widgets have, with the widget as their target.</summary>
public static class WidgetTweens
{
    /// <summary>Fades the widget together with all below it.</summary>
    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, to, seconds);

    /// <summary>Fades the graphic's own colour.</summary>
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, () => graphic.Colour.A, value => graphic.Colour = graphic.Colour.WithAlpha(value), to, seconds);

    public static Tween TweenColour(this Graphic graphic, Colour to, float seconds) =>
        Tween.To(graphic, () => graphic.Colour, value => graphic.Colour = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 to, float seconds) =>
        Tween.To(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, seconds);

    public static Tween TweenVerticalPosition(this ScrollView view, float to, float seconds) =>
        Tween.To(view, () => view.VerticalPosition, value => view.VerticalPosition = value, to, seconds);

    /// <summary>Sets a text and reveals it letter by letter.</summary>
    public static Tween TweenTyping(this Label label, string text, float seconds)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        int count = label.CharacterCount;
        return Tween.Value(label, 0f, count, seconds, shown => label.VisibleCharacters = (int)shown).WithEase(Ease.Linear);
    }
}
