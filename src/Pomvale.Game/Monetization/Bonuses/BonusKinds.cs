/*
 * Holds one shared BonusKind object per kind, built once when the class is first used. Equip
 * records the row on the entity it makes, so Of reads it back from there; an entity without that
 * record gets the first row of All that fits its component, and Of throws if none does. Static
 * fields are set in the order they are written, so each row must stand above All, which would
 * otherwise hold null for it.
 */
namespace Pomvale.Features.Ads;

/// <summary>
/// Every kind of free bonus, a row each. A timed kind's row has its formulas, the texts of its window and the stats
/// it changes while it runs; the scene gives each its name, icon and unlock.
/// </summary>
public static class BonusKinds
{
    /// <summary>
    /// Pays the amount fixed when the window opens, not one reckoned at closing. With an income of
    /// 0 that is 0 + 100 = 100 gold.
    /// </summary>
    public static readonly BonusKind gold = new GoldBonus();

    /// <summary>
    /// Posts no entity of its own: Equip takes the existing pool that carries both tree markers and
    /// adds its level there.
    /// </summary>
    public static readonly BonusKind skillPoint = new SkillPointBonus();

    /// <summary>
    /// Says must come before Changes, which returns a plain BonusKind. The first text takes the
    /// amount and the seconds; the second takes the amount now and that of the next level, so at
    /// level 2 it compares GetAmount(2) with GetAmount(3).
    /// </summary>
    public static readonly BonusKind cursors = BonusKind
        .Timed(
            BonusNumbers.Count,
            amount => new CursorBonusComponent(amount),
            kind => kind.amount,
            CursorBonus.GetAmount,
            CursorBonus.GetDuration
        )
        .Says(
            "You got {0} cursors for {1} seconds",
            "Cursors:\n<color=\"blue\">+{0}</color> -> <color=\"blue\">+{1}</color>"
        )
        .Changes(StatKinds.CursorAmount, Effect.Count);

    public static readonly BonusKind runners = BonusKind
        .Timed(
            BonusNumbers.Count,
            amount => new RunnerBonusComponent(amount),
            kind => kind.amount,
            RunnerBonus.GetAmount,
            RunnerBonus.GetDuration
        )
        .Says(
            "You got {0} runners for {1} seconds",
            "Runners:\n<color=\"blue\">+{0}</color> -> <color=\"blue\">+{1}</color>"
        )
        .Changes(StatKinds.RunnerAmount, Effect.Count);

    /// <summary>
    /// Both stats are requested together when the bonus starts or ends, and read the same factor.
    /// </summary>
    public static readonly BonusKind experience = BonusKind
        .Timed(
            BonusNumbers.Factor,
            factor => new ExpBonusComponent(factor),
            kind => kind.factor,
            ExpBonus.GetFactor,
            ExpBonus.GetDuration
        )
        .Says(
            "You got x{0} EXP for {1} seconds",
            "Experience:\n<color=\"blue\">x{0}</color> -> <color=\"blue\">x{1}</color>"
        )
        .Changes(StatKinds.HermitExp, Effect.Factor)
        .Changes(StatKinds.RunnerExp, Effect.Factor);

    /// <summary>
    /// The two intervals take Effect.Haste because multiplying a wait by a factor above 1 would
    /// lengthen it, slowing what the bonus should speed up.
    /// </summary>
    public static readonly BonusKind speed = BonusKind
        .Timed(
            BonusNumbers.Factor,
            factor => new SpeedBonusComponent(factor),
            kind => kind.factor,
            SpeedBonus.GetFactor,
            SpeedBonus.GetDuration
        )
        .Says(
            "You got x{0} mana regen, runners speed, cursor click rate for {1} seconds",
            "Speed:\n<color=\"blue\">x{0}</color> -> <color=\"blue\">x{1}</color>"
        )
        .Changes(StatKinds.ManaRegen, Effect.Factor)
        .Changes(StatKinds.RunnerSpeed, Effect.Factor)
        .Changes(StatKinds.CursorInterval, Effect.Haste)
        .Changes(StatKinds.DwarfInterval, Effect.Haste);

    public static readonly BonusKind income = BonusKind
        .Timed(
            BonusNumbers.Factor,
            factor => new MoneyBonusComponent(factor),
            kind => kind.factor,
            MoneyBonus.GetFactor,
            MoneyBonus.GetDuration
        )
        .Says(
            "You got x{0} income for {1} seconds",
            "Money:\n<color=\"blue\">x{0}</color> -> <color=\"blue\">x{1}</color>"
        )
        .Changes(StatKinds.RunnerPower, Effect.Factor)
        .Changes(StatKinds.ClickPower, Effect.Factor)
        .Changes(StatKinds.DwarfPower, Effect.Factor);

    /// <summary>Every row above; the start checks it against the bonuses of the scene.</summary>
    public static readonly IReadOnlyList<BonusKind> All =
    [
        gold,
        skillPoint,
        cursors,
        runners,
        experience,
        speed,
        income,
    ];

    /// <summary>The kind that made the bonus, or else the kind whose component it carries.</summary>
    public static BonusKind Of(Entity bonus) =>
        bonus.TryGet(out BonusKindComponent made)
            ? made.kind
            : All.FirstOrDefault(kind => kind.Fits(bonus))
                ?? throw new InvalidOperationException($"{bonus} carries the component of no kind in BonusKinds.All.");
}
