namespace Pomvale.Features.Windows;

public record struct WindowComponent(CanvasGroup window);

public record struct ButtonComponent(PushButton button);

/// <summary>On a button: it opens the window with the same marker. On a window: the request to toggle it.</summary>
public struct OpenButtonMarker;

/// <summary>On a button: it closes the window with the same marker. On a window: the request to close it.</summary>
public struct CloseButtonMarker;

/// <summary>On a window while it is shown.</summary>
public struct OpenedMarker;

/// <summary>What a tab's button shows while it is highlighted.</summary>
public record struct ButtonBackgroundComponent(Node background);

/// <summary>On a tab's button while it is highlighted.</summary>
public struct ActiveBackgroundMarker;

/// <summary>On the button of a tab inside a window: selecting it leaves the other highlights alone.</summary>
public struct InnerTabMarker;

/// <summary>
/// On a page of a window with inner tabs: the button that selects it, and the look of that button when it is.
/// </summary>
public record struct InnerPageComponent(Widget tab, Node selected);

public record struct CanvasGroupComponent(CanvasGroup canvasGroup);

public record struct RectTransformComponent(Widget rectTransform);

public record struct SliderComponent(Slider slider);

public static class CanvasGroupExtensions
{
    /// <summary>Shows a group and lets it take the pointer, or hides it and lets the pointer through.</summary>
    public static void SetEnable(this CanvasGroup group, bool state)
    {
        group.Alpha = state ? 1 : 0;
        group.Interactable = group.BlocksRaycasts = state;
    }
}
