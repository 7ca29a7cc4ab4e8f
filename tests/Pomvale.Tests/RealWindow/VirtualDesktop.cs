using System.Diagnostics;
using System.Text;
using Pomvale.Content;

namespace Pomvale.Tests;

/// <summary>A test that needs what <c>scripts/test</c> installs on Linux.</summary>
sealed class LinuxDesktopFactAttribute : FactAttribute
{
    public LinuxDesktopFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Needs Xvfb, Openbox, xdotool, xprop, xwd and the Noto fonts.";
    }
}

/// <summary>
/// A virtual display just the size of the game's window, a save, and the real executable to run on them.
/// </summary>
sealed class VirtualDesktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly List<Process> started = [];
    readonly string display;

    public VirtualDesktop(SavedGame? save = null)
    {
        Folder = new(save);
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"]);
        display = ":" + server.StandardOutput.ReadLine();
        // A window manager changes how clicks reach a window, and without one nothing can be minimised.
        Start("openbox", [], ("XDG_CACHE_HOME", Folder.Home));
    }

    public SaveFolder Folder { get; }

    /// <summary>The display's name, as <c>DISPLAY</c> takes it.</summary>
    public string Display => display;

    public Process Launch(params (string Name, string? Value)[] environment) =>
        Start(Environment.ProcessPath!, [Path.Join(AppContext.BaseDirectory, "Pomvale.dll")], environment);

    /// <summary>Starts the game, waits until it plays, and puts the pointer on the big button.</summary>
    public Process Play()
    {
        var before = Folder.Read()?.TimePlayed ?? TimeSpan.Zero;
        var game = Launch();
        WaitForSave(save => save.TimePlayed >= before + TimeSpan.FromSeconds(new GameSettings().SplashSeconds));
        Do("mousemove", "640", "470");
        return game;
    }

    public void Do(params string[] command) => Finish(Start("xdotool", command));

    /// <summary>Runs a program of the display's and gives what it wrote.</summary>
    public byte[] Ask(string program, params string[] arguments) =>
        TryAsk(program, arguments)
        ?? throw new InvalidOperationException($"{program} {string.Join(" ", arguments)} failed.");

    /// <summary>Runs a program of the display's and gives what it wrote, or null if it failed.</summary>
    public byte[]? TryAsk(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        return Finish(process) == 0 ? output.ToArray() : null;
    }

    /// <summary>Waits for the game's window to be shown, and gives its id.</summary>
    public string WindowOf(Process game) =>
        Encoding.ASCII.GetString(Ask("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}")).Trim();

    /// <summary>Kills the display server, as a crash of it or the end of a session would.</summary>
    public void EndDisplay()
    {
        started[0].Kill();
        started[0].WaitForExit();
    }

    public void Signal(Process process, string signal) => Finish(Start("kill", [$"-{signal}", $"{process.Id}"]));

    public SavedGame WaitForSave(Func<SavedGame, bool> condition, Action? meanwhile = null)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(50))
        {
            if (Folder.Read() is { } save && condition(save))
                return save;
            meanwhile?.Invoke();
        }
        throw new TimeoutException("The save never came.");
    }

    public static int Finish(Process process) =>
        process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("It did not end.");

    public void Dispose()
    {
        foreach (var process in started.Skip(1))
            process.Kill();
        // Asked rather than killed, the server takes its socket with it.
        if (!started[0].HasExited)
            Signal(started[0], "TERM");
        started.ForEach(process => process.WaitForExit());
        started.ForEach(process => process.Dispose());
        Folder.Dispose();
    }

    Process Start(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (string, string?)[] desktop = [("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("XDG_DATA_HOME", Folder.Home)];
        // What the caller gives comes last, so that it can take away or replace what the desktop sets.
        foreach (var (name, value) in desktop.Concat(environment))
        {
            start.Environment[name] = value;
            if (value is null)
                start.Environment.Remove(name);
        }
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
