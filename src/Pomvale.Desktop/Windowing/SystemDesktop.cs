using System.ComponentModel;
using System.Diagnostics;
using SDL;

namespace Pomvale.Desktop.Windowing;

/// <summary>
/// The browser and the notifier. Each gets its texts as arguments of their own, so no shell ever reads them.
/// </summary>
/// <param name="notifier">The program that shows notifications, if the machine has it.</param>
public sealed class SystemDesktop(string notifier = "notify-send") : IDesktop
{
    public void Open(Uri page) => SDL3.SDL_OpenURL(page.AbsoluteUri);

    public void Notify(string title, string text) => Task.Run(() => RunNotifier(title, text));

    void RunNotifier(string title, string text)
    {
        try
        {
            Process.Start(notifier, ["--app-name", Content.GameRun.Title, "--", title, text]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    }
}
