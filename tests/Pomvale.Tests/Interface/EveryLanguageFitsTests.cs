using System.Text.RegularExpressions;
using Pomvale.Desktop.Text;

namespace Pomvale.Tests;

/// <summary>Plays the tour of screens in each language, at the smallest window, with the real fonts.</summary>
[Trait("Speed", "Slow")]
public class EveryLanguageFitsTests
{
    static readonly Vector2 SmallestWindow = new(960, 540);

    /// <summary>A text may shrink to fit, but not past where it can still be read.</summary>
    const float SmallestShare = 0.45f;

    /// <summary>No style is smaller than this in the smallest window, where body text is 13.5 pixels high.</summary>
    const float SmallestStylePixels = 10;

    /// <summary>Nor does a long word in one language shrink further than this to fit its box.</summary>
    const float SmallestPixels = 9;

    const float Slack = 0.5f;

    /// <summary>Two dots that are not an ellipsis read as a word cut short.</summary>
    static readonly Regex CutShort = new(@"\w\.\.(?!\.)");

    [LinuxDesktopFact]
    public void Every_text_on_every_screen_fits_its_box_and_has_every_letter_in_every_language()
    {
        var languages = LanguagesOf(new Fonts());
        var counts = new int[languages.Count];
        var faults = new List<(string Fault, string Sight)>[languages.Count];
        // Each tour has fonts of its own, as they keep what they have shaped.
        Parallel.For(
            0,
            languages.Count,
            at =>
            {
                var fonts = new Fonts();
                faults[at] = [];
                new Tour(
                    SmallestWindow,
                    fonts,
                    languages[at],
                    (engine, sight) =>
                        counts[at] += Check(engine, fonts, languages[at], fault => faults[at].Add((fault, sight)))
                ).Run();
            }
        );

        var labels = counts.Sum();
        // A fault shows on many screens; it is named once, with the first of them.
        var all = faults
            .SelectMany(list => list)
            .GroupBy(fault => fault.Fault)
            .Select(fault => $"{fault.Key} ({fault.Count()} screens, first {fault.First().Sight})")
            .ToList();
        Assert.True(labels > 1000 * languages.Count, $"Only {labels} texts were seen.");
        Assert.True(all.Count == 0, $"{all.Count} faults in {labels} texts:\n{string.Join("\n", all.Take(400))}");
    }

    /// <summary>
    /// The box that a label has been pushed out of, if any. A widget pinned in place and a scrolling list may
    /// hang over their edges on purpose.
    /// </summary>
    static Widget? Outside(Label label)
    {
        var bounds = label.ShownBounds;
        foreach (var holder in label.Lineage().Skip(1))
        {
            if (holder is ScrollView || holder.IgnoreLayout)
                return null;
            var box = holder.ShownBounds;
            if (
                holder is Image
                && (
                    bounds.X < box.X - Slack
                    || bounds.Y < box.Y - Slack
                    || bounds.Right > box.Right + Slack
                    || bounds.Bottom > box.Bottom + Slack
                )
            )
                return holder;
        }
        return null;
    }

    /// <summary>Whether a label reaches past the window, where no list scrolls it into view and no thing of the world
    /// carries it.</summary>
    static bool OffScreen(Label label, Vector2 canvas)
    {
        var bounds = label.ShownBounds;
        var isInView =
            bounds.X >= -Slack
            && bounds.Y >= -Slack
            && bounds.Right <= canvas.X + Slack
            && bounds.Bottom <= canvas.Y + Slack;
        return !isInView
            && !label
                .Lineage()
                .Any(holder =>
                    holder is ScrollView || holder.IgnoreLayout || holder.Behaviour<WorldAnchor>() is not null
                );
    }

    static List<string> LanguagesOf(Fonts fonts)
    {
        using var game = new TestGame();
        fonts.Follow(game.Engine.Localizer);
        return [.. game.Engine.Localizer.Languages];
    }

    static int Check(Engine engine, Fonts fonts, string where, Action<string> fault)
    {
        engine.Canvas.UpdateLayout();
        var labels = engine
            .Canvas.Root.Descendants()
            .OfType<Label>()
            .Where(label => label.IsShown && label.Enabled && label.Text != "")
            .ToList();
        foreach (var label in labels)
        {
            var (layout, box) = (label.TextLayout, label.ShownBounds.Size);
            var text = Player.Read(label);
            if (layout.Size.X > box.X + Slack || layout.Size.Y > box.Y + Slack)
                fault($"{where}: \"{text}\" is {layout.Size} in a box of {box}");
            if (layout.Runs.Any(run => run.Size < run.Style.Size * SmallestShare))
                fault($"{where}: \"{text}\" shrinks too far in a box of {box}");
            else if (layout.Runs.Min(run => run.Size) * engine.Canvas.Scale is var pixels and < SmallestPixels)
                fault($"{where}: \"{text}\" is {pixels:0.0} px high, too small to read, in a box of {box}");
            if (layout.Runs.Min(run => run.Style.Size) * engine.Canvas.Scale is var styled and < SmallestStylePixels)
                fault($"{where}: \"{text}\" is styled {styled:0.0} px high, too small to read");
            if (OffScreen(label, engine.Canvas.Size))
                fault($"{where}: \"{text}\" is cut off by the window's edge at {label.ShownBounds}");
            if (Outside(label) is { } holder)
                fault($"{where}: \"{text}\" sticks out of a {holder.GetType().Name} of {holder.ShownBounds.Size}");
            if (CutShort.IsMatch(text))
                fault($"{where}: \"{text}\" looks cut off");
            foreach (var run in layout.Runs)
                if (
                    Array.Exists(
                        fonts.Shape(run.Text, run.Style.Weight).Glyphs,
                        glyph => glyph.Id == Fonts.MissingGlyph
                    )
                )
                    fault($"{where}: \"{run.Text}\" in \"{text}\" has a letter that no font has");
        }
        return labels.Count;
    }
}
