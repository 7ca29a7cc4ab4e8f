/*
 * Pushes values fed by globals into widgets: each concrete system fixes a widget type, a value
 * type and the one property it writes. An entity with both a matching UpdateComponent and an
 * UpdateMarker is handled and then loses the marker, so its value is written again only after
 * something sets the marker anew.
 */
namespace BindingKit;

/// <summary>Writes each new value into the widgets of one kind. A destroyed widget is let go.</summary>
public abstract class DefaultUpdateSystem<TWidget, TValue>(World world, Action<TWidget, TValue> write) : UpdateSystem
    where TWidget : Widget
{
    readonly Filter changed = world.With<UpdateComponent<TWidget, TValue>, UpdateMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var feed in changed)
        {
            var (_, widgets, value) = feed.Get<UpdateComponent<TWidget, TValue>>();
            // The list is the component's own, held by reference, so a widget dropped here is gone
            // for later updates too.
            widgets.RemoveAll(static widget => widget.IsDestroyed);
            foreach (var widget in widgets)
                write(widget, value);
            feed.Remove<UpdateMarker>();
        }
    }
}

public sealed class DefaultUpdateTextSystem(World world)
    : DefaultUpdateSystem<Label, string>(world, (label, text) => label.Text = text);

public sealed class DefaultUpdateSliderSystem(World world)
    : DefaultUpdateSystem<Slider, float>(world, (slider, value) => slider.Value = value);

public sealed class DefaultUpdateImageSystem(World world)
    : DefaultUpdateSystem<Image, Sprite?>(world, (image, sprite) => image.Sprite = sprite);

/// <summary>
/// Works on Image like the sprite system; the float value type keeps their filters apart.
/// </summary>
public sealed class DefaultUpdateImageFillAmountSystem(World world)
    : DefaultUpdateSystem<Image, float>(world, (image, amount) => image.FillAmount = amount);
