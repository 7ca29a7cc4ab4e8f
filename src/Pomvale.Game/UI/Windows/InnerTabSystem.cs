namespace Pomvale.Features.Windows;

/// <summary>
/// Keeps exactly one page of a window open, and its tab selected. To the window kit a page is a window like any
/// other, which a click can toggle off; this settles the requests on the pages before the kit sees them.
/// </summary>
public sealed class InnerTabSystem<TTabMarker>(World world) : UpdateSystem
    where TTabMarker : struct
{
    readonly Filter pages = world.With<InnerPageComponent, TTabMarker>();
    readonly Filter opening = world.With<InnerPageComponent, TTabMarker, OpenButtonMarker>();
    readonly Filter closing = world.With<InnerPageComponent, TTabMarker, CloseButtonMarker>();

    Entity shown;

    public override void OnAwake() => Select(pages.First);

    public override void OnUpdate(float deltaTime)
    {
        if (!opening.IsEmpty)
            Select(opening.First);
        else if (!closing.IsEmpty)
            shown.Remove<CloseButtonMarker>();
    }

    void Select(Entity page)
    {
        shown = page;
        shown.Remove<CloseButtonMarker>();
        shown.Toggle<OpenButtonMarker>(!shown.Has<OpenedMarker>());

        foreach (var other in pages)
        {
            var (tab, selected) = other.Get<InnerPageComponent>();
            selected.Active = other == shown;
            tab.Entity.Get<ButtonComponent>().button.Interactable = other != shown;
            // To the kit, a click on a highlighted tab means that the window is closing, and it moves the camera.
            tab.Entity.Remove<ActiveBackgroundMarker>();
        }
    }
}
