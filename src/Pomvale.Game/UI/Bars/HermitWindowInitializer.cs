/*
 * Connects the three spell buttons to the events that HermitWindowSystem reads to move the
 * highlight. It runs once on awake and leaves the highlight images off, so the first published
 * event is what lights one.
 */
namespace Pomvale.Features.Panels;

/// <summary>Makes the spell buttons announce their choice. None is highlighted until one does.</summary>
public sealed class HermitWindowInitializer(World world, Singletons game) : Initializer
{
    public override void OnAwake()
    {
        var events = game.GameState.Get<ActiveSpellsDataComponent>();
        UI.AddListener<StudyButtonMarker>(events.studyEvent.Publish);
        UI.AddListener<MeteorButtonMarker>(events.meteorEvent.Publish);
        UI.AddListener<DarkRitualSpellButtonMarker>(events.darkRitualEvent.Publish);
        foreach (var button in world.With<ButtonComponent, ActiveImageComponent>())
            button.Get<ActiveImageComponent>().image.Enabled = false;
    }
}
