namespace Pomvale.Features.View;

/// <summary>
/// Answers a tap on something that is still locked, a tab or a building, with what it needs, and a tap on the
/// monument with what it means; otherwise such a tap would seem to be lost.
/// </summary>
public sealed class LockedTapHintSystem(Engine engine) : UpdateSystem
{
    /// <summary>The layer of the locked looks of the buildings, which only this system taps.</summary>
    public const int Layer = 16;

    readonly World world = engine.World;
    readonly Filter townView = engine.World.With<ButtonComponent, TownMarker, OpenedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (!engine.Input.Pressed)
            return;
        if (engine.Canvas.HasPointer)
            TellOfLockedButton(engine.Canvas.Raycast(engine.Canvas.Pointer));
        else if (!townView.IsEmpty)
            TellOfBuilding(
                engine.Tapped(
                    BuildingEventSystem.Reach,
                    PhysicsWorld.Mask(Layer) | PhysicsWorld.Mask(BuildingEventSystem.Layer)
                )
            );
    }

    void TellOfLockedButton(Widget? hit)
    {
        var lockedButton = hit
            ?.Lineage()
            .Select(widget => widget.Entity)
            .FirstOrDefault(entity => entity.IsAlive && entity.Has<ButtonFillsComponent>());
        if (lockedButton is not { IsAlive: true } button || button.Get<ButtonComponent>().button.Interactable)
            return;
        var term = button.Has<TotalCurrencyFillsComponent>() ? "TERM_HINT_EARNED" : "TERM_HINT_IN_HAND";
        world.Post(new HintRequest(term, "AMOUNT", $"{button.Get<ButtonFillsComponent>().cost.Short()}"));
    }

    void TellOfBuilding(Collider? tapped)
    {
        Node? node = tapped?.Object;
        while (node is not null && !IsBuilding(node.Entity))
            node = node.Parent;
        if (node?.Entity is not { } tappedBuilding)
            return;
        var (id, isOpen) = (tappedBuilding.Get<BuildingComponent>().id, tappedBuilding.Get<BuildingComponent>().save);
        if (!isOpen.Value)
            world.Post(new HintRequest("TERM_HINT_BUILDING", "LEVEL", $"{id + 1}"));
        else if (
            !tappedBuilding.Has<BankMarker>()
            && !tappedBuilding.Has<LabMarker>()
            && !tappedBuilding.Has<SelectorMarker>()
        )
            world.Post(new HintRequest("TERM_HINT_MONUMENT"));
    }

    static bool IsBuilding(Entity entity) => entity.IsAlive && entity.Has<BuildingComponent>();
}
