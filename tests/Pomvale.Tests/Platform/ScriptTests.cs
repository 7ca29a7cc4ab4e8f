/*
 * Checks how text of many scripts is laid out: reading order, wrapping, fonts and the choice of
 * language. Most tests set a string with the typesetter, group the resulting runs by baseline into
 * lines, and compare their words, widths or sizes. Widths are measured from the text itself, so
 * the tests do not depend on the measurements of a particular font. The last two turn to the
 * desktop fonts and to the localizer's languages.
 */
using System.Globalization;
using System.Text;
using Pomvale.Desktop.Text;

namespace Pomvale.Tests;

public class ScriptTests : EngineTest
{
    static readonly TextStyle Plain = new(20, Color.White);

    /// <summary>Each line's words from left to right, lines joined by " / ".</summary>
    string Shown(string text, float width = 10000)
    {
        // The default width is far wider than the samples, so only a line break in the text starts
        // a new line unless a caller passes a width.
        var layout = Engine.Typesetter.Set(text, Plain, new Vector2(width, 10000), Align.Start, wrap: true);
        return string.Join(
            " / ",
            layout
                .Runs.GroupBy(run => run.Baseline)
                .Select(line => string.Concat(line.OrderBy(run => run.Box.X).Select(Spaced)).TrimEnd())
        );

        // The rough measurer gives each letter the same width, so whatever is wider has a space after it.
        static string Spaced(TextRun run) =>
            run.Box.Width > new RoughTextMeasurer().Measure(run.Text, default) * run.Size + 0.01f
                ? run.Text + " "
                : run.Text;
    }

    /// <summary>
    /// The expected strings list the runs by their place on the screen, from left to right, so a
    /// right-to-left sentence has its first word at the end.
    /// </summary>
    [Theory]
    // Right to left, a number stays as it is written and the arrow between two turns round.
    [InlineData("المستوى 5 -> 6", "6 <- 5 المستوى")]
    [InlineData("x{0} -> x1.5K", "x{0} -> x1.5K")]
    [InlineData("السرعة:x2 -> x3", "x3 <- x2:السرعة")]
    [InlineData("يحصل +15% ذهب", "ذهب +15% يحصل")]
    [InlineData("جارٍ البحث…\n00:29", "…البحث جارٍ / 00:29")]
    [InlineData("المانا 86/290", "86/290 المانا")]
    // Brackets face the words they hold.
    [InlineData("(مرحبا) عالم", "عالم (مرحبا)")]
    // A Latin name keeps its order among Arabic words, and Arabic its order among English ones.
    [InlineData("زر Big Button أحمر", "أحمر Big Button زر")]
    [InlineData("Level مستوى كبير 3", "Level 3 كبير مستوى")]
    public void Mixed_directions_are_shown_in_reading_order(string text, string shown) =>
        Assert.Equal(shown, Shown(text));

    [Fact]
    public void Right_to_left_text_wraps_first_and_keeps_to_the_right()
    {
        Engine.Typesetter.Markup.Colors["gold"] = 0xFFD700;
        const string text = """أ <color="gold">ب 12</color> ج د""";
        // Just wide enough for the first three words, with 1 to spare for rounding.
        var width = Engine.Typesetter.Set("أ ب 12", Plain).Size.X + 1;

        // Lines are filled in reading order and only then turned round. Turning first would put
        // the last words of the sentence on the first line.
        Assert.Equal("12 ب أ / د ج", Shown(text, width));
        var layout = Engine.Typesetter.Set(text, Plain, new Vector2(width, 1000), Align.Start, wrap: true);
        Assert.True(layout.RightToLeft);
        var gold = layout.Runs.Where(run => run.Style.Color == 0xFFD700).Select(run => run.Text);
        // The colour follows its words through the reordering, though the number now stands to the
        // left of the letter.
        Assert.Equal(["12", "ب"], gold);
        var last = layout.Runs.Where(run => run.Baseline == layout.Runs[^1].Baseline);
        // The shorter last line must end at the right edge of the block, not start at its left.
        Assert.Equal(layout.Size.X, last.Max(run => run.Box.Right), 0.5f);
    }

    [Theory]
    [InlineData("日本語のテキストです。とても長い文章。", 4)]
    [InlineData("这是一个很长的中文句子，没有空格。", 4)]
    [InlineData("สวัสดีครับยินดีต้อนรับสู่หมู่บ้าน", 4)]
    public void Text_without_spaces_wraps_between_letters_but_never_before_a_mark_or_closing_sign(
        string text,
        int atLeastLines
    )
    {
        // A fifth of the full width when four lines are asked for, so text that keeps its size
        // needs more than the minimum.
        var width = Engine.Typesetter.Set(text, Plain).Size.X / (atLeastLines + 1);
        var layout = Engine.Typesetter.Set(text, Plain, new Vector2(width, 10000), Align.Start, wrap: true);
        var lines = layout.Runs.GroupBy(run => run.Baseline).Select(line => string.Concat(line.Select(r => r.Text)));

        // Joining the lines gives back the very text, so wrapping neither drops, repeats nor adds
        // a letter.
        Assert.Equal(text, string.Concat(lines));
        Assert.True(lines.Count() >= atLeastLines, string.Join(" / ", lines));
        // The first line is skipped because its start is not a place where the text was broken.
        foreach (var line in lines.Skip(1))
        {
            // Read as a whole rune, as a char could be half of a surrogate pair.
            var first = Rune.GetRuneAt(line, 0);
            Assert.False(Rune.GetUnicodeCategory(first) is UnicodeCategory.NonSpacingMark, line);
            Assert.DoesNotContain(first.ToString(), "、。，．）」ーっ");
        }
        Assert.True(layout.Size.X <= width + 0.1f);
    }

    [Theory]
    // Katakana words, with the colon and the long vowel mark that belong to them.
    [InlineData("広告なしでボーナス", "ボーナス")]
    [InlineData("ランナー1レベルごとのポイント：", "ランナー|レベル|ポイント：")]
    // Thai ends a line between the words of the game's texts only.
    [InlineData("นักวิ่งชำนาญ", "นัก|วิ่ง|ชำนาญ")]
    [InlineData("ยิ่งมีนักวิ่งมาก แต่ละตัวยิ่งกระทืบแรง", "ยิ่ง|มี|นัก|วิ่ง|มาก|แต่ละ|ตัว|กระทืบ|แรง")]
    public void A_line_never_ends_inside_a_word_that_fits_on_one(string text, string words)
    {
        // This test takes its typesetter from a whole game instead of the bare engine the other
        // tests use.
        using var game = new TestGame();
        var typesetter = game.Engine.Typesetter;
        var whole = words.Split('|');
        // The widest listed word is the narrowest width tried, so each listed word fits on a line
        // and there is no excuse for cutting it. From there the width grows by 3 up to the whole
        // text, which moves the breaks through many places.
        var widest = whole.Max(word => typesetter.Set(word, Plain).Size.X);
        for (var width = widest; width <= typesetter.Set(text, Plain).Size.X; width += 3)
        {
            var layout = typesetter.Set(text, Plain, new Vector2(width, 10000), Align.Start, wrap: true);
            var lines = layout
                .Runs.GroupBy(run => run.Baseline)
                .Select(line => string.Concat(line.Select(run => run.Text)))
                .ToList();
            // Keeping the size rules out making words fit by shrinking them.
            Assert.Equal(Plain.Size, layout.Runs[0].Size);
            // Each pair of neighbouring lines is tested against each way to cut each word: for
            // レベル, a line ending in レ before one starting with ベル, or レベ before ル. A single line
            // makes no pairs and passes.
            foreach (var (line, next) in lines.Zip(lines.Skip(1)))
                Assert.DoesNotContain(
                    whole,
                    word =>
                        Enumerable
                            .Range(1, word.Length - 1)
                            .Any(cut => line.EndsWith(word[..cut]) && next.StartsWith(word[cut..]))
                );
        }
    }

    [Fact]
    public void A_katakana_word_longer_than_a_line_still_breaks_rather_than_shrinks()
    {
        const string text = "スーパークリティカルストンプ";
        // A third of the word's own width, so it cannot fit whole and has to take three lines or
        // more at full size.
        var width = Engine.Typesetter.Set(text, Plain).Size.X / 3;
        var layout = Engine.Typesetter.Set(text, Plain, new Vector2(width, 10000), Align.Start, wrap: true);

        Assert.Equal(Plain.Size, layout.Runs[0].Size);
        Assert.True(layout.Runs.DistinctBy(run => run.Baseline).Count() >= 3);
    }

    [LinuxDesktopFact]
    public void Chinese_and_Japanese_draw_the_same_character_each_in_its_own_form()
    {
        var fonts = new Fonts();
        string FamilyIn(string language)
        {
            fonts.Language = language;
            // The same character is shaped again after the language changes, so a font remembered
            // from the first language would fail the second check.
            return fonts.Shape("直", FontWeight.Body).Glyphs.Single().Font.Family;
        }

        Assert.Contains("JP", FamilyIn("Japanese"));
        Assert.Contains("SC", FamilyIn("Chinese"));
        Assert.True(fonts.CanDraw("ภาษาไทย العربية 日本語"));
        // A private use character, which has no standard shape for a font to draw.
        Assert.False(fonts.CanDraw("\U000F0000"));
    }

    [Fact]
    public void A_language_without_a_font_is_left_out_and_gives_way_to_the_first()
    {
        Engine.Localizer.AddLanguage("English", new Dictionary<string, string>());
        Engine.Localizer.AddLanguage("Klingon", new Dictionary<string, string>());
        Engine.Localizer.CurrentLanguage = "Klingon";

        // Disabling the language in use moves the choice to the first one added. A name that was
        // never added also counts as not enabled.
        Engine.Localizer.Disable("Klingon");

        Assert.Equal("English", Engine.Localizer.CurrentLanguage);
        Assert.Equal(
            [true, false, false],
            ((string[])["English", "Klingon", "Elvish"]).Select(Engine.Localizer.IsEnabled)
        );
    }
}
