namespace Pomvale.Features.Town;

/// <summary>Turns a tap on a building into its window.</summary>
public sealed class BuildingEventSystem(Engine engine) : UpdateSystem
{
    public const int Layer = 11;

    /// <summary>How far from the camera a tap finds a building.</summary>
    public const float Reach = 50;

    readonly World world = engine.World;

    // The town can be seen from the button too, where a tap is meant for the button.
    readonly Filter townView = engine.World.With<ButtonComponent, TownMarker, OpenedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (townView.IsEmpty || engine.Tapped(Reach, PhysicsWorld.Mask(Layer))?.Node.Entity is not { } building)
            return;

        if (building.Has<BankMarker>())
            Open<BankMarker>();
        else if (building.Has<LabMarker>())
            Open<LabMarker>();
        else if (building.Has<SelectorMarker>())
            EnterMergeField(building);
    }

    void Open<TWindow>()
        where TWindow : struct => new WindowHandle<TWindow>(world).Open();

    void EnterMergeField(Entity building)
    {
        Open<SelectorMarker>();
        world.Post(new Camera.ChangeRequestComponent(Camera.Type.Town, Camera.Type.Merge));
        foreach (var part in world.With<CanvasGroupComponent>())
            part.Get<CanvasGroupComponent>().canvasGroup.SetEnable(false);
        building.Set<StartTutorialMarker>();
    }
}
