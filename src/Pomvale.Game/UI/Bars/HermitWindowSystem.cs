/*
 * Keeps the hermit's window in step with the game on each update. Published spell events move the
 * highlight between buttons, while the text about the chosen spell follows whichever entity
 * carries ActiveSpellMarker. Experience, mana and mana income are read from the hermit's own
 * components.
 */
namespace Pomvale.Features.Panels;

/// <summary>Shows the hermit's chosen spell, his experience and his mana.</summary>
public sealed class HermitWindowSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter spellButtons = world.With<ButtonComponent, ActiveImageComponent>();
    readonly Filter expBars = world.With<ExpBarComponent, HermitMarker>();
    readonly Filter manaBars = world.With<ManaBarComponent>();
    readonly Filter hermitPanels = world.With<HermitPanelComponent>();
    readonly Filter activeSpell = world.With<ActiveSpellMarker>();
    readonly MeteorPay meteorPay = new(game);

    public override void OnUpdate(float deltaTime)
    {
        ref var events = ref game.GameState.Get<ActiveSpellsDataComponent>();
        HighlightOn<StudyButtonMarker>(events.studyEvent);
        HighlightOn<MeteorButtonMarker>(events.meteorEvent);
        HighlightOn<DarkRitualSpellButtonMarker>(events.darkRitualEvent);

        expBars.ShowExp(game.HermitStats.Exp.Value, game.HermitStats.Get<HermitStatsDataComponent>().totalExp);

        ref var hermit = ref game.Hermit.Get<HermitDataComponent>();
        foreach (var bar in manaBars)
        {
            var (fill, label) = bar.Get<ManaBarComponent>();
            fill.FillAmount = hermit.currentMana / hermit.totalMana;
            // The fill moves even while the label is hidden. Current mana is cut to a whole
            // number, so 49.9 reads as 49 and mana not yet gained is not shown.
            if (label.IsShown)
                label.Write($"{(int)hermit.currentMana}/{hermit.totalMana.Short()}");
        }

        foreach (var panel in hermitPanels)
        {
            var (skillInfo, hermitInfo) = panel.Get<HermitPanelComponent>();
            // With no active spell the loop does nothing and the text stays as it was.
            foreach (var spell in activeSpell)
                Describe(spell, skillInfo, hermit.expReward);
            if (hermitInfo.IsShown)
                InfoText.PerSecond(hermitInfo).SetParameter("AMOUNT", $"{hermit.manaGeneration.Short()}");
        }
    }

    void Describe(Entity spell, Label label, float expReward)
    {
        label.Show("EXP", expReward);
        // The spell's component decides the wording, and a spell with neither a meteor nor a
        // ritual component is described as study.
        if (spell.Has<MeteorSpellComponent>())
        {
            label.Show("PRESSES", meteorPay.Amount);
            label.Term = "TERM_METEOR_STAT";
        }
        else if (spell.TryGet(out DarkRitualSpellComponent ritual))
        {
            // The bonus is stored as a fraction and shown as a percentage: 0.25 is written as 25.
            label.Show("BONUS", ritual.totalBonus.Value * 100);
            label.Term = "TERM_DARK_RITUAL_STAT";
        }
        else
            label.Term = "TERM_STUDY_STAT";
    }

    void HighlightOn<TButton>(GlobalEvent choice)
        where TButton : struct
    {
        if (!choice.IsPublished)
            return;
        // The pass covers the buttons that were not chosen too, so the earlier choice loses its
        // image and its marker as the new one gains them.
        foreach (var button in spellButtons)
        {
            button.Get<ActiveImageComponent>().image.Enabled = button.Has<TButton>();
            button.Toggle<ActiveButtonMarker>(button.Has<TButton>());
        }
    }
}
