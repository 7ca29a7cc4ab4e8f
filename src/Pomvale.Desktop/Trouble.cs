using Pomvale.Content;
using SDL;

namespace Pomvale.Desktop;

/// <summary>The game cannot be shown here. The message is a sentence for the player.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);

/// <summary>Last words, when the game cannot start or go on.</summary>
static class Trouble
{
    public const int ExitCode = 1;

    static readonly TimeSpan BoxLifetime = TimeSpan.FromSeconds(8);

    /// <summary>Prints the message. Without a terminal to read it in, a box shows it too.</summary>
    public static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (!Console.IsErrorRedirected)
            return;

        // Nobody may be there to close the box, and whatever started the game must not wait for ever.
        using var timeout = new Timer(_ => Environment.Exit(ExitCode), null, BoxLifetime, Timeout.InfiniteTimeSpan);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameRun.Title, message, null);
    }
}

public static class CrashLog
{
    public const string FileName = "crash.log";

    /// <summary>Writes an unexpected error down beside the save, and returns what to tell the player.</summary>
    public static string Write(string saveFolder, Exception error)
    {
        const string apology = $"{GameRun.Title} ran into an error and had to stop. Your last save is safe.";
        var path = Path.Join(saveFolder, FileName);
        try
        {
            Directory.CreateDirectory(saveFolder);
            using var log = new StreamWriter(PlainFile.Create(path));
            log.Write($"{DateTimeOffset.Now:O} {Environment.OSVersion}\n{error}\n");
            return $"{apology} The details are in {path}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"{apology} The error was: {error.Message}";
        }
    }
}
