using Sablewick;

namespace Pomvale.Features.Panels;

/// <summary>
/// Locks, on request, the buttons that cannot be paid, and unlocks each as soon as it can. A locked essence that has
/// been bought before may offer its next level for a watched ad instead.
/// </summary>
public sealed class ButtonsLockSystem(Engine engine, Singletons game) : UpdateSystem
{
    const string UpgradeReward = "upgrade_reward";

    /// <summary>The buttons that are paid from one balance.</summary>
    sealed class Group<TRequest>(World world, Query buttons, Func<Entity, double> priceOf, Action<Entity> whileLocked)
        where TRequest : struct
    {
        readonly Filter requests = world.With<TRequest>();
        readonly Filter unlocked = buttons.With<ButtonComponent>().Without<LockedMarker>();
        readonly Filter locked = buttons.With<ButtonComponent>().With<LockedMarker>();

        /// <returns>Whether what can be bought may have changed.</returns>
        public bool Update(double balance)
        {
            var changed = requests.Consume<TRequest>();
            if (changed)
                foreach (var button in unlocked)
                    if (priceOf(button) > balance)
                    {
                        Lock(button, true);
                        whileLocked(button);
                    }

            foreach (var button in locked)
            {
                if (priceOf(button) > balance)
                {
                    whileLocked(button);
                    continue;
                }
                Lock(button, false);
                ShowAdPanel(button, false);
                changed = true;
            }
            return changed;
        }
    }

    readonly Group<UpdateGoblinSkillsMarker> goblinSkills = new(
        engine.World,
        engine.World.With<SkillPanelComponent, GoblinsSkillsMarker>(),
        Points,
        _ => { }
    );
    readonly Group<UpdateHermitSkillsButtonsMarker> hermitSkills = new(
        engine.World,
        engine.World.With<SkillPanelComponent, HermitSkillsMarker>(),
        Points,
        _ => { }
    );
    Group<UpdateCurrencyButtonMarker>? upgrades;

    /// <summary>The remote switch for levels paid by ads, as last read.</summary>
    bool _show_upgrade_reward;

    public override void OnAwake()
    {
        upgrades = new(
            engine.World,
            engine.World.With<UpgradeValuesComponent, CurrencyMarker>(),
            Money,
            ApplyAdPanelRule
        );
        _show_upgrade_reward = engine.Services.RemoteConfig.GetBool(UpgradeReward);
        engine.Tasks.Run(DelayedUpdateUpgradeConfigValue);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (goblinSkills.Update(game.SkilledGoblin.Get<SkillPointsComponent>().currentSkillPoints.Value))
            engine.World.Post<UpdateAvailableSkillsMarker>().Set<GoblinsMarker>();
        if (hermitSkills.Update(game.Spellbook.Get<SkillPointsComponent>().currentSkillPoints.Value))
            engine.World.Post<UpdateAvailableSkillsMarker>().Set<HermitMarker>();
        if (upgrades!.Update(game.Data.currency.Value))
            engine.World.Post<UpdateAvailableUpgradesMarker>();
    }

    /// <summary>The values of this start arrive after set-up; the switch is read again once they have.</summary>
    async Task DelayedUpdateUpgradeConfigValue()
    {
        await FirebaseABTestProvider.FetchSucceeded(engine);
        _show_upgrade_reward = engine.Services.RemoteConfig.GetBool(UpgradeReward);
    }

    /// <summary>Follows ad readiness for as long as the button stays locked.</summary>
    void ApplyAdPanelRule(Entity button)
    {
        if (!button.Has<AdsUpgradePanelComponent>())
            return;
        var isOffered =
            button.Get<UpgradeValuesComponent>().levelNum > 0
            && _show_upgrade_reward
            && MaxAdsManager.Instance?.IsRewardedAdReady() == true;
        ShowAdPanel(button, isOffered);
    }

    static void ShowAdPanel(Entity button, bool isOffered)
    {
        if (!button.TryGet(out AdsUpgradePanelComponent ads))
            return;
        ads.adsPanel.Active = isOffered;
        button.Get<ButtonComponent>().button.Active = !isOffered;
        button.Get<DisabledComponent>().plane.Active = !isOffered && button.Has<LockedMarker>();
    }

    static double Points(Entity button) => button.Get<SkillPanelComponent>().costNum;

    static double Money(Entity button) => button.Get<UpgradeValuesComponent>().costNum;

    static void Lock(Entity button, bool isLocked)
    {
        button.Get<ButtonComponent>().button.Interactable = !isLocked;
        button.Get<DisabledComponent>().plane.Active = isLocked;
        button.Toggle<LockedMarker>(isLocked);
    }
}
