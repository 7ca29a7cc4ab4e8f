/*
 * Fills reward cards and entry parts with an icon and either an amount or a badge, switching on
 * the nodes that the kind of reward needs.
 */
namespace Pomvale.Features.Panels;

public static class SkillCardExtension
{
    extension(in RewardSkillCard card)
    {
        /// <param name="name">A term.</param>
        public void SetSkillData(float amount, bool isNew, Sprite? icon, string? name)
        {
            card.icon.Sprite = icon;
            card.spellCard.Active = true;
            card.newCard.Active = isNew;
            card.spellName.Term = name;
            // A new skill shows its badge and no count, so the amount is not used for it.
            if (isNew)
                return;
            card.countCards.Active = true;
            card.amountCards.Write($"{amount:F0}");
        }

        public void SetObjectData(float amount, Sprite? icon)
        {
            card.objectCard.Active = true;
            card.count.Text = amount.Format();
            card.icon.Sprite = icon;
        }
    }
}

public static class EntryPartExtension
{
    extension(in EntryPartComponent part)
    {
        public void SetNewItem(Sprite? icon, float amount) =>
            (part.icon.Sprite, part.amount.Text) = (icon, amount.Format());

        public void SetNewSkill(Sprite? icon) => part.ShowBadge(part.newCard, icon);

        public void SetSpecial(Sprite? icon) => part.ShowBadge(part.special, icon);

        // A badge takes the place of the amount, whose label is disabled. Only the given badge is
        // switched on; the other is left as it was.
        void ShowBadge(Node badge, Sprite? icon) =>
            (part.amount.Enabled, badge.Active, part.icon.Sprite) = (false, true, icon);
    }
}
