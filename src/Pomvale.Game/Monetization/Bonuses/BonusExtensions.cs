namespace Pomvale.Features.Ads;

public static class BonusExtensions
{
    extension(Entity bonus)
    {
        /// <summary>The row of the bonus's kind.</summary>
        public BonusKind Kind => BonusKinds.Of(bonus);

        /// <summary>Stops a timed bonus, hides its bar and takes it out of the stats.</summary>
        public void EndBonus()
        {
            bonus.Remove<ActiveComponent>();
            ref var bar = ref bonus.Get<RewardComponent>();
            bar.filling.FillAmount = 0;
            bar.canvasGroup.SetEnable(false);
            bar.element?.IgnoreLayout = true;
            bonus.RequestBonusStats();
        }

        /// <summary>Starts a timed bonus, or starts it over, and shows its bar.</summary>
        public void StartBonus()
        {
            bonus.Set(new ActiveComponent(bonus.Get<BonusDurationComponent>().duration.Value));
            ref var bar = ref bonus.Get<RewardComponent>();
            bar.filling.FillAmount = 1;
            bar.canvasGroup.SetEnable(true);
            bar.element?.IgnoreLayout = false;
            bonus.RequestBonusStats();
        }

        /// <summary>Sets what a timed bonus gives from its level, and how long it runs from its duration level.</summary>
        public void SetFromLevels() => bonus.Kind.SetFromLevels(bonus);

        /// <summary>Raises what the bonus gives by a level.</summary>
        public void UpgradeValue()
        {
            bonus.Level.Value++;
            bonus.Upgraded();
        }

        /// <summary>Raises how long a timed bonus runs by a level.</summary>
        public void UpgradeDuration()
        {
            if (!bonus.TryGet(out BonusDurationComponent duration))
                return;
            duration.level.Value++;
            bonus.Upgraded();
        }

        /// <summary>A bonus that is running already gives what its new level does from now on.</summary>
        void Upgraded()
        {
            bonus.SetFromLevels();
            if (bonus.Has<ActiveComponent>())
                bonus.RequestBonusStats();
        }

        /// <summary>Asks for every stat that a bonus of this kind changes.</summary>
        public void RequestBonusStats() => bonus.Kind.Effects.Request(bonus);
    }

    extension(Entity button)
    {
        /// <summary>An offered button goes, and its bonus may be offered again.</summary>
        public void RetireOffer()
        {
            var view = button.Get<RewardComponent>();
            view.bonus.Set<FreeBonusMarker>();
            button.Remove<ActiveComponent>();
            view.canvasGroup.SetEnable(false);
            view.element?.Destroy();
        }
    }
}
