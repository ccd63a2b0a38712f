/*
 * Generates the harness page from its sections: each becomes a card with a row per field and a
 * two-column grid of buttons. Edits go straight into the field's Text, and a button hands its
 * action to harness.Press. Button captions come from the action's method name, so renaming a
 * method renames its button and its widget.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The harness's page. It is for those who read the code, so fields and buttons go by their names in it.</summary>
internal static class HarnessLayout
{
    private const float NameWidth = 340f, InputWidth = 260f;

    private static readonly TextStyle Name = TextStyle.Body with { Size = 32 };

    public static void Register(AssetLibrary assets) => assets.AddLayout<TextScript>(harness =>
    {
        Widget[] sections = [.. harness.Sections.Select(section => Section(harness, section))];
        harness.figure = Model(FigureModel.Dancer, 240, 280);
        return ScrollList(Column(sections).With(harness.figure));
    });

    private static Widget Section(TextScript harness, HarnessSection section) => Card([.. section.Fields.Select(FieldRow)]).Spaced(Theme.SmallGap)
        .With(Grid(2, [.. section.Buttons.Select(button => ButtonOf(harness, button))]).Spaced(Theme.SmallGap));

    private static Widget ButtonOf(TextScript harness, Action button) => DeveloperLayout
        .Command(Tone.Premium, Value(TextStyle.Caption, button.Method.Name), () => harness.Press(button)).Named(button.Method.Name);

    private static Widget FieldRow(HarnessField field) =>
        Row(Value(Name, field.Name).Left().Sized(NameWidth, null)).With(field.IsSwitch ? SwitchOf(field) : InputOf(field));

    /// <summary>
    /// Both pictures of the switch exist at once and exactly one is active. It starts off, and the
    /// field's text is not written until the first tap.
    /// </summary>
    private static Widget[] SwitchOf(HarnessField field)
    {
        MyButton on = Switch(on: true).Hidden(), off = Switch(on: false);
        on.OnClick = off.OnClick = () =>
        {
            // The order matters, as the second line reads what the first has set. On the first tap
            // off is active, so on becomes active, off is hidden and the text becomes On; the next
            // tap reverses this and empties the text.
            on.SetActive(off.ActiveSelf);
            off.SetActive(!on.ActiveSelf);
            field.Text = on.ActiveSelf ? HarnessField.On : "";
        };
        return [Stack(on, off).Padded(Theme.SmallGap).Named(field.Name)];
    }

    private static Widget[] InputOf(HarnessField field)
    {
        Label meaning = Value(TextStyle.Note).Left();
        TextField input = Field(field.Hint).Sized(InputWidth, 72).Named(field.Name).Set(box => box.Fill = Axes.None);
        input.OnChange = text =>
        {
            field.Text = text;
            // The typed text is stored even before the game has loaded, but its meaning stays
            // blank until then. Afterwards a null from Read shows as a red question mark. Loading
            // does not refresh this label; the next edit does.
            meaning.Text = !GameEntry.IsLoaded ? "" : field.Read() ?? "<color=red>?</color>";
        };
        return [input, meaning];
    }
}
