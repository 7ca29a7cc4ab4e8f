namespace Pomvale.Features.Ads;

/// <summary>The window of a bonus: what it gave, and for a timed one, what its next levels would give.</summary>
public sealed partial class RewardSystem
{
    /// <summary>The translation of a text, whose term is the English text on one line.</summary>
    public static string GetTerm(string text) => InfoText.Translate(TermOf(text));

    /// <summary>The term of a text of a bonus's window: the text on one line.</summary>
    public static string TermOf(string text) => text.Replace("\n", "");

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
            var texts = window.Get<RewardUiComponent>();
            foreach (var bonus in currentBonus)
            {
                texts.valueIcon.Sprite = bonus.Get<BonusInfoComponent>().icon;
                texts.durationTmp.Active = texts.valueTmp.Active = false;
                bonus.Kind.Describe(bonus, texts);
            }
            window.Set<OpenButtonMarker>();
        }
    }
}
