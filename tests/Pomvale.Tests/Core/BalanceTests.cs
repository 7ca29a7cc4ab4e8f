/*
 * Checks how amounts are written and what the game's balance curves give. Fixed examples pin exact
 * texts, random amounts test the general pattern, and the curves are compared with known values
 * level by level.
 */
using CsCheck;

namespace Pomvale.Tests;

public class BalanceTests
{
    /// <summary>
    /// Rounding can push an amount into the next suffix: 999.5 becomes 1K and 999,999 becomes 1M,
    /// not 1000K. After T each doubled letter is another factor of 1000, so aa is 1e15, bb 1e18 and
    /// hh 1e36, which makes the largest float 340hh.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.04, "0.04")]
    [InlineData(0.56, "0.6")]
    [InlineData(44.8, "44.8")]
    [InlineData(999, "999")]
    [InlineData(999.5, "1K")]
    [InlineData(999.9, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(999_999, "1M")]
    [InlineData(2.5e12, "2.5T")]
    [InlineData(3.5e15, "3.5aa")]
    [InlineData(1e20 + 36_391.9, "100bb")]
    [InlineData(float.MaxValue, "340hh")]
    [InlineData(-1234, "-1.23K")]
    [InlineData(float.PositiveInfinity, "∞")]
    [InlineData(float.NaN, "0")]
    public void Amounts_are_shown_with_three_digits_and_a_suffix(double amount, string text) =>
        Assert.Equal(text, amount.Format());

    /// <summary>
    /// The largest product is 10 * 10^37 = 1e38, which a float still holds, and the suffixes end at
    /// hh.
    /// </summary>
    [Fact]
    public void No_amount_from_one_up_is_shown_with_an_exponent_or_a_fourth_digit() =>
        Gen.Select(Gen.Int[0, 37], Gen.Float[1, 10])
            .Sample(
                (power, digits) =>
                    Assert.Matches(
                        @"^(\d{1,3}|\d\.\d\d?|\d\d\.\d)([KMBT]|[a-h]{2})?$",
                        (digits * MathF.Pow(10, power)).Format()
                    )
            );

    [Fact]
    public void The_curves_pass_through_their_known_points()
    {
        // The curves need not rise with the level: this cost falls from 39,603 at level 28 to
        // 32,414 at 29.
        Check(
            Cursor.GetCost,
            (0, 10),
            (2, 30),
            (3, 44.8),
            (10, 396.2),
            (13, 278.3),
            (14, 1246.7),
            (28, 39_603),
            (29, 32_414)
        );
        Check(Cursor.GetClickPower, (10, 1), (11, 2), (15, 4), (28, 25), (29, 28));
        Check(level => Cursor.GetCursorAmount(level), (10, 10), (11, 7), (14, 10), (15, 7));
        Check(Goblin.GetCost, (24, 669.1e6), (25, 1204.4e6), (26, 1100e6), (27, 1282.8e6));
        Check(Goblin.GetExp, (-1, 1), (0, 5), (3, 35), (4, 42), (25, 3135), (26, 3733.5));
        Check(Hermit.GetExp, (0, 1), (1, 10), (25, 3135), (26, 3871.8));
        Check(Goblin.GetStompingPower, (0, 5), (1, 8), (2, 13), (10, 71), (50, 889));
        Check(Goblin.GetTierMult, (0, 1), (1, 1.4), (9, 55), (10, 1));
        Check(level => Study.GetMultiplierExpReward(level, 1), (0, 0), (16, 20));
        Check(MultiMeteor.GetChance, (0, 0), (1, 0.04), (3, 0.0845), (10, 0.1795));
        Check(EtherealWisdom.GetManaCostReduction, (0, 0), (10, 0.375));
        Check(CriticalStomp.GetCritChance, (12, 0.48), (13, 0.5));

        // Assert.All goes through all the points before it fails, so one run names each level that
        // is off.
        static void Check(Func<int, float> curve, params (int Level, double Value)[] points) =>
            Assert.All(points, point => Near.Equal(point.Value, curve(point.Level)));
    }
}
