namespace BindingKit;

// Wrappers, through which a system reaches a widget by its entity.

public record struct ImageComponent(Image Image);

public record struct StyledTextComponent(Label Text);

/// <summary>Ties a label, a slider or an image to a global. Until it has both, it waits.</summary>
public record struct BinderComponent(Widget? target, Global? source);

public struct BinderInitializedMarker;

/// <summary>The widgets of one kind that one global feeds, and its value in their terms.</summary>
public record struct UpdateComponent<TWidget, TValue>(Global source, List<TWidget> widgets, TValue value);

/// <summary>The value has not been written into the widgets yet.</summary>
public struct UpdateMarker;

/// <summary>Binds its widget to a global: the widget itself, or the first in it that can show one.</summary>
public static class Binder
{
    public static T BoundTo<T>(this T widget, Global source)
        where T : Widget
    {
        List<Widget> parts = [widget, .. widget.Descendants().OfType<Widget>()];
        var target =
            parts.Find(part => part is Label)
            ?? parts.Find(part => part is Slider)
            ?? parts.Find(part => part is Image);
        return widget.With(new BinderComponent(target, source));
    }
}
