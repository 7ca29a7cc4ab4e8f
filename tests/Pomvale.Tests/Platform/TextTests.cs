/*
 * Checks the way from markup, terms and placeholders to runs of text with a size, a colour and a
 * place. Most tests call the typesetter, the localizer or the font shaper directly; the label test
 * goes through the canvas, where a step has to pass before a change of language is read back.
 * Colours, styles and languages are registered on the test's engine, and that has to happen before
 * the text that uses them is set.
 */
using Pomvale.Desktop.Text;

namespace Pomvale.Tests;

public class TextTests : EngineTest
{
    static readonly TextStyle Plain = new(20, Color.White);

    [Fact]
    public void Tags_nest_and_what_is_no_tag_stays_text()
    {
        var markup = Engine.Typesetter.Markup;
        markup.Colors["green"] = 0x00FF00;
        markup.Styles["Big"] = new TextStyle(60, 0x0000FF);

        // A tag changes only what it names: c takes size 40 and stays green, and e turns red but
        // keeps the 60 of Big. The closing tag before f has nothing to close, so it leaves neither
        // text nor a change of size.
        var text =
            """a <color="green">b <size=40>c</size></color> <style=Big>d <color=#FF0000>e</color></style> 1<2 </size>f""";
        (string, float, Color)[] expected =
        [
            ("a", 20, 0xFFFFFF),
            ("b", 20, 0x00FF00),
            ("c", 40, 0x00FF00),
            ("d", 60, 0x0000FF),
            ("e", 60, 0xFF0000),
            ("1<2", 20, 0xFFFFFF),
            ("f", 20, 0xFFFFFF),
        ];
        Assert.Equal(
            expected,
            Engine.Typesetter.Set(text, Plain).Runs.Select(run => (run.Text, run.Size, run.Style.Color))
        );
    }

    /// <summary>
    /// The newline that ends the second text adds no third line. In the third, the % follows a
    /// closing tag without a space, so it has to stay with bbbb: a tag is no place to break.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100, 1000, true, 2, false)]
    [InlineData("one\ntwo\n", 1000, 1000, false, 2, false)]
    [InlineData("aaaa <size=20>bbbb</size>%", 100, 1000, true, 2, false)]
    [InlineData("one two three", 100, 1000, false, 1, true)]
    [InlineData("unbreakableword", 100, 1000, true, 1, true)]
    [InlineData("one two three four five six", 100, 40, true, 2, true)]
    public void Text_wraps_or_shrinks_and_never_leaves_its_box(
        string text,
        float width,
        float height,
        bool wrap,
        int lines,
        bool shrinks
    )
    {
        var layout = Engine.Typesetter.Set(text, Plain, new Vector2(width, height), Align.Start, wrap);

        Assert.True(layout.Size.X <= width + 0.1f && layout.Size.Y <= height + 0.1f, $"It is {layout.Size}.");
        // Runs on one line share a baseline, so the distinct baselines count the lines.
        Assert.Equal(lines, layout.Runs.DistinctBy(run => run.Baseline).Count());
        Assert.Equal(shrinks, layout.Runs[0].Size < Plain.Size);
    }

    [Fact]
    public void A_label_follows_its_parameters_and_the_language_and_knows_its_links()
    {
        Engine.Localizer.AddLanguage(
            "English",
            new Dictionary<string, string> { ["hi"] = "Hi {NAME}", ["only"] = "{0} of {1} {2}" }
        );
        Engine.Localizer.AddLanguage(
            "German",
            new Dictionary<string, string> { ["hi"] = """Hallo <link="me">{NAME}</link>""" }
        );
        var label = new Label(Plain)
        {
            Term = "hi",
            Fit = TextFit.Hug,
            Anchor = Anchor.TopLeft,
        };
        Engine.Canvas.Add(label);

        label.SetParameter("NAME", "Carl");
        Assert.Equal("Hi Carl", label.Text);
        Engine.Localizer.CurrentLanguage = "German";
        Player.Step();
        Assert.Equal("Hallo Carl", Player.Read(label));
        Assert.Equal((null, "me"), (label.LinkAt(new Vector2(10, 10)), label.LinkAt(new Vector2(80, 10))));
        // German lacks this term, so the English one is used although German is current. Only two
        // values are given, so {2} stays.
        Assert.Equal("1 of 2 {2}", Engine.Localizer.Format("only", "1", "2"));
    }

    [Theory]
    [InlineData("{A} and {B}", "1 and 2")]
    [InlineData("{A}{B}{A}", "121")]
    [InlineData("{{A}}", "{1}")]
    [InlineData("{A {B}", "{A 2")]
    [InlineData("{} {A B} {A", "{} {A B} {A")]
    [InlineData("{missing} {A}", "{missing} 1")]
    [InlineData("{Größe_2}: {A}", "x: 1")]
    [InlineData("no placeholder", "no placeholder")]
    public void Placeholders_with_a_value_are_filled_and_the_rest_stay_as_written(string text, string filled)
    {
        Dictionary<string, string> values = new()
        {
            ["A"] = "1",
            ["B"] = "2",
            ["Größe_2"] = "x",
        };
        // The lookup gives null for an unknown name, and that leaves its placeholder as written.
        Assert.Equal(filled, Localizer.Fill(text, values.GetValueOrDefault));
    }

    [LinuxDesktopFact]
    public void Scripts_that_the_games_typeface_lacks_are_shaped_with_a_system_font()
    {
        var fonts = new Fonts();
        var mixed = fonts.Shape("12ก", FontWeight.Body).Glyphs;
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(mixed, glyph => glyph.Id == 0);
        Assert.NotSame(mixed[0].Font, mixed[2].Font);

        // An Arabic letter takes another form when it is joined.
        var alone = fonts.Shape("م", FontWeight.Body).Glyphs[0].Id;
        Assert.DoesNotContain(fonts.Shape("ممم", FontWeight.Body).Glyphs, glyph => glyph.Id == alone);
    }
}
