using Pomvale.Features.Store;

namespace Pomvale.Tests;

/// <summary>The moments that the game keeps, read back after a change of culture or a clock set back.</summary>
public class StoredMomentTests
{
    /// <summary>A day that could be read as a month: the fourth of June, or the sixth of April.</summary>
    static readonly DateTime Ambiguous = new(2030, 6, 4, 15, 6, 7);

    const double ADayAndAMinute = 86_460;

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("en-GB", "en-US")]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "fr-FR")]
    [InlineData("ja-JP", "en-GB")]
    [InlineData("th-TH", "en-US")]
    [InlineData("ar-SA", "en-GB")]
    [InlineData("en-GB", "en-GB")]
    public void A_change_of_culture_keeps_the_daily_reward_the_welcome_back_and_the_banks_time_away(
        string before,
        string after
    )
    {
        var writer = new Culture(before);
        using var game = Subscriber(new SavedGame { ["bankCap.level"] = 1000, ["bankGain.level"] = 1 });
        game.Leave((Ambiguous - game.Clock.GetUtcNow().UtcDateTime).TotalSeconds);
        game.Click("Get");
        game.Click("Shop");
        game.Wait(1);
        game.Click("Weekly subscription");
        game.Click("Buy");
        game.Engine.Quit();
        var banked = game.Folder.Read()!.Number("bankMoney");
        writer.Dispose();

        using var reader = new Culture(after);
        game.Crash(() => game.MoveClock(ADayAndAMinute));
        game.Wait(1);
        Assert.True(game.IsOpen<IdleRewardMarker>());
        Assert.Equal(6, BonusPoints(game));
        game.Engine.Quit();
        Assert.Equal(1.01 * ADayAndAMinute, game.Folder.Read()!.Number("bankMoney") - banked, tolerance: 2);
    }

    static TestGame Subscriber(SavedGame save)
    {
        const string Group = """{"subscriptionsGroup": "N_1"}""";
        var game = new TestGame(save.WithRemoteValues(Group));
        File.WriteAllText(game.Folder.PathOf(LocalRemoteConfig.FileName), Group);
        return game;
    }

    static int BonusPoints(TestGame game) =>
        game.World.With<SpBonusComponent, GoblinsMarker, HermitMarker>().First<SpBonusComponent>().sp.Value;
}
