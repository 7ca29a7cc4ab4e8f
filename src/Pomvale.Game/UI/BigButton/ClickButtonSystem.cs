/*
 * Moves the button's part by answering markers in a fixed order each frame: goblin press, hold,
 * click, restore, auto-click. Put is the path for hold, click and restore, and writes both the
 * transform and the stored localPosition, from which a later restore takes its target. The goblin
 * press animates the transform alone.
 */
namespace Pomvale.Features.View;

/// <summary>Puts the button's moving part back where it was last stored.</summary>
public struct ClickButtonMarker;

/// <summary>Moves the big button when it is held, clicked, hit by a cursor or stomped on.</summary>
public sealed class ClickButtonSystem(World world) : UpdateSystem
{
    public const float RestHeight = 0.7f;
    public const float SinkPerFrame = 0.1f;

    const float HeldHeight = 0.25f;

    readonly Filter goblinPressed = world.With<ClickButtonComponent, GoblinPressMarker>();
    readonly Filter pressedButtons = world.With<ClickButtonComponent, ButtonPressedMarker>();
    /// <summary>
    /// A held button is left out, so a click cannot lift it while it sinks.
    /// </summary>
    readonly Filter clickedButtons = world.With<ClickButtonComponent, ClickMarker>().Without<ButtonPressedMarker>();
    readonly Filter autoClicks = world.With<ClickButtonComponent, AutoClickMarker>();
    readonly Filter restores = world.With<ClickButtonComponent, ClickButtonMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var button in goblinPressed)
        {
            var (press, part) = (button.Get<GoblinPressMarker>(), button.Get<ClickButtonComponent>().transform);
            part.MoveYTo(press.pressedButtonHeight, press.durationDown)
                .Then(part.MoveYTo(press.buttonHeight, press.durationUp));
            button.Remove<GoblinPressMarker>();
        }

        foreach (var button in pressedButtons)
        {
            var (part, stored) = button.Get<ClickButtonComponent>();
            // Sinks at most 0.1 per frame: from 0.7 through 0.6, 0.5, 0.4 and 0.3, then stops at
            // 0.25.
            Put(button, part.LocalPosition.MoveTowards(stored with { Y = HeldHeight }, SinkPerFrame));
        }

        foreach (var button in clickedButtons)
            Put(button, button.Get<ClickButtonComponent>().localPosition with { Y = RestHeight });

        foreach (var button in restores)
        {
            Put(button, button.Get<ClickButtonComponent>().localPosition);
            button.Remove<ClickButtonMarker>();
        }

        // The restore loop has already run, so the marker set here is answered on the next update.
        foreach (var button in autoClicks)
            button.Set<ClickButtonMarker>().Remove<AutoClickMarker>();
    }

    static void Put(Entity entity, Vector3 position)
    {
        ref var button = ref entity.Get<ClickButtonComponent>();
        button.transform.LocalPosition = button.localPosition = position;
    }
}
