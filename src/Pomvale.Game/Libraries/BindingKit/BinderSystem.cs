/*
 * Connects globals to widgets through feed entities, which hold a source, its widgets and the
 * value last read. OnUpdate first registers the waiting binders, then lets each Kind refresh the
 * feeds whose global is published. A refresh stores the value and sets UpdateMarker; the widgets
 * themselves are not written here.
 */
using System.Globalization;

namespace BindingKit;

/// <summary>Registers each binder once, and passes a global's value on whenever it is published.</summary>
public sealed class BinderSystem(World world) : UpdateSystem
{
    /// <summary>
    /// Each global has an entity for each kind, so that writing one kind never hides a change from another.
    /// </summary>
    sealed class Kind<TWidget, TValue>(World world, Func<Global, TValue> read)
    {
        readonly Filter feeds = world.With<UpdateComponent<TWidget, TValue>>();
        /// <summary>
        /// Widgets of one kind that share a global share its feed, so its value is read once for
        /// them.
        /// </summary>
        readonly Dictionary<Global, Entity> feedOf = [];

        public void Register(TWidget widget, Global source)
        {
            // A variable has a value from the start, while another global may have none before it
            // is published. Reading before the feed is made means that a variable of an unfit type
            // throws without leaving an entity behind.
            var first = source is GlobalVariable ? read(source) : default!;
            if (!feedOf.TryGetValue(source, out var feed))
                feed = feedOf[source] = world.Post(new UpdateComponent<TWidget, TValue>(source, [], first));
            feed.Get<UpdateComponent<TWidget, TValue>>().widgets.Add(widget);
            // A widget that joins late gets a variable's value at once, but an event's only if it
            // is published just then.
            if (source is GlobalVariable || source.IsPublished)
                Push(feed);
        }

        public void PushPublished()
        {
            foreach (var feed in feeds)
                if (feed.Get<UpdateComponent<TWidget, TValue>>().source.IsPublished)
                    Push(feed);
        }

        void Push(Entity feed)
        {
            ref var update = ref feed.Set<UpdateMarker>().Get<UpdateComponent<TWidget, TValue>>();
            update.value = read(update.source);
        }
    }

    readonly Filter filterInitialization = world.With<BinderComponent>().Without<BinderInitializedMarker>();
    readonly Kind<Label, string> texts = new(world, GetLastText);
    readonly Kind<Slider, float> sliders = new(world, GetLastFloatValue);
    readonly Kind<Image, float> fills = new(world, GetLastFloatValue);
    readonly Kind<Image, Sprite?> sprites = new(world, GetLastSpriteValue);

    /// <summary>
    /// Other variables are refused; numbers pass through invariant text, so "2.5" gives 2.5 in any
    /// locale, and text that is no number throws.
    /// </summary>
    public static float GetLastFloatValue(Global bg) =>
        bg is GlobalVariable and not (GlobalFloat or GlobalInt or GlobalString)
            ? throw new ArgumentOutOfRangeException(nameof(bg))
            : float.Parse(GetLastText(bg), CultureInfo.InvariantCulture);

    /// <summary>
    /// A null value is allowed and gives no sprite; an object of another type fails in the cast.
    /// </summary>
    public static Sprite? GetLastSpriteValue(Global bg) =>
        bg is GlobalObject ? (Sprite?)bg.LastValue : throw new ArgumentOutOfRangeException(nameof(bg));

    public override void OnUpdate(float deltaTime)
    {
        // A binder that lacks its target or source gets no marker, so it is tried again in the
        // next update.
        foreach (var binder in filterInitialization)
            if (binder.Get<BinderComponent>() is ({ } target, { } source))
            {
                Register(target, source);
                binder.Set<BinderInitializedMarker>();
            }

        texts.PushPublished();
        sliders.PushPublished();
        fills.PushPublished();
        sprites.PushPublished();
    }

    static string GetLastText(Global global) =>
        (global as GlobalVariable)?.Text ?? Convert.ToString(global.LastValue, CultureInfo.InvariantCulture) ?? "";

    void Register(Widget target, Global source)
    {
        // The widget's type picks the kind. An image takes a sprite from a GlobalObject and a fill
        // amount from other globals.
        if (target is Label label)
            texts.Register(label, source);
        else if (target is Slider slider)
            sliders.Register(slider, source);
        else if (target is not Image image)
            throw new ArgumentOutOfRangeException(nameof(target));
        else if (source is GlobalObject)
            sprites.Register(image, source);
        else
            fills.Register(image, source);
    }
}
