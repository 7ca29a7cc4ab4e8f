namespace Pomvale.Workbench;

/// <summary>
/// A player who does anything at all, at random but repeatably: clicks, drags, scrolls, holds the button, resizes
/// and minimises the window, restarts the game, switches languages and sets the clock. After every step it looks
/// for what must never happen.
/// </summary>
public sealed class Monkey : HeadlessGame
{
    /// <summary>A full-screen window that stays up this many steps of clicking is one that the player cannot leave.</summary>
    const int MostStepsInOneWindow = 3000;

    /// <summary>The frames that a step may take to settle: a request is handled in the frame after it is posted.</summary>
    const int SettleFrames = 4;

    /// <summary>Longer than any window takes to slide in or play its opening, such as a chest full of cards.</summary>
    const int WindowSettleFrames = 5 * FrameClock.StepsPerSecond;

    static readonly Vector2[] Sizes =
    [
        new(1280, 720),
        new(960, 540),
        new(1920, 1080),
        new(800, 1280),
        new(640, 360),
        new(2560, 1440),
        new(320, 200),
        new(1000, 1000),
    ];

    readonly Random random;
    readonly int seed;
    readonly Queue<string> recent = [];
    readonly Dictionary<string, Finding> findings = [];
    Widget? window;
    int stepsInWindow;

    /// <param name="save">What the game starts from; nothing for a new player.</param>
    public Monkey(int seed, SavedGame? save = null)
        : base(
            save,
            // Each start has a seed of its own, the device's clock goes on with the game, and errors are always seen.
            new HeadlessSetup
            {
                Seed = seed * 1000,
                Reseeds = true,
                ClockRunsWithGame = true,
                LeastLogged = LogLevel.Error,
                KeepsLogOn = true,
            }
        ) => (this.seed, random) = (seed, new Random(seed));

    public long Steps { get; private set; }

    /// <summary>Each kind of fault once, with how often it came.</summary>
    public IReadOnlyCollection<Finding> Findings => findings.Values;

    /// <summary>How far the game has come, to tell whether the player got anywhere.</summary>
    public string Reached()
    {
        var game = Run.Main.Singletons;
        return $"earned {game.Data.totalCurrency.Value.Format()}, cursors {game.Cursor.Level.Value}, "
            + $"runners {game.Goblin.Level.Value}, hermit {game.Hermit.Level.Value}, dwarf {game.DwarfState.Level.Value}, "
            + $"runner level {game.GoblinStats.Level.Value}, challenges {game.Challenges.startedChallenges.Value}";
    }

    /// <summary>Every finding, with the steps that led to the first of its kind.</summary>
    public string Report() => string.Join("\n\n", Findings.Select(finding => finding.ToString()));

    public void Play(long steps)
    {
        for (var i = 0; i < steps; i++)
            Move();
    }

    /// <summary>One thing done, and everything checked.</summary>
    public void Move()
    {
        Steps++;
        var action = "";
        try
        {
            action = Act();
            Remember(action);
            Check();
        }
        catch (Exception error)
        {
            if (action == "")
                Remember("a step that threw");
            Note($"{error.GetType().Name}: {error.Message}", error.ToString());
            Crash();
        }
    }

    string Act()
    {
        var roll = random.Next(1000);
        return roll switch
        {
            < 420 => ClickAButton(),
            < 550 => TapAnywhere(),
            < 590 => DoubleClick(),
            < 650 => DragSomething(),
            < 700 => Scroll(),
            < 780 => HoldTheButton(),
            < 810 => Idle(),
            < 830 => Resize(),
            < 855 => Minimise(),
            < 865 => LoseFocus(),
            < 873 => QuitAndStart(),
            < 877 => CrashAndStart(),
            < 917 => ChangeLanguage(),
            _ => SetTheClock(),
        };
    }

    string ClickAButton()
    {
        var buttons = FrontWindow
            .Shown(Engine.Canvas.Root)
            .OfType<PushButton>()
            .Where(button => button.IsUsable)
            .ToList();
        // The first of a few picks that the pointer can reach, so that buttons under a window are seldom pressed.
        for (var pick = 0; pick < 6 && buttons.Count > 0; pick++)
        {
            var button = buttons[random.Next(buttons.Count)];
            if (pick < 5 && !Invariants.Reachable(Engine.Canvas, button))
                continue;
            Tap(ScreenPoint(button));
            Step(random.Next(0, 8));
            return $"click {Describe(button)}";
        }
        return TapAnywhere();
    }

    string TapAnywhere()
    {
        var point = AnyPoint();
        Tap(point);
        return $"tap {point}";
    }

    string DoubleClick()
    {
        var point = random.Next(2) == 0 ? AnyPoint() : BigButton;
        Engine.Input.PressMouse(point);
        Engine.Input.ReleaseMouse(point);
        Step();
        Engine.Input.PressMouse(point);
        Engine.Input.ReleaseMouse(point);
        Step(3);
        return $"double-click {point}";
    }

    /// <summary>Now and then one runner of the merge field onto another, otherwise anything anywhere.</summary>
    string DragSomething()
    {
        var runners = FieldRunners();
        var (from, to) =
            runners.Count > 1 && random.Next(2) == 0
                ? (runners[random.Next(runners.Count)].Point, runners[random.Next(runners.Count)].Point)
                : (AnyPoint(), AnyPoint());
        Drag(from, to);
        Step(random.Next(0, 20));
        LetGo();
        return $"drag {from} to {to}";
    }

    string Scroll()
    {
        var (point, notches) = (AnyPoint(), random.Next(-4, 5));
        Engine.Input.MoveMouse(point);
        Engine.Input.TurnWheel(notches);
        Step(2);
        return $"scroll {notches} at {point}";
    }

    string HoldTheButton()
    {
        var seconds = Math.Round(random.NextDouble() * 1.5, 2);
        HoldButton(seconds);
        return $"hold the button {seconds} s";
    }

    string Idle()
    {
        var seconds = Math.Round(random.NextDouble() * 3, 2);
        Wait(seconds);
        return $"wait {seconds} s";
    }

    string Resize()
    {
        Screen.Size = Sizes[random.Next(Sizes.Length)];
        Step(2);
        return $"resize to {Screen.Size}";
    }

    string Minimise()
    {
        var seconds = random.Next(4) switch
        {
            0 => random.Next(1, 60),
            1 => random.Next(60, 3600),
            2 => random.Next(3600, 86_400),
            _ => 0,
        };
        Leave(seconds);
        return $"minimise for {seconds} s";
    }

    string LoseFocus()
    {
        Engine.LoseFocus();
        Step(2);
        return "lose focus";
    }

    string QuitAndStart()
    {
        Restart(afterSeconds: random.Next(0, 120));
        return "quit and start again";
    }

    string CrashAndStart()
    {
        Crash();
        return "crash and start again";
    }

    /// <summary>Through the drop-down, as a player would: open the statistics, open the list, pick a row.</summary>
    string ChangeLanguage()
    {
        if (Reachable("Language") is not { } dropdown)
        {
            if (Reachable("Statistics") is not { } statistics)
                return ClickAButton();
            Tap(ScreenPoint(statistics));
            Step(10);
            if (Reachable("Language") is not { } opened)
                return "open the statistics";
            dropdown = opened;
        }
        Tap(ScreenPoint(dropdown));
        var rows = Engine
            .Canvas.Root.Children.OfType<PushButton>()
            .LastOrDefault()
            ?.Descendants()
            .OfType<Control>()
            .Where(row => Invariants.Reachable(Engine.Canvas, row))
            .ToList();
        if (rows is not { Count: > 0 })
            return "open the language list";
        var choice = rows[random.Next(rows.Count)];
        Tap(ScreenPoint(choice));
        Step(2);
        return $"choose the language {Describe(choice)}";
    }

    string SetTheClock()
    {
        var seconds = random.Next(3) switch
        {
            0 => random.Next(1, 48) * 3600.0,
            1 => random.Next(1, 10) * 86_400.0,
            _ => -random.Next(1, 10),
        };
        Clock.Advance(seconds);
        Step(2);
        return $"move the clock {seconds} s";
    }

    void Check()
    {
        for (var frame = 0; ; frame++)
        {
            var broken = Invariants.Check(Run);
            if (broken.Count == 0 || frame == SettleFrames)
            {
                broken.ForEach(complaint => Note(complaint));
                break;
            }
            Step();
        }
        if (Engine.Services.Ads.Showing is null)
            CheckWayOut();
        foreach (var line in Log)
            Note($"logged: {line.Split('\n')[0]}", line);
        Log.Clear();
    }

    /// <summary>A window that slides or fades in may be out of reach for a moment, but no longer.</summary>
    void CheckWayOut()
    {
        var (top, ways) = Invariants.TopWindow(Engine);
        for (var frame = 0; top is not null && !ways && frame < WindowSettleFrames; frame++)
        {
            Step();
            (top, ways) = Invariants.TopWindow(Engine);
        }
        stepsInWindow = top is not null && top == window ? stepsInWindow + 1 : 0;
        window = top;
        if (top is null)
            return;
        if (!ways)
            Note($"the window {Describe(top)} has no button that the pointer can reach", Buttons(top));
        else if (stepsInWindow > MostStepsInOneWindow)
            Note($"the window {Describe(top)} stays open whatever is clicked", Buttons(top));
    }

    string Buttons(Widget top) =>
        string.Join(
            "\n  ",
            top.Descendants()
                .OfType<Control>()
                .Where(control => control.IsShown)
                .Take(10)
                .Select(control =>
                    $"{Describe(control)} usable {control.IsUsable} at {control.ShownBounds.Center} meets "
                    + Describe(Engine.Canvas.Raycast(control.ShownBounds.Center) ?? Engine.Canvas.Root)
                )
        );

    Control? Reachable(string name) =>
        FrontWindow
            .Shown(Engine.Canvas.Root)
            .OfType<Control>()
            .LastOrDefault(control => control.Name == name && Invariants.Reachable(Engine.Canvas, control));

    Vector2 AnyPoint() =>
        new(MathF.Round(random.NextSingle() * Screen.Size.X), MathF.Round(random.NextSingle() * Screen.Size.Y));

    string Describe(Widget widget)
    {
        var text = TextsOf(widget).FirstOrDefault(text => text.Length > 0);
        return $"\"{(widget.Name.Length > 0 ? widget.Name : text ?? widget.GetType().Name)}\"";
    }

    void Remember(string action)
    {
        recent.Enqueue($"{Steps}: {action}");
        if (recent.Count > 12)
            recent.Dequeue();
    }

    void Note(string complaint, string? details = null)
    {
        // Numbers aside, a fault that comes again is the same fault.
        var kind = new string([.. complaint.Where(letter => !char.IsDigit(letter))]);
        if (findings.TryGetValue(kind, out var known))
            known.Count++;
        else
            findings[kind] = new Finding(complaint, details, seed, Steps, [.. recent]);
    }
}

/// <summary>A fault, where it first came, and what led to it.</summary>
public sealed class Finding(string complaint, string? details, int seed, long step, IReadOnlyList<string> steps)
{
    public int Count { get; set; } = 1;

    public override string ToString() =>
        $"{complaint} (seed {seed}, step {step}, {Count} times)\n  after: {string.Join("\n         ", steps)}"
        + (details is null ? "" : $"\n  {details}");
}
