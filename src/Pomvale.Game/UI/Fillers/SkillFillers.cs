/*
 * Fills the panels of active skills and of skill cards from values passed in; nothing is kept
 * here, so callers must call again when the level, cards or money change.
 */
namespace Pomvale.Features.Panels;

public static class SkillPanelExtension
{
    extension(in ActiveSkillPanelComponent panel)
    {
        public void SetEnable(bool state) => (panel.lockedState.Active, panel.unlockedState.Active) = (!state, state);

        public void SetData(int challenge, int tier)
        {
            panel.lockedText.Term = "TERM_SKILL_LOCK";
            panel.lockedText.SetParameter("CHALLENGE", $"{challenge}");
            panel.lockedText.SetParameter("TIER", $"{tier}");
        }

        // The text is cleared both ways, so a timer that is shown again starts blank until a time
        // is written to it.
        public void ShowCooldown(bool state)
        {
            panel.timer.Active = panel.shtorka.Active = panel.shtorka2.Active = state;
            panel.cooldownTimer.Text = "";
        }
    }
}

public static class SkillCardsPanelExtension
{
    extension(in SkillCardsPanelComponent panel)
    {
        public void Refresh(Skill data)
        {
            panel.level.SetParameter("LEVEL", data.Level.Plain());
            panel.cardsAmount.Write($"{data.Exp}/{data.needExp}");
            panel.effectName.Term = data.PowerTerm;
            panel.effectValue.Text = data.GetTextValue();
            // Cast before dividing, so that whole numbers keep their fraction: 3 of 4 cards fill
            // 0.75.
            panel.levelBar.FillAmount = (float)data.Exp / data.needExp;
            panel.price.Text = data.cost.Format();
            panel.locked.Active = data.Level == 0;
            panel.upgradeButton.Active = data.Level > 0 && data.HasCardsForLevel;
        }

        // Money only decides whether the button can be pressed; Refresh decides whether it is
        // seen.
        public void CheckBuyState(GlobalDouble money, Skill data) =>
            panel.upgradeButton.Interactable = data.CanUpgrade(money);
    }
}
