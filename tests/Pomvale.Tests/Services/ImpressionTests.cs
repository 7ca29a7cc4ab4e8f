/*
 * Starts the game on saves with or without an ad total and milestone flags, and checks what the
 * counters read and what is stored afterwards.
 */
using Sablewick;

namespace Pomvale.Tests;

public class ImpressionTests
{
    /// <summary>
    /// The total decides. Without it six zeros are written, even over flags saved as 1; with it the
    /// saved flags are kept and missing ones are not created.
    /// </summary>
    [Theory]
    [InlineData(false, false, "", "0 0 0 0 0 0")]
    [InlineData(true, true, "0 2", "1 1")]
    [InlineData(false, true, "", "0 0 0 0 0 0")]
    [InlineData(true, false, "", "")]
    public void The_milestones_of_the_ads_seen_are_read_with_their_totals_or_start_again_unreached(
        bool hasTotals,
        bool hasFlags,
        string reached,
        string stored
    )
    {
        var save = new SavedGame();
        if (hasTotals)
            save.WithPreference("userImpressions", 7);
        if (hasFlags)
            save.WithPreference(KeyOf(0), 1).WithPreference(KeyOf(2), 1);
        using var game = new TestGame(save);

        var counters = game.Engine.Scene.FindBehaviour<ImpressionAchivements>()!;
        Assert.Equal(hasTotals ? 7 : 0, counters.userImpressions);
        Assert.Equal(
            reached,
            string.Join(
                ' ',
                counters.Achivements.Where(milestone => milestone.Achived).Select(m => m.NumberOfAchivement)
            )
        );
        var store = game.Engine.Preferences;
        // Missing keys are left out, so "1 1" means that just two of the six exist.
        var keys = Enumerable.Range(0, 6).Select(KeyOf).Where(store.HasKey);
        Assert.Equal(stored, string.Join(' ', keys.Select(key => store.GetInt(key))));
    }

    static string KeyOf(int number) => $"impressionAchivement_{number}";
}
