/*
 * Runs the debug panel: awakening hooks up the reset buttons, and from then on each update carries
 * the slider's value to the clock and the label. A reset writes zeros straight into the components
 * and the saved data.
 */
using System.Globalization;

namespace Pomvale.Features.Debugging;

/// <summary>The debug panel. Its slider overrules whoever else sets the time scale.</summary>
public sealed class DebugSystem(Engine engine, Singletons game) : UpdateSystem
{
    readonly Filter panels = engine.World.With<DebugPanelComponent>();

    public override void OnAwake()
    {
        UI.InitializeWindow<DebugMarker>();
        // Panels that exist by now get the handler. One added later would have a working slider
        // but a dead reset button.
        foreach (var panel in panels)
            panel.Get<DebugPanelComponent>().resetButton.Clicked += OnResetClick;
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var panel in panels)
        {
            var (slider, _, label) = panel.Get<DebugPanelComponent>();
            // Written at each update, so a value set elsewhere lasts until the next one. With
            // several panels, the last one wins.
            engine.Clock.TimeScale = slider.Value;
            label.Text = slider.Value.ToString("G7", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Zeroes the saved progress. What is derived from it stays until something asks for it again.</summary>
    void OnResetClick()
    {
        var world = engine.World;
        // Each loop selects by a single component, so an entity that has levels but no experience
        // is still reached.
        foreach (var entity in world.With<LevelComponent>())
            entity.Level.Value = 0;
        foreach (var entity in world.With<ExpComponent>())
            entity.Exp.Value = 0;
        foreach (var entity in world.With<SkillPointsComponent>())
        {
            var (current, total) = entity.Get<SkillPointsComponent>();
            current.Value = total.Value = 0;
        }
        foreach (var entity in world.With<SkillPointsInvestedComponent>())
            entity.Get<SkillPointsInvestedComponent>().points.Value = 0;
        (game.Data.currency.Value, game.Data.clicks.Value) = (0, 0);
    }
}
