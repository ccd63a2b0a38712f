/*
 * Keeps the typed line in its label and edits it at the end: Insert appends, HandleKey cuts, and
 * both assign Text, which switches the hint and notifies. Keys and caret depend on
 * World.UI.FocusedField, which Enter and Escape clear.
 */
using System.Globalization;

namespace Quenmar.Engine;

/// <summary>One line of text that the player types. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it away.</summary>
public class TextField : Image
{
    private const float CaretWidth = 4f;

    private readonly Label _label;
    private readonly Label? _hint;

    /// <param name="label">Shows the text.</param>
    /// <param name="hint">Shown while the field is empty.</param>
    public TextField(Label label, Label? hint = null)
    {
        _label = AddChild(label);
        _hint = hint is null ? null : AddChild(hint);
        BlocksPointer = true;
    }

    public int MaxLength { get; set; } = 40;
    public Action<string>? OnChange { get; set; }

    public string Text
    {
        get => _label.Text;
        set
        {
            if (value == Text)
                return;
            _label.Text = value;
            _hint?.SetActive(value.Length == 0);
            OnChange?.Invoke(value);
        }
    }

    protected internal override bool TakesPresses => true;

    internal void Insert(string typed)
    {
        // Input that would pass the limit is refused whole, not cut short; assigning Text directly
        // skips this check.
        if (Text.Length + typed.Length <= MaxLength && !typed.Any(char.IsControl))
            Text += typed;
    }

    /// <summary>
    /// Backspace removes the last text element whole: for an e with a combining accent the element
    /// starts are [0], so both characters go.
    /// </summary>
    internal void HandleKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            World.UI.FocusedField = null;
        else if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    protected internal override void DrawOver(Painter painter)
    {
        // The caret blinks, shown for about the first 0.6 of each second.
        if (World.UI.FocusedField != this || World.Clock.RealTime % 1 > 0.6)
            return;
        Vector2 end = Vector2.Transform(new Vector2(_label.Frame.Max.X, 0f), _label.ToParent);
        painter.DrawBox(BoxSprite.Plain, new Rect(end.X, end.Y - _label.FontSize / 2f, CaretWidth, _label.FontSize), _label.Colour);
    }
}
