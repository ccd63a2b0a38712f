namespace Quenmar.Engine;

/// <summary>
/// Shows a text with colour tags. It wraps, and shrinks towards <see cref="MinFontSize"/> until its words are whole and
/// its lines fit; a single line that is still too long is then condensed.
/// </summary>
public class Label : Graphic
{
    /// <summary>The distance between two baselines, in ems: enough for stacked Thai and Vietnamese marks.</summary>
    public const float LineHeight = 1.28f;

    // In ems: the baseline's depth below the top of its line, and how much of the leading a tight box may cut.
    private const float Baseline = 0.99f;
    private const float SpareLeading = 0.2f;

    /// <summary>A line condensed further than this no longer reads well, and counts as clipped.</summary>
    private const float NarrowestReadable = 0.72f;

    private readonly List<TextLine> _lines = [];
    private ShapedText? _shaped;
    private CjkStyle _shapedStyle;
    private Vector2? _fittedTo;
    private float _fittedSize;
    private bool _fits;

    public string Text
    {
        get;
        set
        {
            VisibleCharacters = int.MaxValue;
            if (field == value)
                return;
            (field, _shaped, _fittedTo) = (value, null, null);
            InvalidateLayout();
        }
    } = "";

    public float FontSize { get; set => Refit(ref field, value); } = 36f;

    /// <summary>The smallest size that best fit may choose; null turns best fit off.</summary>
    public float? MinFontSize { get; set => Refit(ref field, value); }

    /// <summary>The most lines that the text may wrap to; 0 for any number.</summary>
    public int MaxLines { get; set => Refit(ref field, value); }

    /// <summary>Where the text sits in the label, as one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Centre;

    /// <summary>The thickness of the outline in ems; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>How many characters are drawn, until the text is next set. The rest keep their room, so typing moves no line.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Shaped.Characters;

    /// <summary>The characters that no shipped font has.</summary>
    public int MissingGlyphs => Shaped.MissingGlyphs;

    public int LineCount => Fitted()._lines.Count;

    /// <summary>The font size that best fit chose.</summary>
    public float FittedSize => Fitted()._fittedSize;

    /// <summary>Whether the text overflows or cuts a word even at its smallest size.</summary>
    public bool IsClipped => !Fitted()._fits;

    private ShapedText Shaped
    {
        get
        {
            if (_shaped is null || _shapedStyle != World.UI.CjkStyle)
                (_shapedStyle, _shaped, _fittedTo) = (World.UI.CjkStyle, FontSet.Shipped.Shape(Text, World.UI.CjkStyle), null);
            return _shaped;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        Rect room = Padding.Shrink(Frame);
        FitTo(room.Size);
        if (OutlineWidth > 0f)
            DrawLines(painter, room, outline: true);
        DrawLines(painter, room, outline: false);
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        FitTo(new Vector2(maxWidth, Height - Padding.Size.Y ?? float.PositiveInfinity));
        float height = MaxLines == 1 ? FontSize : Math.Max(_lines.Count, 1) * _fittedSize;
        return new Vector2(MathF.Min(WidestLine() * _fittedSize, maxWidth), height * LineHeight);
    }

    private void Refit<T>(ref T setting, T value)
    {
        _fittedTo = null;
        Change(ref setting, value);
    }

    private Label Fitted()
    {
        FitTo(Padding.Shrink(LocalRect).Size);
        return this;
    }

    private void FitTo(Vector2 room)
    {
        ShapedText shaped = Shaped;
        if (_fittedTo == room)
            return;
        _fittedTo = room;
        float smallest = MathF.Min(MinFontSize ?? FontSize, FontSize);
        for (_fittedSize = FontSize; ; _fittedSize = MathF.Max(_fittedSize - 1f, smallest))
        {
            bool isLast = _fittedSize <= smallest;
            bool wordsWhole = shaped.Wrap(MaxLines == 1 ? float.PositiveInfinity : room.X / _fittedSize, _lines);
            _fits = wordsWhole && (MaxLines == 0 || _lines.Count <= MaxLines)
                && Condensing(room.X) >= (isLast ? NarrowestReadable : 0.995f)
                && (_lines.Count * LineHeight - SpareLeading) * _fittedSize <= room.Y;
            if (_fits || isLast)
                return;
        }
    }

    private float WidestLine()
    {
        float widest = 0f;
        foreach (TextLine line in _lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    private float Condensing(float width) => WidestLine() * _fittedSize is > 0f and var wanted ? MathF.Min(width / wanted, 1f) : 1f;

    private void DrawLines(Painter painter, Rect room, bool outline)
    {
        Glyph[] glyphs = Shaped.Glyphs;
        var em = new Vector2(_fittedSize * Condensing(room.Width), _fittedSize);
        float height = _lines.Count * LineHeight * em.Y;
        float top = room.Y + Alignment.Y * (room.Height - height) + height;
        ITextShade? shade = outline ? null : Get<ITextShade>();
        for (int row = 0; row < _lines.Count; row++)
        {
            TextLine line = _lines[row];
            var pen = new Vector2(room.X + Alignment.X * (room.Width - line.Width * em.X), top - (row * LineHeight + Baseline) * em.Y);
            for (int i = line.Start; i < line.End && glyphs[i].Character < VisibleCharacters; pen.X += glyphs[i++].Advance * em.X)
            {
                if (glyphs[i].Is(GlyphTraits.Space))
                    continue;
                Colour colour = outline ? OutlineColour : glyphs[i].Colour ?? Colour.WithAlpha(1f);
                colour = colour.WithAlpha(colour.A * Colour.A);
                Colour upper = shade?.Shade(colour, 1f - (float)row / _lines.Count) ?? colour;
                Colour lower = shade?.Shade(colour, 1f - (row + 1f) / _lines.Count) ?? colour;
                painter.DrawGlyph(glyphs[i], pen + glyphs[i].Offset * em, em, outline ? OutlineWidth : 0f, upper, lower);
            }
        }
    }
}
