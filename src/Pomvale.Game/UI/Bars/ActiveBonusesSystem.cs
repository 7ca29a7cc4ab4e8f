/*
 * Refreshes the bars of three skills on each update. The skill entities are looked up once, at
 * construction, and their components are read afresh each time. Show sets the fill and visibility
 * from the share it is given, then hands back the label so that the caller can write the figure
 * that suits its skill.
 */
namespace Pomvale.Features.Panels;

/// <summary>
/// Shows a bar for each learned skill whose effect comes and goes: the wizardry burst and the two focuses.
/// </summary>
public sealed class ActiveBonusesSystem(World world) : UpdateSystem
{
    readonly Entity ascendantWizardry = world.Skill<AscendantWizardryMarker>();
    readonly Entity goblinFocus = world.Skill<GoblinFocusMarker>();
    readonly Entity hermitFocus = world.Skill<HermitFocusMarker>();
    readonly Filter ascendantBonus = world.With<SpellBonusBarComponent, AscendantWizardryMarker>();
    readonly Filter goblinFocusBonus = world.With<SpellBonusBarComponent, GoblinsMarker>();
    readonly Filter hermitFocusBonus = world.With<SpellBonusBarComponent, HermitMarker>();

    public override void OnUpdate(float deltaTime)
    {
        var wait = ascendantWizardry.Get<SpellCooldownComponent>();
        // The fill follows the cooldown while the label gives the seconds of the effect itself,
        // held at 0 so that a spent effect never reads as negative.
        var secondsLeft = MathF.Max(0, ascendantWizardry.Get<SpellDurationComponent>().currentDuration);
        foreach (var bar in ascendantBonus)
            Show(bar, ascendantWizardry, wait.currentTime / wait.cooldown).Show("SECONDS", secondsLeft);

        var power = goblinFocus.Get<PowerBonusMultComponent>().currentPowerMult;
        foreach (var bar in goblinFocusBonus)
            Show(bar, goblinFocus, Charge(goblinFocus)).SetParameter("FACTOR", $"{power:F1}");

        var regen = hermitFocus.Get<ManaRegenFocusComponent>().currentManaRegenMult;
        foreach (var bar in hermitFocusBonus)
            Show(bar, hermitFocus, Charge(hermitFocus)).SetParameter("FACTOR", $"{regen:F1}");
    }

    /// <summary>
    /// The share of the focus built up so far: an effect of 3 with a maximum of 12 fills a quarter
    /// of the bar.
    /// </summary>
    static float Charge(Entity focus) =>
        focus.Get<SpellFocusEffectComponent>().currentEffect / focus.Get<SpellFocusEffectComponent>().maxEffect;

    /// <summary>Fills the bar, shows it if its skill is learned, and returns its label.</summary>
    static Label Show(Entity bar, Entity skill, float share)
    {
        var (fill, label, canvas) = bar.Get<SpellBonusBarComponent>();
        var isLearned = skill.Level.Value > 0;
        canvas.SetEnable(isLearned);
        // Leaving the layout as well lets the other bars close the gap of a skill at level 0.
        canvas.IgnoreLayout = !isLearned;
        fill.FillAmount = share;
        return label;
    }
}
