namespace Quenmar.Content;

/// <summary>Adjustments that return their widget, so that a layout stays one expression.</summary>
public static class WidgetModifiers
{
    /// <summary>Fixes the width, the height or both; null leaves one to the content.</summary>
    public static T Sized<T>(this T widget, float? width, float? height) where T : Widget =>
        widget.Set(each => (each.Width, each.Height) = (width, height));

    /// <summary>Takes the width that a row has to spare, or all of a stack's.</summary>
    public static T Wide<T>(this T widget) where T : Widget => widget.Set(each => each.Fill |= Axes.Horizontal);

    /// <summary>Takes the height that a column has to spare, or all of a row's or a stack's.</summary>
    public static T Tall<T>(this T widget) where T : Widget => widget.Set(each => each.Fill |= Axes.Vertical);

    /// <summary>Floats over the whole of its parent, less a margin that may be negative.</summary>
    public static T Covering<T>(this T widget, float margin = 0f) where T : Widget =>
        widget.Set(each => (each.Floating, each.Fill, each.Margin, each.Width, each.Height) = (true, Axes.Both, margin, null, null));

    /// <summary>Floats at one of its parent's <see cref="Anchors"/>, shifted from there, and takes no room.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0f, float y = 0f) where T : Widget =>
        widget.Set(each => (each.Floating, each.Anchor, each.AnchoredPosition) = (true, anchor, new Vector2(x, y)));

    /// <summary>Sits at one of the <see cref="Anchors"/> of the room that it is given.</summary>
    public static T Anchored<T>(this T widget, Vector2 anchor) where T : Widget => widget.Set(each => each.Anchor = anchor);

    public static T Padded<T>(this T widget, Insets padding) where T : Widget => widget.Set(each => each.Padding = padding);

    public static T Padded<T>(this T widget, float horizontal, float vertical) where T : Widget =>
        widget.Padded(new Insets(horizontal, vertical));

    /// <summary>Changes the gap of a row, column or grid.</summary>
    public static T Spaced<T>(this T widget, float gap) where T : Widget =>
        widget.Set(each => each.Layout = each.Layout is null ? null : each.Layout with { Gap = gap });

    /// <summary>Makes a row's children give way together when it is too narrow, so that like items keep one size.</summary>
    public static T Evenly<T>(this T widget) where T : Widget =>
        widget.Set(each => each.Layout = each.Layout is RowLayout row ? row with { Even = true } : each.Layout);

    public static T Hidden<T>(this T widget) where T : Widget => widget.Set(each => each.SetActive(false));

    public static T Named<T>(this T widget, string name) where T : Widget => widget.Set(each => each.Name = name);

    /// <summary>Keeps the tips of the scene from lying under it, as over counters that must stay readable.</summary>
    public static T KeptClear<T>(this T widget) where T : Widget => widget.Set(each => each.KeepsViewClear = true);

    public static T Moving<T>(this T widget, Func<float, Matrix3x2> motion) where T : Widget => widget.Set(each => each.Motion = motion);

    /// <summary>Stops the pointer, as whatever stands over the world and isn't a button should.</summary>
    public static T Solid<T>(this T widget) where T : Widget => widget.Set(each => each.BlocksPointer = true);

    public static T Tinted<T>(this T graphic, Colour colour) where T : Graphic => graphic.Set(each => each.Colour = colour);

    /// <summary>Sets the text flush left, and lets the label take a row's spare width.</summary>
    public static T Left<T>(this T label) where T : Label => label.Wide().Set(each => each.Alignment = Anchors.Left);

    public static T Right<T>(this T label) where T : Label => label.Set(each => each.Alignment = Anchors.Right);

    /// <summary>Lets the text wrap to this many lines before it shrinks; 0 for any number.</summary>
    public static T Lines<T>(this T label, int lines) where T : Label => label.Set(each => each.MaxLines = lines);

    /// <summary>Adds children.</summary>
    public static T With<T>(this T widget, params ReadOnlySpan<Widget> children) where T : Widget
    {
        foreach (Widget child in children)
        {
            widget.AddChild(child);
            // Whatever holds a scrolling list gives way with it when the screen is too low.
            if (!child.Floating && HoldsList(child))
                widget.Fill |= Axes.Vertical;
        }
        return widget;
    }

    /// <summary>Adds a component, such as the script of a row.</summary>
    public static T Carrying<T>(this T widget, Component component) where T : Widget => widget.Set(each => each.Add(component));

    public static T Set<T>(this T widget, Action<T> change) where T : Widget
    {
        change(widget);
        return widget;
    }

    private static bool HoldsList(Node node) => node is ScrollView || node.Children.Any(HoldsList);
}
