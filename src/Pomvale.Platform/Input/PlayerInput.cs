namespace Pomvale.Platform.Input;

public enum Key
{
    Backspace,
    Enter,
    Escape,
}

/// <summary>
/// Mouse, touch and keyboard as one step sees them. The host queues what happens as it happens, and each step
/// takes at most one press or release: a click of any length is held for a step, and no two are merged. Only taps
/// faster than the steps can take them are let go, once half a second of them waits, wherever they are aimed.
/// </summary>
/// <param name="isOnControl">Whether a press at a screen point would begin on a control of the interface.</param>
public sealed class PlayerInput(Func<Vector2, bool> isOnControl)
{
    const long MouseId = long.MinValue;

    readonly PointerQueue pointerEvents = new(isOnControl);
    readonly OrderedDictionary<long, Vector2> touches = [];
    readonly Queue<Key> keys = new();
    float queuedWheel;
    string queuedText = "";

    /// <summary>False while the player is using a touch screen instead.</summary>
    public bool MousePresent { get; private set; } = true;

    public bool MouseHeld { get; private set; }
    public Vector2 MousePosition { get; private set; } = new(-1);
    public int TouchCount => touches.Count;

    /// <summary>Where the first finger is, or last was.</summary>
    public Vector2 TouchPosition { get; private set; }

    /// <summary>The pointer is the mouse's main button, or the first finger.</summary>
    public Vector2 Position => MousePresent ? MousePosition : TouchPosition;

    public bool Held => MousePresent ? MouseHeld : TouchCount > 0;
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";
    public Key? PressedKey { get; private set; }

    /// <summary>Whether the key was pressed in this step. It then counts as not pressed, so that one thing answers it.</summary>
    public bool Take(Key key)
    {
        if (PressedKey != key)
            return false;
        PressedKey = null;
        return true;
    }

    public void MoveMouse(Vector2 position) => pointerEvents.Add(new(MouseId, position, null));

    public void PressMouse(Vector2 position) => pointerEvents.Add(new(MouseId, position, true));

    public void ReleaseMouse(Vector2 position) => pointerEvents.Add(new(MouseId, position, false));

    public void BeginTouch(long finger, Vector2 position) => pointerEvents.Add(new(finger, position, true));

    public void MoveTouch(long finger, Vector2 position) => pointerEvents.Add(new(finger, position, null));

    public void EndTouch(long finger, Vector2 position) => pointerEvents.Add(new(finger, position, false));

    public void TurnWheel(float notches) => queuedWheel += notches;

    public void Type(string text) => queuedText += text;

    public void Press(Key key) => keys.Enqueue(key);

    internal void Advance()
    {
        var wasHeld = Held;
        while (pointerEvents.TryTake(out var next))
        {
            Apply(next);
            if (Held != wasHeld)
                break;
        }
        (Pressed, Released) = (Held && !wasHeld, wasHeld && !Held);
        (Wheel, queuedWheel) = (queuedWheel, 0);
        (TypedText, queuedText) = (queuedText, "");
        PressedKey = keys.TryDequeue(out var key) ? key : null;
    }

    void Apply(PointerEvent next)
    {
        if (next.Id == MouseId)
        {
            MousePresent = TouchCount == 0;
            MousePosition = next.Position;
            MouseHeld = next.IsDown ?? MouseHeld;
            return;
        }

        if (next.IsDown != true && !touches.ContainsKey(next.Id))
            return;
        MousePresent = false;
        touches[next.Id] = next.Position;
        TouchPosition = touches.GetAt(0).Value;
        if (next.IsDown == false)
            touches.Remove(next.Id);
    }
}
