namespace Pomvale.Features.Clicking;

/// <summary>The big button: the part of it that moves, and where that part was last put.</summary>
public record struct ClickButtonComponent(SceneObject transform, Vector3 localPosition);

/// <summary>The pointer holds the big button in this frame.</summary>
public struct ButtonPressedMarker;

/// <summary>One click by hand is to be paid.</summary>
public struct ClickMarker;

/// <summary>On a cursor: begin a strike. On the big button: a strike has landed.</summary>
public struct AutoClickMarker;

/// <summary>One cursor.</summary>
/// <param name="currentClickRate">Seconds gathered towards its next strike.</param>
public record struct AutoClickerComponent(
    SceneObject transform,
    float currentClickRate = 0,
    Tween? lookAt = null,
    Tween? mover = null
)
{
    /// <summary>What the cursor does as a strike reaches the button: made at its first, for all of them.</summary>
    public Action? land { get; set; }
}

/// <summary>How many cursors there should be.</summary>
public record struct CursorAmountComponent(int amount);

/// <param name="innerCursorRadius">
/// Where a strike ends, measured beyond the centre: negative is on the cursor's own side.
/// </param>
/// <param name="speed">Degrees per second round the button.</param>
public record struct SettingsDataComponent(float cursorRadius, float innerCursorRadius, float speed);

public struct CursorDataComponent : IMetaComponent, IDataComponent
{
    public float baseClickPower;
    public float bonusClickPower;
    public float clickPower;
    public int baseCursors;
    public float baseClickRate;

    /// <summary>Seconds between two strikes of one cursor.</summary>
    public float clickRate;

    public void SetValues(int level)
    {
        baseClickPower = Cursor.GetClickPower(level);
        baseCursors = Cursor.GetCursorAmount(level);
        baseClickRate = Cursor.GetClickRate();
    }

    public readonly string GetInfo(int level)
    {
        var (power, nextPower) = InfoText.Apart(baseClickPower, Cursor.GetClickPower(level + 1));
        return $"Cursors: {InfoText.Change(baseCursors.Plain(), Cursor.GetCursorAmount(level + 1).Plain())}\n"
            + $"Click Power: {InfoText.Change(power, nextPower)}";
    }

    public readonly void LocalizeInfo(Label text, int level)
    {
        var (power, nextPower) = InfoText.Apart(baseClickPower, Cursor.GetClickPower(level + 1));
        text.SetParameter("OLD_CURSORS", baseCursors.Plain());
        text.SetParameter("NEW_CURSORS", Cursor.GetCursorAmount(level + 1).Plain());
        text.SetParameter("OLD_POWER", power);
        text.SetParameter("NEW_POWER", nextPower);
    }
}
