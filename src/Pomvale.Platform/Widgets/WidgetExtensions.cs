namespace Pomvale.Platform.Widgets;

/// <summary>Layout settings for the middle of a tree: each call hands back the widget it was called on.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float? width = null, float? height = null)
        {
            (widget.Width, widget.Height) = (width ?? widget.Width, height ?? widget.Height);
            return widget;
        }

        public T Anchored(Anchor anchor, Insets margin = default)
        {
            (widget.Anchor, widget.Margin) = (anchor, margin);
            return widget;
        }

        /// <summary>
        /// Anchors it to its parent's box without taking room in it; a negative margin makes it stick out.
        /// </summary>
        public T Pinned(Anchor anchor, Insets margin = default)
        {
            widget.IgnoreLayout = true;
            return widget.Anchored(anchor, margin);
        }

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        public T Growing(float share = 1)
        {
            widget.Grow = share;
            return widget;
        }
    }
}
