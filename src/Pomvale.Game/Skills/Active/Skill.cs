using System.Globalization;

namespace Pomvale.Features.ActiveSkills;

/// <summary>
/// One active skill. Its level, its cards and the time of its last use go to the save as they are set.
/// </summary>
public sealed class Skill
{
    public const int maxCharges = 1;

    readonly SkillFormulas formulas;
    readonly Preferences store;

    /// <summary>Not saved: after a start every skill waits for its cooldown to be looked at.</summary>
    public int charges;
    public float power;

    /// <summary>The cards that the next level takes.</summary>
    public int needExp;

    /// <summary>The money that the next level takes.</summary>
    public float cost;

    public Skill(SkillFormulas formulas, Preferences store)
    {
        (this.formulas, this.store) = (formulas, store);
        UpdateStats();
    }

    public float cooldown => formulas.Cooldown;
    public float duration => formulas.Duration;
    public bool instant => duration == 0;

    public string NameTerm => formulas.Terms + "_NAME";
    public string PowerTerm => formulas.Terms + "_STAT";
    public string DescriptionTerm => formulas.Terms;

    /// <summary>0 while it is locked.</summary>
    public int Level
    {
        get => Math.Max(0, store.GetInt(formulas.Key + "Level"));
        set => store.SetInt(formulas.Key + "Level", value);
    }

    /// <summary>The cards in hand.</summary>
    public int Exp
    {
        get => Math.Max(0, store.GetInt(formulas.Key + "Exp"));
        set => store.SetInt(formulas.Key + "Exp", value);
    }

    /// <summary>When it was last pressed, in seconds of the wall clock.</summary>
    public double last
    {
        get => StoredNumber.Parse(store.GetString(formulas.Key), 0.0);
        set => store.SetString(formulas.Key, value.ToString(CultureInfo.CurrentCulture));
    }

    public bool HasCardsForLevel => Exp >= needExp;

    public void UpdateStats() =>
        (needExp, power, cost) = (Cards.GetExp(Level), formulas.GetPower(Level), Cards.GetCost(Level));

    /// <summary>Turns cards into a level, if there are enough.</summary>
    public void UpdateLevel()
    {
        if (!HasCardsForLevel)
            return;
        Exp -= needExp;
        Level++;
        UpdateStats();
    }

    public bool CanUpgrade(GlobalDouble money) => money.Value >= cost;

    public void Upgrade(GlobalDouble money)
    {
        if (HasCardsForLevel && money.TrySpend(cost))
            UpdateLevel();
    }

    public string GetTextValue()
    {
        var (now, next) = InfoText.Apart(power, formulas.GetPower(Level + 1));
        return $"<color=#666666>{now} -></color> {next}";
    }
}
