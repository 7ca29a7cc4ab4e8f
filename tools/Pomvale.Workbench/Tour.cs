/*
 * Drives the game through a set list of scenes and hands each sight, with its name, to look, which
 * either writes a numbered picture or does what the caller gave. Run lists the scenes; Play gives
 * each one a new game with its own save folder, settings and clock, sets player, and then calls
 * the scene. The scenes work through player and World, both of which belong to the game in play,
 * and save as they go. Visit and VisitList are shorthand for clicking and saving.
 */
using Pomvale.Content;
using Pomvale.Desktop.Rendering;
using Pomvale.Desktop.Text;
using Pomvale.Desktop.Windowing;
using SkiaSharp;

namespace Pomvale.Workbench;

/// <summary>
/// Plays its way to every screen, view and effect, and saves a picture of each from the real renderer.
/// </summary>
public sealed partial class Tour
{
    readonly Screen screen;
    readonly Fonts fonts;
    readonly string? language;
    readonly Action<Engine, string> look;
    /// <summary>
    /// Null until Play sets it, and replaced for each game, so a scene cannot run outside Play.
    /// </summary>
    Player player = null!;

    /// <summary>A tour that saves a picture of each sight into a folder.</summary>
    public Tour(string folder, Vector2 size, string? language = null)
        : this(size, new Fonts(), language, (_, _) => { })
    {
        folder = Directory.CreateDirectory(folder).FullName;
        var renderer = new Renderer(new GameWindow(GameRun.Title, screen).Gl, fonts) { Multisamples = true };
        // Raised before use and shared by the whole tour, so the first picture is
        // 01-first-start.png; past 99 the number takes three digits.
        var pictures = 0;
        // The chained constructor has run by now, so screen and fonts are set, and its empty look
        // is replaced here. The engine is drawn first, and the capture then reads what was drawn.
        look = (engine, name) =>
        {
            renderer.Draw(engine);
            using var picture = renderer.Capture(screen);
            using var file = File.Create(Path.Join(folder, $"{++pictures:00}-{name}.png"));
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        };
    }

    /// <summary>A tour without a window, that shows each sight to <paramref name="look"/>.</summary>
    /// <param name="language">An English name or a two-letter code; the game's first language when none.</param>
    public Tour(Vector2 size, Fonts fonts, string? language, Action<Engine, string> look)
    {
        screen = new Screen { Size = size };
        (this.fonts, this.language, this.look) = (fonts, language, look);
    }

    World World => player.Engine.World;

    /// <summary>
    /// The order of the scenes sets the numbers of the saved pictures, so a scene put in between
    /// shifts the later ones.
    /// </summary>
    public void Run()
    {
        Play(null, FirstSteps);
        Play(SavedGame.Early, EarlyGame);
        Play(SavedGame.Early.With("currency", 7e7), Hiring);
        Play(SavedGame.Busy.With("currency", 5e10), Tabs);
        Play(SavedGame.Busy.WithSkills(40, "phantomCast").WithRunners(3), Spells);
        Play(SaveFiles.Kept("late"), Storm);
        // Trick 3 is saved as particleId 4, 7 as 8 and 11 as 12.
        foreach (var (trick, name) in ((int, string)[])[(3, "hammer"), (7, "shock"), (11, "killing")])
            Play(SavedGame.Early.With("dwarf.level", 1).With("dwarf.particleId", trick + 1), _ => Strike(name));
        Play(
            SavedGame
                .Early.WithRunners(3, 3, 3, 3, 3, 3, 3, 3, 3, 3)
                .With("button.level", 15)
                .With("goblin.helmetLevel", 9),
            Looks
        );
        TourTown();
        TourServices();
        TourAds();
        TourBonuses();
        TourShop();
        TourKeys();
        TourLanguages();
        Play(null, _ => Save("save-damaged"), damaged: true);
    }

    void FirstSteps(Singletons game)
    {
        Save("first-start");
        player.Engine.Input.PressMouse(player.BigButton);
        player.Wait(1.2);
        Save("first-clicks");
    }

    void EarlyGame(Singletons game)
    {
        player.Wait(4);
        Save("early");
        player.Click("Hermit");
        Save("hint-locked-tab");
        Visit("Cursors", "early-upgrades");
        player.Click("Runners");
        Visit("Skills", "early-skills");
    }

    void Hiring(Singletons game)
    {
        Visit("Dwarf", "dwarf-for-hire");
        player.Click("Hermit");
        player.Buy("Hermit");
        player.Wait(8);
        Save("hermit-new");
    }

    void Tabs(Singletons game)
    {
        player.Wait(12);
        player.HoldButton(3);
        Save("busy");
        Visit("Cursors", "upgrades");
        foreach (var tab in (string[])["Runners", "Hermit", "Dwarf"])
        {
            var name = tab.ToLowerInvariant();
            VisitList(tab, $"{name}-upgrade");
            VisitList("Skills", $"{name}-skills");
            Visit("Stats", $"{name}-stats");
        }
        player.Click("Cursors");
        player.Buy("Runner");
        player.Wait(0.5);
        Save("runners-full");
        player.Click("Continue");
        Visit("Statistics", "statistics");
    }

    void Spells(Singletons game)
    {
        Cast("Meteor", after: 0.52);
        player.Wait(0.8);
        Save("meteor-falling");
        player.WaitUntil(() => World.With<MeteorComponent>().ToFilter().IsEmpty);
        player.Wait(0.15);
        Save("meteor-impact");
        Cast("Study", after: 1.25);
        Cast("Dark Ritual", after: 1.3);

        // The mana is filled once the windows are shut and two seconds have passed, so that the
        // time in after counts from the moment at which the spell can be paid for. The ref makes
        // the write reach the component itself.
        void Cast(string spell, double after)
        {
            player.Click("Hermit");
            player.Click(spell);
            player.Click("Close");
            player.Wait(2);
            ref var hermit = ref game.Hermit.Get<HermitDataComponent>();
            hermit.currentMana = hermit.totalMana;
            player.Wait(after);
            Save($"cast-{spell.ToLowerInvariant().Replace(' ', '-')}");
        }
    }

    /// <summary>The late game's button held through a mana burst, when the figures are thickest: a meteor storm.</summary>
    void Storm(Singletons game)
    {
        // The button that it wore out last is paid for first.
        player.Click("Get");
        var burst = World.Skill<AscendantWizardryMarker>();
        // Two seconds are left of the cooldown: one of 60 would stand at 58. That leaves time for
        // the picture of the button held, 1.2 seconds in, before the burst begins.
        burst.Get<SpellCooldownComponent>().currentTime = burst.Get<SpellCooldownComponent>().cooldown - 2;
        player.Engine.Input.PressMouse(player.BigButton);
        player.Wait(1.2);
        Save("late-holding");
        player.WaitUntil(() => burst.Has<ActiveMarker>());
        player.Wait(1.5);
        Save("late-storm");
        player.Wait(1.2);
        Save("late-storm-later");
        player.Engine.Input.ReleaseMouse(player.BigButton);
    }

    void Strike(string kind)
    {
        player.WaitUntil(() => !World.With<AttackingMarker>().ToFilter().IsEmpty);
        player.Wait(0.68);
        Save($"strike-{kind}");
    }

    void Looks(Singletons game)
    {
        player.Wait(3);
        World.With<DestroyableButtonComponent>().ToFilter().First.Set(new UpdateButtonViewComponent(tier: 3));
        // X falls by 1.5 for each style and Y swings between 1.5 and 2.5, which keeps the numbers
        // apart: the first stands at (6, 1.5), the second at (4.5, 2.5), the third at (3, 1.5).
        foreach (var (index, style) in Enum.GetValues<Style>().Index())
            World.Post(new FloatingNumberRequest(style, "1.2K", new Vector3(6 - 1.5f * index, 1.5f + index % 2, 0)));
        player.Wait(0.1);
        Save("tiers-and-numbers");
    }

    void Play(
        SavedGame? save,
        Action<Singletons> scene,
        bool damaged = false,
        GameSettings? settings = null,
        bool isDevelopmentBuild = false
    )
    {
        using var saves = new SaveFolder(save);
        // A lone brace is not valid JSON. It is written before the folder is opened, so the game
        // meets it as it starts.
        if (damaged)
            File.WriteAllText(saves.PathOf(SaveFile.FileName), "{");
        // The device's clock keeps step with the game, so that a countdown shows the same in every tour.
        var clock = new ManualClock();
        using var run = new GameRun(
            saves.Open() with
            {
                Screen = screen,
                TextMeasurer = fonts,
                IsDevelopmentBuild = isDevelopmentBuild,
                WallClock = clock,
            },
            settings ?? new GameSettings { SplashSeconds = 0 }
        );
        fonts.Follow(run.Engine.Localizer);
        if (language is not null)
            run.Engine.Localizer.CurrentLanguage = LanguageNamed(run.Engine.Localizer, language);
        player = new Player(run.Engine);
        // Hooked up before the first wait, so the clock counts that second too.
        player.Stepped += () => clock.Advance(FrameClock.Step);
        player.Wait(1);
        scene(run.Main.Singletons);
    }

    void Visit(string button, string name)
    {
        player.Click(button);
        Save(name);
    }

    /// <summary>One picture for each screenful of the list that the button opens.</summary>
    void VisitList(string button, string name)
    {
        Visit(button, name);
        var list = player.Engine.Canvas.Root.Descendants().OfType<ScrollView>().Single(view => view.IsShown);
        // The loop counts on Offset stopping at the end of the list, and ends when moving on
        // changes nothing. With content 1000 high in a view of 400 it goes from 0 to 400 and 600,
        // then stays: pages 2 and 3, the last overlapping the one before.
        for (var page = 2; ; page++)
        {
            var before = list.Offset;
            list.Offset += list.Bounds.Height;
            if (list.Offset == before)
                return;
            Save($"{name}-{page}");
        }
    }

    void Save(string name) => look(player.Engine, name);

    /// <summary>
    /// The name may match a language's own entry or its code, in upper or lower case; one that
    /// matches neither throws rather than falling back to another language.
    /// </summary>
    static string LanguageNamed(Localizer localizer, string name) =>
        localizer.Languages.FirstOrDefault(language =>
            string.Equals(language, name, StringComparison.OrdinalIgnoreCase)
            || string.Equals(Translations.CodeOf(language), name, StringComparison.OrdinalIgnoreCase)
        ) ?? throw new ArgumentException($"The game has no language \"{name}\".");
}
