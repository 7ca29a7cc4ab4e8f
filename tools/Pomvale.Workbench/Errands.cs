using Pomvale.Desktop;
using SDL;

namespace Pomvale.Workbench;

/// <summary>
/// Plays the kill test's round in the real window, on the player's own save, until the process is killed: a free
/// ticket for an ad, a box from the store, the Midas fist, and each skill-point bonus that is offered. It plays faster
/// than the wall clock, so that a short life holds a round, and writes what it is in the middle of to a file, so that
/// the test can say what each kill interrupted.
/// </summary>
public sealed class Errands : Player, IDisposable
{
    /// <summary>Seconds of play for each second of the wall.</summary>
    const int Pace = 10;

    /// <summary>
    /// Seconds of the device clock for each second of play: the hour of the ticket's lock passes in six minutes of
    /// play, while the five seconds between two saves stay shorter than the minute that a start counts as time away.
    /// </summary>
    const double ClockRate = 10;

    /// <summary>The only bonus whose payment the save shows, as a point in the pool.</summary>
    const string CountedBonus = "Skill Point";

    /// <summary>
    /// A box and a fist a run: the save tells of a fist only by its last press, so two in one run would hide the loss
    /// of the second behind the coins of the first. It also keeps the money within what a float adds up closely.
    /// </summary>
    const int EachPerRun = 1;

    readonly DesktopGame game;
    readonly KeptClock clock;
    readonly string doingFile;
    readonly Random random = new();
    readonly long wallStart = Environment.TickCount64;
    long steps;
    int boxes;
    int fists;

    /// <param name="folder">Where the clock and the errand in hand are kept, beside the test, not in the save.</param>
    public Errands(string folder)
        : base(null!)
    {
        clock = new KeptClock(Path.Join(folder, "clock"), ClockRate);
        doingFile = Path.Join(folder, "doing");
        game = new DesktopGame(new EngineSetup(SaveFile.Open(DesktopGame.SaveFolder)) { WallClock = clock });
        game.Window.StopWaitingForDisplay();
        Engine = game.Engine;
        Stepped += KeepPace;
    }

    Singletons State => game.Run.Main.Singletons;

    public void Run()
    {
        Wait(1.5);
        while (true)
        {
            Doing("");
            // An interruption holds the game until it ends by itself.
            WaitUntil(() => Engine.Services.Ads.Showing is null, atMostSeconds: 10);
            if (Shows("Get"))
                Collect();
            else if (Buttons("Bonus").FirstOrDefault(IsCounted) is { } bonus)
                TakeBonus(bonus);
            else if (Shows("Close"))
                Click("Close");
            else
            {
                Shop();
                Fist();
                Wait(0.5);
            }
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>Whether the name under a bonus button is that of the counted bonus.</summary>
    bool IsCounted(PushButton bonus) =>
        bonus.IsUsable && bonus.Closest<CanvasGroup>() is { } offer && TextsOf(offer).Contains(CountedBonus);

    void TakeBonus(PushButton bonus)
    {
        Doing("bonus");
        Click(bonus);
        // Without an ad ready, as just after another, the bonus goes back to be offered later.
        if (Engine.Services.Ads.Showing is null && !Shows("Get"))
            return;
        WaitUntil(() => Shows("Get"), atMostSeconds: LocalAds.RewardedSeconds + 5);
        Collect();
    }

    /// <summary>Reads the bonus window for a moment, as a person would, and takes what it gives.</summary>
    void Collect()
    {
        Doing("bonus");
        Wait(random.NextDouble() * 5);
        Click("Get");
    }

    void Shop()
    {
        Click("Shop");
        WaitUntil(() => Shows("Free ticket") && Button("Box \"Beginner\"").IsUsable, atMostSeconds: 5);
        if (Button("Free ticket").IsUsable)
        {
            Doing("ticket");
            var tickets = State.Data.tickets.Value;
            Click("Free ticket");
            WaitUntil(() => State.Data.tickets.Value > tickets, atMostSeconds: LocalAds.RewardedSeconds + 5);
        }
        if (boxes < EachPerRun)
        {
            Doing("box");
            Click("Box \"Beginner\"");
            Click("Buy");
            boxes++;
        }
        Doing("");
        Click("Close");
    }

    void Fist()
    {
        if (fists >= EachPerRun)
            return;
        var last = SkillFormulas.MidasFist.Key;
        var pressed = Engine.Preferences.GetString(last);
        // While it cools down a press does nothing.
        Click(Button("Midas Fist"));
        if (Engine.Preferences.GetString(last) == pressed)
            return;
        Doing("fist");
        fists++;
        // Until the last coin has flown to the money.
        WaitUntil(() => Engine.World.With<CoinComponent>().ToFilter().IsEmpty && IsFistDown(), atMostSeconds: 15);
        Doing("");
    }

    bool IsFistDown() => Engine.World.With<MidasComponent>().ToFilter().IsEmpty;

    /// <summary>Draws about sixty times a second of the wall, and waits when the play is ahead of its pace.</summary>
    void KeepPace()
    {
        clock.Step();
        if (++steps % Pace != 0)
            return;
        SDL3.SDL_PumpEvents();
        SDL3.SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        game.Draw();
        var due = steps * 1000 / (FrameClock.StepsPerSecond * Pace) - (Environment.TickCount64 - wallStart);
        if (due > 0)
            Thread.Sleep((int)due);
    }

    /// <summary>Says what the player is in the middle of, in a file that a kill cannot leave half written.</summary>
    void Doing(string errand)
    {
        File.WriteAllText(doingFile + ".new", errand);
        File.Move(doingFile + ".new", doingFile, overwrite: true);
    }
}
