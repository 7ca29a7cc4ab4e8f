using System.Runtime.CompilerServices;

namespace Pomvale.Platform.Widgets;

public enum TextFit
{
    /// <summary>
    /// One line in whatever width it is given. Its text never moves the layout, so it may change every frame.
    /// </summary>
    Shrink,

    /// <summary>As wide as its text.</summary>
    Hug,

    /// <summary>As many lines as it needs.</summary>
    Wrap,
}

/// <summary>
/// Styled text: either written as it stands, or a term's translation with named parameters filled in.
/// </summary>
public sealed class Label(TextStyle style) : Widget, ITintable
{
    Dictionary<string, string>? parameters;
    string written = "";
    string? shown;
    TextLayout? layout;
    Vector2 layoutBox;

    public TextFit Fit { get; init; }
    public Align Alignment { get; init; } = Align.Start;
    public Color Color { get; set; } = Color.White;
    public bool Enabled { get; set; } = true;

    /// <summary>While it has a term, the label shows its translation and follows the language.</summary>
    public string? Term
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    }

    public string Text
    {
        get => shown ??= Term is null ? written : Translate(Term);
        set
        {
            if (written == value)
                return;
            written = value;
            Refresh();
        }
    }

    public TextLayout TextLayout
    {
        get
        {
            if (layout is null || layoutBox != Inside.Size)
                layout = Engine.Typesetter.Set(Text, style, layoutBox = Inside.Size, Alignment, Fit == TextFit.Wrap);
            return layout;
        }
    }

    /// <summary>Where its text is written as it is shown, which may be less than its box.</summary>
    public Rect ShownTextBounds => new Rect(TextOrigin, TextLayout.Size).Moved(ShownBounds.Position - Bounds.Position);

    Vector2 TextOrigin
    {
        get
        {
            var spare = Inside.Size - TextLayout.Size;
            return Inside.Position
                + new Vector2(Alignment.Mirrored(TextLayout.RightToLeft).Offset(spare.X), spare.Y / 2);
        }
    }

    /// <summary>
    /// Sets the text, and allocates nothing when it is the same as before: <c>Write($"{done}/{total}")</c>.
    /// </summary>
    public void Write(ref DefaultInterpolatedStringHandler text) => Text = Reuse(written, ref text);

    public void SetParameter(string name, ref DefaultInterpolatedStringHandler value) =>
        SetParameter(name, Reuse(parameters?.GetValueOrDefault(name), ref value));

    public void SetParameter(string name, string value)
    {
        if (parameters?.GetValueOrDefault(name) == value)
            return;
        (parameters ??= [])[name] = value;
        Refresh();
    }

    /// <summary>The id of the link under a canvas point, if there is one.</summary>
    public string? LinkAt(Vector2 point) =>
        TextLayout.LinkAt(point - (ShownBounds.Position - Bounds.Position) - TextOrigin);

    internal void Refresh()
    {
        (shown, layout) = (null, null);
        if (Fit != TextFit.Shrink)
            InvalidateLayout();
    }

    protected override Vector2 MeasureContent(float width) =>
        Fit == TextFit.Shrink
            ? new Vector2(0, style.Size * Typesetter.LineHeight)
            : Engine
                .Typesetter.Set(Text, style, new(width, float.PositiveInfinity), Alignment, Fit == TextFit.Wrap)
                .Size;

    protected override void Paint(IPainter painter)
    {
        if (Enabled)
            painter.Draw(TextLayout, TextOrigin, Color);
    }

    static string Reuse(string? old, ref DefaultInterpolatedStringHandler text)
    {
        if (old is null || !text.Text.SequenceEqual(old))
            return text.ToStringAndClear();
        text.Clear();
        return old;
    }

    string Translate(string term) =>
        Localizer.Fill(
            Engine.Localizer.Translate(term),
            parameters,
            static (parameters, name) =>
                parameters is not null
                && parameters.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var value)
                    ? value
                    : null
        );
}
