namespace Pomvale.Features.Panels;

/// <summary>Locks, on request, the buttons that cannot be paid, and unlocks each as soon as it can.</summary>
public sealed class ButtonsLockSystem(World world, Singletons game) : UpdateSystem
{
    /// <summary>The buttons that are paid from one balance.</summary>
    sealed class Group<TRequest>(World world, Query buttons, Func<Entity, float> priceOf)
        where TRequest : struct
    {
        readonly Filter requests = world.With<TRequest>();
        readonly Filter unlocked = buttons.With<ButtonComponent>().Without<LockedMarker>();
        readonly Filter locked = buttons.With<ButtonComponent>().With<LockedMarker>();

        /// <returns>Whether what can be bought may have changed.</returns>
        public bool Update(float balance)
        {
            var changed = requests.Consume<TRequest>();
            if (changed)
                foreach (var button in unlocked)
                    if (priceOf(button) > balance)
                        Lock(button, true);

            foreach (var button in locked)
            {
                if (priceOf(button) > balance)
                    continue;
                Lock(button, false);
                changed = true;
            }
            return changed;
        }
    }

    readonly Group<UpdateGoblinSkillsMarker> goblinSkills = new(
        world,
        world.With<SkillPanelComponent, GoblinsSkillsMarker>(),
        Points
    );
    readonly Group<UpdateHermitSkillsButtonsMarker> hermitSkills = new(
        world,
        world.With<SkillPanelComponent, HermitSkillsMarker>(),
        Points
    );
    readonly Group<UpdateCurrencyButtonMarker> upgrades = new(
        world,
        world.With<UpgradeValuesComponent, CurrencyMarker>(),
        Money
    );

    public override void OnUpdate(float deltaTime)
    {
        if (goblinSkills.Update(game.SkilledGoblin.Get<SkillPointsComponent>().currentSkillPoints.Value))
            world.Post<UpdateAvailableSkillsMarker>().Set<GoblinsMarker>();
        if (hermitSkills.Update(game.Spellbook.Get<SkillPointsComponent>().currentSkillPoints.Value))
            world.Post<UpdateAvailableSkillsMarker>().Set<HermitMarker>();
        if (upgrades.Update(game.Data.currency.Value))
            world.Post<UpdateAvailableUpgradesMarker>();
    }

    static float Points(Entity button) => button.Get<SkillPanelComponent>().costNum;

    static float Money(Entity button) => button.Get<UpgradeValuesComponent>().costNum;

    static void Lock(Entity button, bool isLocked)
    {
        button.Get<ButtonComponent>().button.Interactable = !isLocked;
        button.Get<DisabledComponent>().plane.Active = isLocked;
        button.Toggle<LockedMarker>(isLocked);
    }
}
