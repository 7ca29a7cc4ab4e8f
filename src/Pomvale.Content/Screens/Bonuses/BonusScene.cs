using static Pomvale.Features.Ads.BonusKinds;

namespace Pomvale.Content.Screens;

/// <summary>
/// The seven free bonuses: the key each is saved under, its kind, its name and icon, and the value that unlocks it
/// once it is of use.
/// </summary>
static class BonusScene
{
    /// <summary>Seconds before the same bonus button could come back; every used button goes at once.</summary>
    const float InstantCooldown = 60;
    const float TimedCooldown = 180;

    readonly record struct Row(
        string Key,
        BonusKind Kind,
        string Name,
        Sprite Icon,
        float Cooldown,
        Func<Singletons, GlobalInt> Unlock
    );

    // csharpier-ignore
    static readonly Row[] Rows =
    [
        new("gold", gold, "Gold", BonusIcons.Gold, InstantCooldown, game => game.Data.clicks),
        new("skillPoint", skillPoint, "Skill Point", BonusIcons.SkillPoint, InstantCooldown, game => game.Goblin.Level),
        new("cursor", cursors, "Cursors", BonusIcons.Cursor, TimedCooldown, game => game.Cursor.Level),
        new("runner", runners, "Runners", BonusIcons.Runner, TimedCooldown, game => game.Goblin.Level),
        new("exp", experience, "Experience", BonusIcons.Exp, TimedCooldown, game => game.Goblin.Level),
        new("speed", speed, "Speed", BonusIcons.Speed, TimedCooldown, game => game.Cursor.Level),
        new("money", income, "Income", BonusIcons.Money, TimedCooldown, game => game.Data.clicks),
    ];

    /// <summary>The key and kind of each bonus.</summary>
    public static IEnumerable<(string Key, BonusKind Kind)> Kinds => Rows.Select(row => (row.Key, row.Kind));

    public static IReadOnlyList<Entity> Create(Engine engine, Singletons game)
    {
        var (world, globals) = (engine.World, engine.Globals);
        // The skill-point bonus is the pool that counts for both trees, which must be found.
        world.Commit();
        return
        [
            .. Rows.Select(row =>
                row.Kind.Equip(world, globals, $"bonus.{row.Key}")
                    .Set(new BonusInfoComponent(row.Name, row.Cooldown, row.Icon))
                    .Set(new ConditionComponent(row.Unlock(game), 1))
            ),
        ];
    }
}
