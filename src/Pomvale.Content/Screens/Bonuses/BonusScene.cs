namespace Pomvale.Content.Screens;

/// <summary>The seven free bonuses, each offered once it is of use.</summary>
static class BonusScene
{
    /// <summary>Seconds before the same bonus button could come back; every used button goes at once.</summary>
    const float InstantCooldown = 60;
    const float TimedCooldown = 180;

    public static IReadOnlyList<Entity> Create(Engine engine, Singletons game)
    {
        var (world, globals) = (engine.World, engine.Globals);
        // The pool that counts for both trees is where the given points go.
        world.Commit();
        var bonusPoints = world.With<SpBonusComponent, GoblinsMarker, HermitMarker>().ToFilter().First;
        return
        [
            Bonus(
                world.Post(new GoldRewardComponent()),
                "gold",
                "Gold",
                InstantCooldown,
                BonusIcons.Gold,
                game.Data.clicks
            ),
            Bonus(bonusPoints, "skillPoint", "Skill Point", InstantCooldown, BonusIcons.SkillPoint, game.Goblin.Level),
            Timed(
                new CursorBonusComponent(Int("cursor.amount")),
                "cursor",
                "Cursors",
                BonusIcons.Cursor,
                game.Cursor.Level
            ),
            Timed(
                new RunnerBonusComponent(Int("runner.amount")),
                "runner",
                "Runners",
                BonusIcons.Runner,
                game.Goblin.Level
            ),
            Timed(new ExpBonusComponent(Float("exp.factor")), "exp", "Experience", BonusIcons.Exp, game.Goblin.Level),
            Timed(
                new SpeedBonusComponent(Float("speed.factor")),
                "speed",
                "Speed",
                BonusIcons.Speed,
                game.Cursor.Level
            ),
            Timed(
                new MoneyBonusComponent(Float("money.factor")),
                "money",
                "Income",
                BonusIcons.Money,
                game.Data.clicks
            ),
        ];

        Entity Timed<TKind>(TKind kind, string key, string name, Sprite icon, GlobalInt unlock)
            where TKind : struct =>
            Bonus(world.Post(kind), key, name, TimedCooldown, icon, unlock)
                .Set(new BonusDurationComponent(Float($"{key}.duration"), Int($"{key}.durationLevel")))
                .Set<ActiveBonusMarker>();

        Entity Bonus(Entity bonus, string key, string name, float cooldown, Sprite icon, GlobalInt unlock) =>
            bonus
                .Set(new BonusInfoComponent(name, cooldown, icon))
                .Set(new LevelComponent(Int($"{key}.level")))
                .Set(new ConditionComponent(unlock, 1));

        GlobalInt Int(string key) => globals.SavedInt($"bonus.{key}");

        GlobalFloat Float(string key) => globals.SavedFloat($"bonus.{key}");
    }
}
