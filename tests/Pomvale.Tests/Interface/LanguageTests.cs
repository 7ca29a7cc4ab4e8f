/*
 * Checks the translations and the switching between them: complete and well-formed locale files,
 * texts that follow the chosen language, and a game state that a switch leaves alone. Texts reads
 * a locale file directly, which gives the tests something to hold against the labels found by
 * Terms. Placeholders, Tags and IsBalanced compare the form of a translation with the English one.
 * Portrait and Measured record the state before and after a switch, the first for exact comparison
 * and the second for near equality, as its figures drift while the game runs.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Pomvale.Content;

namespace Pomvale.Tests;

public partial class LanguageTests
{
    /// <summary>Each language by the name it is listed under, in the order of the list.</summary>
    static readonly (string Name, string Code, string Listed)[] Languages =
    [
        ("English", "en", "English"),
        ("Arabic", "ar", "العربية"),
        ("Chinese", "zh", "中文"),
        ("French", "fr", "Français"),
        ("German", "de", "Deutsch"),
        ("Indonesian", "id", "Bahasa Indonesia"),
        ("Italian", "it", "Italiano"),
        ("Japanese", "ja", "日本語"),
        ("Korean", "ko", "한국어"),
        ("Polish", "pl", "Polski"),
        ("Portuguese", "pt", "Português"),
        ("Russian", "ru", "Русский"),
        ("Spanish", "es", "Español"),
        ("Thai", "th", "ไทย"),
        ("Vietnamese", "vi", "Tiếng Việt"),
    ];

    static SavedGame LateGame => SavedGame.Busy.With("noInters", true).WithSkills(4, "helpfulCarl", "moneyBags");

    [Fact]
    public void Every_term_that_the_game_shows_is_in_every_language_with_the_same_placeholders_and_tags()
    {
        using var game = new TestGame(LateGame);
        game.Wait(1);
        // Gathers the terms of the labels met in all the languages and windows visited, to be held
        // against the English file afterwards.
        var used = new HashSet<string>();
        foreach (var language in Languages)
        {
            game.ChooseLanguage(language.Listed);
            used.UnionWith(Terms(game).Select(label => label.Term!));
            foreach (var tab in (string[])["Runners", "Hermit", "Dwarf"])
            {
                // The tab's caption changes with the language, so it is found through its term.
                ClickTab(game, tab);
                game.Click("Skills");
                used.UnionWith(Terms(game).Select(label => label.Term!));
            }
            game.Click("Close");
            game.Click("Statistics");
            used.UnionWith(Terms(game).Select(label => label.Term!));
            game.Click("Close");
        }
        // Empty only if each term looked up during the tour was found, so this has to come after
        // the last window.
        Assert.Empty(game.Engine.Localizer.MissingTerms);

        var english = Texts("en");
        // The first set is the larger one: each term used must be in the English file, which may
        // hold more.
        Assert.Subset(english.Keys.ToHashSet(), used);
        foreach (var (name, code, listed) in Languages)
        {
            var texts = Texts(code);
            // Each file translates the English name of its own language into the name that stands
            // in the list, such as German into Deutsch in the file de.
            Assert.Equal(listed, texts[name]);
            // Checked in both directions: a missing key and a surplus one both fail, and the
            // message names them. The lookups of english[term] below rely on this.
            Assert.True(
                texts.Keys.ToHashSet().SetEquals(english.Keys),
                $"{code} lacks [{string.Join(", ", english.Keys.Except(texts.Keys))}]"
                    + $" and has besides [{string.Join(", ", texts.Keys.Except(english.Keys))}]"
            );
            foreach (var (term, text) in texts)
            {
                Assert.False(string.IsNullOrWhiteSpace(text), $"{code}: {term} is empty");
                Assert.True(Placeholders(english[term]) == Placeholders(text), $"{code}: {term} has {text}");
                Assert.True(Tags(english[term]) == Tags(text), $"{code}: {term} has {text}");
                Assert.True(IsBalanced(text), $"{code}: {term} has unbalanced tags: {text}");
            }
        }
    }

    [Fact]
    public void Every_term_that_code_looks_up_is_in_every_language()
    {
        using var game = new TestGame();
        string[] terms =
        [
            .. typeof(LocalizedTerms).GetProperties().Select(term => term.Name),
            .. game.Run.Main.Researches.SelectMany(row => (string[])[row.Data.name, row.Data.localizationTerm]),
            .. game.Run.Main.Bonuses.Select(bonus => bonus.Get<BonusInfoComponent>().name),
            // A bonus's window is opened only now and then, so its texts are taken from the rows of every kind.
            .. BonusKinds.All.SelectMany(kind => kind.Terms),
        ];
        foreach (var code in Languages.Select(language => language.Code))
        {
            var texts = Texts(code);
            // Distinct keeps a term shared by several rows from being named twice in the message.
            var missing = terms.Distinct().Where(term => !texts.ContainsKey(term)).ToList();
            Assert.True(missing.Count == 0, $"{code} lacks [{string.Join(", ", missing)}]");
        }
    }

    [Fact]
    public void Switching_through_every_language_in_a_late_game_changes_no_level_card_cooldown_runner_or_stat()
    {
        using var game = new TestGame(LateGame);
        game.Wait(2);
        // A skill is used first, so that its cooldown is part of the state that the switches must
        // leave alone.
        game.Click("Midas Fist");
        var (before, measured) = (Portrait(game), Measured(game));

        // Begins with Arabic, comes back to English after Vietnamese and ends with index 11,
        // Russian. The Russian texts looked for below depend on that last step.
        foreach (var language in Languages.Skip(1).Append(Languages[0]).Append(Languages[11]))
        {
            game.ChooseLanguage(language.Listed);
            Assert.Equal(language.Name, game.Engine.Localizer.CurrentLanguage);
            Assert.Equal(before, Portrait(game));
            // The money bonus follows the money earned in all, which grows a little as the runners play on.
            Assert.All(measured.Zip(Measured(game)), pair => Near.Equal(pair.First, pair.Second));
        }
        ClickTab(game, "Runners");
        game.Click("Skills");
        Assert.Contains("Сила", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("/s", StringComparison.Ordinal));
        // Lines that code puts together are in the language too, the skill list's and the bars' alike.
        Assert.Contains(game.Texts, text => text.StartsWith("Рост: ", StringComparison.Ordinal));
        Assert.Contains(game.Texts, text => text.StartsWith("Всплеск маны ", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Texts, text => text.Contains(" per ", StringComparison.Ordinal));

        // The language has to outlast a restart, and the state must come back from the save as it
        // was.
        game.Restart();
        Assert.Equal("Russian", game.Engine.Localizer.CurrentLanguage);
        // The totals are measured again at a start, as during play.
        Assert.Equal(before, Portrait(game));
        Assert.All(measured.Zip(Measured(game)), pair => Near.Equal(pair.First, pair.Second));
        Assert.Empty(game.Engine.Localizer.MissingTerms);
    }

    [Theory]
    [InlineData("Cursors", null)]
    [InlineData("Runners", "Skills")]
    [InlineData("CARDS", null)]
    public void In_Arabic_a_card_writes_its_level_with_the_word_that_the_bars_use(string opener, string? tab)
    {
        using var game = new TestGame(LateGame);
        game.ChooseLanguage("العربية");
        game.Click(opener);
        if (tab is not null)
            ClickTab(game, tab);
        game.Wait(1);

        // The pattern is anchored at both ends, so a text counts only if it is the word and a
        // number and nothing else.
        var levels = game.Texts.Where(text => LevelInArabic().IsMatch(text)).ToList();
        Assert.NotEmpty(levels);
        // No Latin abbreviation of the level may remain, in capitals or not.
        Assert.DoesNotContain(game.Texts, text => text.Contains("Lv", StringComparison.OrdinalIgnoreCase));
    }

    [GeneratedRegex(@"^مستوى \d+$")]
    private static partial Regex LevelInArabic();

    [Fact]
    public void A_change_of_language_leaves_a_running_mana_burst_to_end_on_time()
    {
        // At level 3 the burst lasts 2.4 s; the language changes some 0.7 s into it.
        using var game = new TestGame(new SavedGame { ["hermit.level"] = 1 }.WithSkills(3, "ascendantWizardry"));
        var burst = game.World.Skill<AscendantWizardryMarker>();
        // Taken by reference, so that the assignment below changes the component itself and not a
        // copy.
        ref var wait = ref burst.Get<SpellCooldownComponent>();
        // A full cooldown makes the burst due at once, which is why one second is enough for it to
        // become active.
        wait.currentTime = wait.cooldown;
        game.WaitUntil(() => burst.Has<ActiveMarker>(), atMostSeconds: 1);
        // Counted in frames from the start of the burst. The frames that choosing a language takes
        // are included, so a burst begun anew by the switch would last too long.
        var started = game.Engine.Clock.FrameCount;

        game.ChooseLanguage("Deutsch");
        Assert.Equal("German", game.Engine.Localizer.CurrentLanguage);
        game.WaitUntil(() => !burst.Has<ActiveMarker>(), atMostSeconds: 5);
        var lasted = (game.Engine.Clock.FrameCount - started) / (double)FrameClock.StepsPerSecond;
        // The burst may not end early, and the 0.1 seconds above 2.4 allow for whole steps and for
        // the check between them.
        Assert.InRange(lasted, 2.4, 2.5);
    }

    [Theory]
    [InlineData(null, "fr-FR", "French")]
    [InlineData(null, "pt-BR", "Portuguese")]
    [InlineData(null, "sv-SE", "English")]
    [InlineData("Korean", "fr-FR", "Korean")]
    [InlineData("Klingon", "fr-FR", "English")]
    public void The_first_start_follows_the_system_and_later_starts_the_choice(
        string? saved,
        string system,
        string shown
    )
    {
        var save = saved is null ? new SavedGame() : new SavedGame().WithPreference("language", saved);
        var culture = CultureInfo.CurrentUICulture;
        // Set before the game is made, because the first start takes its language from here. It
        // belongs to the thread, so the finally block puts the old one back for the tests that
        // follow.
        CultureInfo.CurrentUICulture = new CultureInfo(system);
        try
        {
            using var game = new TestGame(save);
            game.Wait(0.5);
            Assert.Equal(shown, game.Engine.Localizer.CurrentLanguage);
            // The caption is held against the locale file, which shows that the text changed and
            // not just the name of the current language.
            Assert.Equal(Texts(Languages.Single(language => language.Name == shown).Code)["Statistics"], Caption());

            game.ChooseLanguage("Русский");
            Assert.Equal(Texts("ru")["Statistics"], Caption());
            game.Restart();
            // The list shows the language under its own name, while the Localizer knows it by the
            // English one.
            Assert.Equal("Русский", Player.Read(((Dropdown)game.Named("Language")).Caption));
            Assert.Equal(Texts("ru")["Statistics"], Caption());

            // Single demands exactly one visible Statistics label. Hidden ones may carry the same
            // term and are left out.
            string Caption() => Player.Read(Terms(game).Single(label => label.Term == "Statistics" && label.IsShown));
        }
        finally
        {
            CultureInfo.CurrentUICulture = culture;
        }
    }

    [Fact]
    public void A_language_that_cannot_be_drawn_is_not_offered_and_is_not_shown()
    {
        using var game = new TestGame();
        game.ChooseLanguage("ไทย");
        // Disabled while it is the current language, the harder case: the game must fall back to
        // English as well as drop the entry.
        game.Engine.Localizer.Disable("Thai");
        game.Wait(0.2);
        Assert.Equal("English", game.Engine.Localizer.CurrentLanguage);
        Assert.Equal("English", Player.Read(((Dropdown)game.Named("Language")).Caption));
        game.Click(game.Named("Language"));
        game.Wait(0.2);
        // The list was opened again just before. A neighbour that is still offered shows that it
        // is really open.
        Assert.DoesNotContain("ไทย", game.Texts);
        Assert.Contains("Tiếng Việt", game.Texts);
    }

    [Fact]
    public void A_translation_with_placeholders_that_do_not_match_stops_nothing_and_a_missing_one_is_English()
    {
        using var game = new TestGame(LateGame.WithRemoteValues("""{"subscriptionsGroup": "N_1"}"""));
        game.Wait(1);
        // Each text is broken in its own way: stray braces, a number with no value to fill it, or
        // a placeholder where none is expected. Terms left out, such as the one shown as Strength,
        // are to come out in English.
        game.Engine.Localizer.AddLanguage(
            "Broken",
            new Dictionary<string, string>
            {
                ["TERM_DISCOUNT"] = "{1}-{0} {",
                ["WEEK"] = "{0}",
                ["TERM_ATTR_MAX_SPEED"] = "{ {0} {2}",
                ["TERM_ATTR_PWR_BONUS"] = "}{",
                ["Skills"] = "{0}",
            }
        );
        game.Engine.Localizer.CurrentLanguage = "Broken";
        game.Wait(0.5);

        ClickTab(game, "Runners");
        game.Click("Skills");
        Assert.Contains("Strength", game.Texts);
        Assert.Contains("{0}", game.Texts);
        // In "{ {0} {2}" only {0} has a value. The loose brace and {2} stay as written, so the
        // ends of the text are known and the middle is not checked.
        Assert.Contains(game.Texts, text => text.StartsWith("{ ", StringComparison.Ordinal) && text.EndsWith(" {2}"));
        game.Click("Close");
        game.Click("Shop");
        // From "{1}-{0} {": the discount fills {0} with 70%, and the rest is left as it stands.
        Assert.Contains("{1}-70% {", game.Texts);
        // The term for the week is shown without values, so its {0} reaches the screen unchanged
        // behind the price.
        Assert.Contains("2.5 USD / {0}", game.Texts);
    }

    /// <summary>The main tabs are known by their captions, in the language shown.</summary>
    static void ClickTab(TestGame game, string term) => game.Click(Markup.Strip(game.Engine.Localizer.Translate(term)));

    /// <summary>
    /// Takes in hidden labels too, so the terms of windows that are closed are covered. A caller
    /// that wants only what is seen has to ask for IsShown.
    /// </summary>
    static IEnumerable<Label> Terms(TestGame game) =>
        game.Engine.Canvas.Root.Descendants().OfType<Label>().Where(label => label.Term is not null);

    static Dictionary<string, string> Texts(string code)
    {
        // ToDictionary throws on a repeated key, so a term written twice in a locale file fails
        // the test that reads it.
        using var texts = JsonDocument.Parse(Embedded.Read($"Locales/{code}.json")!);
        return texts.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString()!);
    }

    /// <summary>
    /// Sorted, because a translation may put its values in another order: "{1} of {0}" and "{0}:
    /// {1}" both give "{0} {1}". Repeats are kept, so a doubled placeholder shows up.
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(m => m.Value).Order());

    /// <summary>
    /// Compares whole tags, with what follows the name, so a changed style fails although the tag's
    /// name is right.
    /// </summary>
    static string Tags(string text) => string.Join(' ', Tag().Matches(text).Select(m => m.Value).Order());

    static bool IsBalanced(string text)
    {
        // Holds the names of the tags still open, the innermost on top. In <b><i></b></i> the
        // first closing tag is b while i is on top, so the text is rejected.
        var open = new Stack<string>();
        foreach (Match tag in Tag().Matches(text))
        {
            var name = tag.Groups["name"].Value;
            if (!tag.Value.StartsWith("</", StringComparison.Ordinal))
                open.Push(name);
            else if (!open.TryPop(out var last) || last != name)
                return false;
        }
        // A tag never closed is left on the stack and fails. A text without tags passes.
        return open.Count == 0;
    }

    /// <summary>The portrait of the state, with the skills' bonuses and the active skills' cards and cooldowns.</summary>
    static List<object> Portrait(TestGame game) =>
        [
            .. game.Portrait(),
            .. game.All<PowerBonusComponent>().Select(entity => entity.Get<PowerBonusComponent>()),
            .. game.All<SkillDataComponent>()
                .Select(entity => entity.Get<SkillDataComponent>().data)
                .Select(skill => (skill.Level, skill.Exp, skill.last)),
        ];

    /// <summary>What follows from the totals that the runner skills measure.</summary>
    static List<float> Measured(TestGame game) =>
        [
            .. game.All<PowerBonusTotalComponent>().Select(entity => entity.Get<PowerBonusTotalComponent>().powerBonus),
            game.RunnerPower,
        ];

    /// <summary>
    /// Needs at least one word character between the braces and no space, so in "{ {0} {" only {0}
    /// is found.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The name stops at the first character that is not part of a word, so &lt;style=White&gt; and
    /// &lt;/style&gt; both give style and can be paired.
    /// </summary>
    [GeneratedRegex(@"</?(?<name>\w+)[^<>]*>")]
    private static partial Regex Tag();
}
