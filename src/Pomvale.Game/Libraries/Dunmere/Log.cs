using System.Text;

namespace Dunmere.Logs;

/// <summary>Stamps lines with the time and keeps them. Debug and warning lines are dropped.</summary>
public static class Log
{
    sealed class State
    {
        public readonly StringBuilder History = new();
        public int FrameCount;
        public int TickCount;
        public Action<string>? OnInfo;
        public Action<string>? OnError;
    }

    public static ref int frameCount => ref Run.FrameCount;
    public static ref int tickCount => ref Run.TickCount;
    public static ref Action<string>? OnInfo => ref Run.OnInfo;
    public static ref Action<string>? OnError => ref Run.OnError;

    static State Run => Engine.Current.Shared<State>();

    public static string MakeMsg(object? message) =>
        FormattableString.Invariant(
            $"{Engine.Current.WallClock.GetLocalNow():H:mm:ss.fff} {frameCount}({tickCount}) {message}\n"
        );

    public static string MakeMsgAndAddToHistory(object? message)
    {
        var line = MakeMsg(message);
        Run.History.Append(line);
        return line;
    }

    public static string GetHistory() => Run.History.ToString();

    public static void Info(object? message) => Record(message, Engine.Current.Log.Info + OnInfo);

    public static void Error(object? message) => Record(message, Engine.Current.Log.Error + OnError);

    /// <summary>Leaves the history and the hooks alone.</summary>
    public static void InfoSafe(object? message) => Engine.Current.Log.Info(MakeMsg(message));

    /// <inheritdoc cref="InfoSafe"/>
    public static void ErrorSafe(object? message) => Engine.Current.Log.Error(MakeMsg(message));

    public static void Debug(object? message) { }

    public static void DebugSafe(object? message) { }

    public static void Warn(object? message) { }

    public static void WarnSafe(object? message) { }

    static void Record(object? message, Action<string> readers) => readers(MakeMsgAndAddToHistory(message));
}

/// <summary>
/// Switches the engine's log off for the rest of the run. The history and the hooks of <see cref="Log"/> go on.
/// </summary>
public sealed class EngineLogger : Behaviour
{
    protected override void Awake() => Engine.Log.Enabled = false;
}
