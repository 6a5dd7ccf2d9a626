/*
 * Sets properties on a widget and hands the same widget back, so calls can be chained inside an
 * argument list. Each modifier ends in With, which changes the widget in place and makes no copy.
 * The type parameter keeps the concrete type, so a Stack or a Label can still take its own
 * modifiers after the general ones. When two calls set the same property, the later one wins.
 */
namespace HexFleet.Engine;

/// <summary>Lets a layout be written as one expression.</summary>
public static class WidgetModifiers
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.With(w => w.Name = name);

        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.With(w => w.Width = width);

        public T High(float height) => widget.With(w => w.Height = height);

        // A weight, not a size: when a Stack has 90 to spare, shares of 1 and 2 add 30 and 60 to
        // those children's fixed size and margin.
        public T Growing(float share = 1) => widget.With(w => w.Grow = share);

        public T Padded(Edges padding) => widget.With(w => w.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Edges(horizontal, vertical));

        public T Inset(Edges margin) => widget.With(w => w.Margin = margin);

        public T Inset(float horizontal, float vertical) => widget.Inset(new Edges(horizontal, vertical));

        public T Aligned(Align x, Align y) => widget.With(w => (w.AlignX, w.AlignY) = (x, y));

        public T Centered() => widget.Aligned(Align.Center, Align.Center);

        public T Shifted(float x, float y) => widget.With(w => w.LocalPosition = new(x, y));

        public T On(Box background) => widget.With(w => w.Background = background);

        public T Inked(Color ink) => widget.With(w => w.Ink = ink);

        public T Hidden() => widget.With(w => w.SetActive(false));

        /// <summary>The pointer goes through it.</summary>
        public T Untouchable() => widget.With(w => w.IgnoresPointer = true);

        public T Carrying(Component component) => widget.With(w => w.Attach(component));
    }

    extension<T>(T stack)
        where T : Stack
    {
        public T Spaced(float gap) => stack.With(s => s.Gap = gap);

        // Shows only while room is left over, since children that grow take it up first.
        public T Justified(Align justify) => stack.With(s => s.Justify = justify);
    }

    extension(Label label)
    {
        public Label Bolded() => label.With(l => l.Bold = true);

        // The label is then measured at the width it is offered and keeps its font size instead of
        // shrinking.
        public Label Wrapped() => label.With(l => l.Wraps = true);

        public Label WithTags() => label.With(l => l.RichText = true);

        public Label TextAligned(Align align) => label.With(l => l.TextAlign = align);
    }
}
