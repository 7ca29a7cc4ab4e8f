namespace Pomvale.Features.Ads;

/// <summary>The window of a bonus: what it gave, and for a timed one, what its next levels would give.</summary>
public sealed partial class RewardSystem
{
    /// <summary>The translation of a text, whose term is the English text on one line.</summary>
    public static string GetTerm(string text) => InfoText.Translate(text.Replace("\n", ""));

    /// <summary>Lets the bonus whose window is open run a level longer, this time and from now on.</summary>
    public void UpgradeCurrentBonusDuration()
    {
        foreach (var bonus in currentBonus)
            bonus.UpgradeDuration();
    }

    /// <summary>Lets the bonus whose window is open give a level more, this time and from now on.</summary>
    public void UpgradeCurrentBonusValue()
    {
        foreach (var bonus in currentBonus)
            bonus.UpgradeValue();
    }

    public void SetupBonusWindow()
    {
        foreach (var window in rewardWindow)
        {
            var (tmp, durationTmp, valueTmp, valueIcon) = window.Get<RewardUiComponent>();
            foreach (var bonus in currentBonus)
            {
                valueIcon.Sprite = bonus.Get<BonusInfoComponent>().icon;
                durationTmp.Active = valueTmp.Active = false;
                if (bonus.TryGet(out GoldRewardComponent gold))
                    tmp.Text = Format("You got {0} gold", gold.amount.Format());
                else if (bonus.Has<SpBonusComponent>())
                    tmp.Text = GetTerm("You got 1 skill point");
                else
                    Describe(bonus, tmp, durationTmp, valueTmp);
            }
            window.Set<OpenButtonMarker>();
        }
    }

    /// <summary>A timed bonus: what it gives and for how long, and what the next levels would give.</summary>
    static void Describe(Entity bonus, Label tmp, Label durationTmp, Label valueTmp)
    {
        var (duration, time) = bonus.Get<BonusDurationComponent>();
        var seconds = duration.Value;
        var level = bonus.Level.Value;
        var (text, change, now, next) = bonus switch
        {
            _ when bonus.TryGet(out CursorBonusComponent cursors) => (
                Format("You got {0} cursors for {1} seconds", cursors.amount.Value.Plain(), seconds.Plain()),
                "Cursors:\n<color=\"blue\">+{0}</color> -> <color=\"blue\">+{1}</color>",
                cursors.amount.Value.Plain(),
                CursorBonus.GetAmount(level + 1).Plain()
            ),
            _ when bonus.TryGet(out RunnerBonusComponent runners) => (
                Format("You got {0} runners for {1} seconds", runners.amount.Value.Plain(), seconds.Plain()),
                "Runners:\n<color=\"blue\">+{0}</color> -> <color=\"blue\">+{1}</color>",
                runners.amount.Value.Plain(),
                RunnerBonus.GetAmount(level + 1).Plain()
            ),
            _ when bonus.TryGet(out ExpBonusComponent exp) => (
                Format("You got x{0} EXP for {1} seconds", exp.factor.Value.Format(), seconds.Plain()),
                "Experience:\n<color=\"blue\">x{0}</color> -> <color=\"blue\">x{1}</color>",
                exp.factor.Value.Plain(),
                ExpBonus.GetFactor(level + 1).Plain()
            ),
            _ when bonus.TryGet(out SpeedBonusComponent speed) => (
                Format(
                    "You got x{0} mana regen, runners speed, cursor click rate for {1} seconds",
                    speed.factor.Value.Format(),
                    seconds.Plain()
                ),
                "Speed:\n<color=\"blue\">x{0}</color> -> <color=\"blue\">x{1}</color>",
                speed.factor.Value.Plain(),
                SpeedBonus.GetFactor(level + 1).Plain()
            ),
            _ => (
                Format(
                    "You got x{0} income for {1} seconds",
                    bonus.Get<MoneyBonusComponent>().factor.Value.Format(),
                    seconds.Plain()
                ),
                "Money:\n<color=\"blue\">x{0}</color> -> <color=\"blue\">x{1}</color>",
                bonus.Get<MoneyBonusComponent>().factor.Value.Plain(),
                MoneyBonus.GetFactor(level + 1).Plain()
            ),
        };
        tmp.Text = text;
        valueTmp.Text = Format(change, now, next);
        durationTmp.Text = Format(
            "Duration:\n<color=\"blue\">{0}s</color> -> <color=\"blue\">{1}s</color>",
            seconds.Plain(),
            NextDuration(bonus, time.Value + 1).Plain()
        );
        // Nothing raises these levels yet, so there is no next level to show.
        valueTmp.Active = level > 0;
        durationTmp.Active = time.Value > 0;
    }

    static float NextDuration(Entity bonus, int level) =>
        bonus.Has<CursorBonusComponent>() ? CursorBonus.GetDuration(level)
        : bonus.Has<RunnerBonusComponent>() ? RunnerBonus.GetDuration(level)
        : bonus.Has<ExpBonusComponent>() ? ExpBonus.GetDuration(level)
        : bonus.Has<SpeedBonusComponent>() ? SpeedBonus.GetDuration(level)
        : MoneyBonus.GetDuration(level);

    static string Format(string text, params string[] values) =>
        Localizer.Fill(
            GetTerm(text),
            name => int.TryParse(name, out var index) ? values.ElementAtOrDefault(index) : null
        );
}
