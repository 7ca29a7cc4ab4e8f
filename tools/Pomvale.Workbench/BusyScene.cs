namespace Pomvale.Workbench;

/// <summary>
/// A full field, hermit and dwarf, with the pointer held on the big button and the runners' tab open: the scene
/// that is measured, and the one that is played for hours to see that nothing piles up.
/// </summary>
public static class BusyScene
{
    public static Player Enter(Engine engine)
    {
        var player = new Player(engine);
        // The splash would take the press.
        player.Wait(2);
        // A press in the world closes the tab, so this one is opened with the pointer already down, and kept open.
        engine.Install(new Installer { Systems = [new KeepOpen(engine.World)] });
        engine.Input.PressMouse(player.BigButton);
        player.Wait(5);
        return player;
    }

    /// <summary>Holds the button for a minute, then lets go to buy whatever the tab offers that can be paid.</summary>
    /// <param name="secondPassed">Moves the device's clock along with the game's.</param>
    public static void PlayMinute(Player player, Action secondPassed)
    {
        for (var second = 0; second < 60; second++)
        {
            player.Wait(1);
            secondPassed();
        }

        var engine = player.Engine;
        engine.Input.ReleaseMouse(player.BigButton);
        player.Step(2);
        foreach (var buy in BuyButtons(engine).Where(button => button.IsUsable).Take(3))
            player.Click(buy);
        // A purchase may bring an offer, which a player closes to get back to the button.
        for (var tries = 0; tries < 3 && Covers(player) && CloseButton(engine) is { } close; tries++)
            player.Click(close);
        engine.Input.PressMouse(player.BigButton);
        player.Step();
    }

    static bool Covers(Player player)
    {
        player.Engine.Input.MoveMouse(player.BigButton);
        player.Step();
        return player.Engine.Canvas.HasPointer;
    }

    static PushButton? CloseButton(Engine engine) =>
        engine.Canvas.Root.Descendants().OfType<PushButton>().LastOrDefault(b => b.Name == "Close" && b.IsUsable);

    static List<PushButton> BuyButtons(Engine engine)
    {
        var tab = engine.World.With<WindowComponent, MainTabsMarker, GoblinsMarker>().ToFilter().First;
        return [.. tab.Get<WindowComponent>().window.Descendants().OfType<PushButton>().Where(b => b.Name == "Buy")];
    }

    sealed class KeepOpen(World world) : UpdateSystem
    {
        readonly Filter tabs = world.With<WindowComponent, MainTabsMarker, GoblinsMarker>();

        public override void OnUpdate(float deltaTime) => tabs.First.Get<WindowComponent>().window.SetEnable(true);
    }
}
