/*
 * Takes a test game through a challenge by posting to its world and clicking its buttons: Started
 * builds the game from a save and begins the run, Light posts damage through Shine, and Collect
 * waits for the finish window before it takes the reward.
 */
namespace Pomvale.Tests;

/// <summary>Short cuts through a challenge.</summary>
static class Runs
{
    /// <summary>A game without income, at a challenge.</summary>
    public static SavedGame Idle(int challenge) =>
        new SavedGame { ["totalCurrency"] = 20_000 }.WithChallengesWon(challenge);

    public static TestGame Started(SavedGame save, bool settle = true)
    {
        var game = new TestGame(save);
        game.Click("Challenge");
        game.Click(game.Button("Start"));
        game.Wait(settle ? 1.1 : 0);
        return game;
    }

    public static void Shine(TestGame game, float light)
    {
        game.World.Post(new DamageComponent(light));
        game.Step(3);
    }

    public static void Light(TestGame game, int tiers)
    {
        // Shine steps the game three times after each hit, so three tiers are three separate hits
        // over nine steps, not one sum.
        for (var tier = 0; tier < tiers; tier++)
            Shine(game, 1e9f);
    }

    public static void WaitForChest(TestGame game) =>
        game.WaitUntil(() => game.World.Single<ChallengeFinishWindowComponent>().closeButton.IsUsable);

    public static void Collect(TestGame game)
    {
        WaitForChest(game);
        game.Click(game.Button("Get"));
        game.Wait(0.1);
    }

    public static IEnumerable<Skill> Skills(TestGame game) =>
        game.All<SkillDataComponent>().Select(skill => skill.Get<SkillDataComponent>().data);
}
