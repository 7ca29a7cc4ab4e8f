using System.Globalization;

namespace Pomvale.Features.Shared;

/// <summary>The pieces that texts about stats are made of.</summary>
public static class InfoText
{
    /// <summary>Three decimals are enough for every stat, and hide the noise at the end of a float.</summary>
    const string StatFormat = "0.###";

    public static string Translate(string term) => Engine.Current.Localizer.Translate(term);

    public static string Translate(string term, params ReadOnlySpan<string> values) =>
        Engine.Current.Localizer.Format(term, values);

    /// <summary>Fills <c>{0}</c>, <c>{1}</c>, … into a translation; a placeholder without a value stays.</summary>
    public static string Fill(string text, params ReadOnlySpan<string> values) => Localizer.FillNumbered(text, values);

    /// <summary>Makes a label a rate, "+{AMOUNT}/s" in the language shown.</summary>
    public static Label PerSecond(Label label)
    {
        label.Term = "TERM_PER_SECOND";
        return label;
    }

    public static string Green(string value) => $"<color=\"green\">{value}</color>";

    public static string Change(string now, string next) => $"{Green(now)} -> {Green(next)}";

    /// <summary>
    /// A value and the next, shortened as usual unless that would hide a change between them: a level that
    /// changes a stat must not read "285 -> 285". A stat under one keeps as many figures as a larger one, where a sum
    /// of money would keep one: 0.15 mana a stomp must not read 0.2.
    /// </summary>
    public static (string Now, string Next) Apart(float now, float next)
    {
        const int mostDigits = 6;
        for (var digits = ShortNumber.Digits; ; digits++)
        {
            var (shown, shownNext) = (Figures(now, digits), Figures(next, digits));
            if (shown != shownNext || now == next || digits == mostDigits)
                return (shown, shownNext);
        }

        // Under one, the short form has two figures fewer.
        static string Figures(float value, int digits) => value.Format(MathF.Abs(value) < 1 ? digits + 2 : digits);
    }

    /// <summary>The two sides of a change as <see cref="Apart"/> shows them, for a term's {0} and {1}.</summary>
    public static string[] Sides(float now, float next)
    {
        var (shown, shownNext) = Apart(now, next);
        return [shown, shownNext];
    }

    /// <summary>Two fractions as shortened percentages, for the two sides of a change.</summary>
    public static string[] Percents(float now, float next) => Sides(now * 100, next * 100);

    /// <summary>The same digits in every culture.</summary>
    public static string Plain(this float value) => value.ToString(StatFormat, CultureInfo.InvariantCulture);

    public static string Plain(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Percent(this float fraction) => (fraction * 100).Plain();
}
