/*
 * Fills the debug console with named actions. Each subclass registers its delegates under itself
 * when it is enabled, and the base class withdraws them when it is disabled. The delegates run
 * later, when the console calls them, on the game state that the constructors took in. Some go
 * through the game's own methods, while others write a variable directly.
 */
namespace Pomvale.Features.Debugging;

/// <summary>Offers actions in the console for as long as its object lives. They check nothing.</summary>
public abstract class ConsoleActions : Behaviour
{
    protected void Register(string name, Action action) => Engine.Shared<DebugConsole>().Register(this, name, action);

    /// <summary>
    /// A subclass that overrides this must call it, or its actions stay behind and are registered
    /// again at the next enable.
    /// </summary>
    protected override void OnDisable() => Engine.Shared<DebugConsole>().RemoveAll(this);
}

public sealed class ConsoleCheats(Singletons game) : ConsoleActions
{
    protected override void OnEnable()
    {
        // The powers run from 10 to 10^12, and each action captures its own amount. As floats the
        // last two are slightly off: 10^12 becomes 999,999,995,904.
        foreach (var amount in Enumerable.Range(1, 12).Select(power => (float)Math.Pow(10, power)))
            Register($"Add {amount.Format()} Money", () => game.Credit(MoneySource.Cheat, amount));
        Register("Reset Money", () => game.Data.currency.Value = 0);
        Register("Add 100 Nuts", () => game.EarnNuts(100));
        Register("Add 1 Ticket", () => game.EarnTickets(1));
        Register("Add 10 goblin levels", () => AddLevel<GoblinsSkillsMarker>(game.GoblinStats, 10));
        Register("Add 10 hermit levels", () => AddLevel<HermitSkillsMarker>(game.HermitStats, 10));
    }

    /// <summary>
    /// TTree names the tree whose points are to be updated. Nothing ties it to the tracker, so the
    /// caller must pair them.
    /// </summary>
    void AddLevel<TTree>(Entity tracker, int levels)
        where TTree : struct
    {
        tracker.Level.Value += levels;
        Engine.World.Post<UpdateSkillPointsMarker>().Set<TTree>();
    }
}

/// <summary>These change a variable and nothing that follows from it.</summary>
public sealed class Cheats(GlobalInt hermitLevel, GlobalInt goblinLevel, GlobalDouble money) : ConsoleActions
{
    protected override void OnEnable()
    {
        Register("Hermit level +50", () => hermitLevel.Value += 50);
        Register("Runner level +50", () => goblinLevel.Value += 50);
        Register("Add 30m gold", () => money.Value += 3e7);
    }
}

/// <summary>Switches the overlays on and off.</summary>
public sealed class ConsoleDisplaySaveState(Node canvas, GlobalEvent clearText) : ConsoleActions
{
    protected override void OnEnable() => Register("Overlays on/off", Display);

    void Display()
    {
        canvas.Active = !canvas.Active;
        clearText.NextFrame();
    }
}
