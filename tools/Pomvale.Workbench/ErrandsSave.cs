namespace Pomvale.Workbench;

/// <summary>
/// The start of the kill test's errands: the fist unlocked, the ticket counter full, runners earning and no cursors, and
/// nothing that would interrupt a round. Without cursors and clicks, the skill-point bonus is one offer in three. The game plays it for a moment and writes it, so that it is the game's own.
/// </summary>
public static class ErrandsSave
{
    /// <summary>A counter at its cap earns no tickets, so every ticket beyond it is a free one.</summary>
    public const int Tickets = 6;

    /// <summary>A strong fist, so that its coins stand out from the income of a few seconds.</summary>
    const int FistLevel = 20;

    public static void Write(string path)
    {
        using var game = new HeadlessGame(
            new SavedGame
            {
                ["tickets"] = Tickets,
                ["currency"] = 2e6,
                ["totalCurrency"] = 2e6,
                // So far up that the runners' next level, and with it a higher income, is hours away.
                ["goblinStats.level"] = 80,
            }
                .WithRunners(12, 6)
                .WithChallengesWon(0)
                .WithPreference("isRated", "True")
                .WithActiveSkill(SkillFormulas.MidasFist, level: FistLevel),
            new HeadlessSetup { ClockRunsWithGame = true }
        );
        game.Wait(2);
        game.Button("Midas Fist");
        game.Click("Shop");
        game.Wait(1.5);
        game.Button("Free ticket");
        game.Button("Box \"Beginner\"");
        game.Click("Close");
        game.CopySave(path);
    }
}
