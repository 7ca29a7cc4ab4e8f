/*
 * Polls the pointer every frame and moves each button along a chain of markers, pressed and then
 * clicked, until ClickPayer pays it. The loops hand work on through those markers alone, so
 * whatever puts ClickMarker on a button gets a full click: money, click count and focus charge.
 * OnAwake has to run before the first update, since it builds the payer.
 */
namespace Pomvale.Features.Clicking;

/// <summary>
/// Turns the held pointer into money. A press takes three frames: pressed, clicked, paid. Held down, those overlap
/// and pay every second frame.
/// </summary>
public sealed class ClickSystem(Engine engine, Singletons game) : UpdateSystem
{
    readonly Filter buttons = engine.World.With<ClickButtonComponent>();
    readonly Filter pressedButtons = engine.World.With<ClickButtonComponent, ButtonPressedMarker>();
    readonly Filter clickedButtons = engine.World.With<ClickButtonComponent, ClickMarker>();
    readonly Filter focuses = engine.World.With<SpellFocusEffectComponent, GainPerClickComponent>();
    readonly Filter focusedCameras = engine.World.With<VirtualCameraComponent, FocusedCameraMarker>();
    readonly WindowSweep windows = new(engine.World);

    ClickPayer payer = null!;

    /// <summary>
    /// Built here and not in a field initializer, because its constructor looks up the big button,
    /// which must be in the world by then.
    /// </summary>
    public override void OnAwake() => payer = new ClickPayer(engine.World, game);

    public override void OnUpdate(float deltaTime)
    {
        // GetInput tells of a held pointer, not of a fresh press, so Press runs again on every
        // frame of a hold.
        if (InputUtil.GetInput(engine.Input) && !IsPointerOverUIObject())
            Press();

        foreach (var button in pressedButtons)
        {
            button.Remove<ButtonPressedMarker>();
            button.Set<ClickMarker>().Set(new CreateEnergyComponent(EnergyType.First));
        }

        foreach (var button in clickedButtons)
        {
            payer.Pay(button, Style.Normal);
            game.Data.clicks.Value++;
            ChargeFocuses();
            button.Remove<ClickMarker>();
        }
    }

    bool IsPointerOverUIObject() => engine.Canvas.HasPointer;

    void Press()
    {
        foreach (var button in buttons)
            button.Set<ButtonPressedMarker>().Set(Camera.Unfocus);

        windows.CloseAll();
        foreach (var camera in focusedCameras)
            camera.Get<VirtualCameraComponent>().virtualCamera.Priority = 0;
    }

    void ChargeFocuses()
    {
        foreach (var skill in focuses)
        {
            ref var focus = ref skill.Get<SpellFocusEffectComponent>();
            if (focus.currentEffect < focus.maxEffect)
                focus.currentEffect += skill.Get<GainPerClickComponent>().gain;
        }
    }
}
