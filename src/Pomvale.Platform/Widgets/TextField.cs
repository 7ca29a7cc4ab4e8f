/*
 * Edits a line of text that an inner Label holds, so there is no second copy to keep in step. A
 * press takes the canvas's focus; Edit applies the input it is handed, reports a change, and gives
 * the focus up on Enter or Escape.
 */
using System.Globalization;

namespace Pomvale.Platform.Widgets;

/// <summary>One line that the player types into. A click gives it the keyboard.</summary>
public sealed class TextField : Control
{
    const float CaretWidth = 4;
    const int MaxLength = 64;

    readonly Skin skin;
    readonly Label label;

    public TextField(Skin skin)
    {
        this.skin = skin;
        Padding = (30, 0);
        this.Add(label = new Label(skin.Text));
    }

    public string Text
    {
        get => label.Text;
        // Setting the text from code does not raise Changed; Edit does that.
        set => label.Text = value;
    }

    /// <summary>The player typed or deleted something.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    internal void Edit(PlayerInput input)
    {
        var before = Text;
        // Typed text goes in whole or not at all: at 60 characters, five more are dropped, not cut
        // to four.
        if (Text.Length + input.TypedText.Length <= MaxLength)
            Text += input.TypedText;
        // Cuts where the last text element starts, so a letter goes together with its combining
        // accent. Empty text has no last element, hence the check.
        if (input.PressedKey == Key.Backspace && Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (Text != before)
            Changed?.Invoke(Text);
        // Escape lets go of the line, and leaves its window open.
        var submits = input.PressedKey == Key.Enter;
        if (submits || input.Take(Key.Escape))
            Engine.Canvas.Focused = null;
        // The focus is already gone here, so a handler that sets it again keeps it.
        if (submits)
            Submitted?.Invoke(Text);
    }

    protected internal override void OnPress(Vector2 point) => Engine.Canvas.Focused = this;

    protected override void Paint(IPainter painter)
    {
        painter.Draw(skin.Box, Bounds, Shaded(skin.Well));
        base.Paint(painter);
        if (Engine.Canvas.Focused != this)
            return;

        painter.Draw(skin.Box with { Stroke = CaretWidth }, Bounds, skin.Accent);
        var top = new Vector2(Inside.X + label.TextLayout.Size.X + CaretWidth, Bounds.Center.Y - skin.Text.Size / 2);
        if (Engine.Clock.UnscaledTime % 1 < 0.6)
            painter.Draw(RoundedSprite.Square, new Rect(top, new Vector2(CaretWidth, skin.Text.Size)), skin.Text.Color);
    }
}
