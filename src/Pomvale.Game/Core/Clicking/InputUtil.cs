namespace Pomvale.Features.Clicking;

public static class InputUtil
{
    /// <summary>Whether the mouse button is held or, without a mouse, exactly one finger is down.</summary>
    public static bool GetInput(PlayerInput input) => input.MousePresent ? input.MouseHeld : input.TouchCount == 1;

    public static Vector2 GetInputPosition(PlayerInput input) =>
        input.MousePresent || input.TouchCount > 0 ? input.Position : Vector2.Zero;
}
