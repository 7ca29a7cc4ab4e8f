namespace Pomvale.Desktop;

/// <summary>
/// Work on other cores that may be inside a native library. A failing thread lets it end before its error goes on
/// towards the exit: a process that unloads a library under a thread still running in it crashes.
/// </summary>
static class SideWork
{
    /// <summary>Waits for the tasks to end, however they end. The error already on its way is the one to tell.</summary>
    public static void Settle(params ReadOnlySpan<Task> tasks)
    {
        try
        {
            Task.WaitAll(tasks);
        }
        catch (AggregateException)
        {
            // Their own failures are not what stopped the game.
        }
    }
}
