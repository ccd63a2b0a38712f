namespace Quenmar.Content;

/// <summary>The size, colour and wrapping of one kind of text.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>The name of a thing, on parchment.</summary>
    public static readonly TextStyle Heading = new(42, Theme.Frame);

    /// <summary>A line or a figure on parchment.</summary>
    public static readonly TextStyle Body = new(36, Theme.Ink);

    /// <summary>What an empty field is for.</summary>
    public static readonly TextStyle Hint = Body with { Colour = Theme.SoftInk.WithAlpha(0.5f) };

    /// <summary>Running text on parchment, of any length.</summary>
    public static readonly TextStyle Paragraph = new(34, Theme.SoftInk) { Lines = 0 };

    /// <summary>A remark of up to two lines on parchment.</summary>
    public static readonly TextStyle Note = new(32, Theme.SoftInk) { Lines = 2 };

    /// <summary>Why something can't be done, on parchment.</summary>
    public static readonly TextStyle Warning = new(34, Colour.Hex(0xd9432e)) { Lines = 2 };

    /// <summary>White with an outline: over the world, on dark bars and on pictures.</summary>
    public static readonly TextStyle Light = new(36, Colour.White) { Outline = 0.1f };

    public static readonly TextStyle Caption = Light with { Size = 30, Outline = 0.13f };
    public static readonly TextStyle ButtonLabel = Light with { Size = 42 };
    public static readonly TextStyle Title = Light with { Size = 52 };

    /// <summary>A golden headline or prize.</summary>
    public static readonly TextStyle Banner = Light with { Size = 76, Colour = Theme.Gold };

    /// <summary>The most lines before it shrinks; 0 for any number.</summary>
    public int Lines { get; init; } = 1;

    /// <summary>In ems.</summary>
    public float Outline { get; init; }

    internal T ApplyTo<T>(T label) where T : Label
    {
        const float SmallestShare = 0.68f;
        (label.FontSize, label.MinFontSize, label.MaxLines) = (Size, MathF.Round(Size * SmallestShare), Lines);
        (label.Colour, label.OutlineWidth, label.OutlineColour) = (Colour, Outline, Theme.Outline);
        return label;
    }
}
