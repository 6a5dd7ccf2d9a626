namespace HexFleet.Engine;

/// <summary>Lays its children in a row or a column. Those that <see cref="Widget.Grow"/> share what the rest leave.</summary>
public class Stack(Axis axis, params IEnumerable<Widget?> children) : Widget(children)
{
    public float Gap
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the children stand when none grows and room is left; <see cref="Align.Fill"/> spreads them out.</summary>
    public Align Justify
    {
        get;
        set => Relayout(ref field, value);
    } = Align.Start;

    protected override Vector2 MeasureContent(float room)
    {
        Widget[] items = [.. ShownChildren];
        if (items.Length == 0)
            return Vector2.Zero;
        if (axis == Axis.Vertical)
            return new(items.Max(item => item.Measure(room).X), items.Sum(item => item.Measure(room).Y) + Gaps(items));
        float[] widths = Share(items, room, room);
        return new(
            items.Sum(item => item.Measure(room).X) + Gaps(items),
            items.Select((item, i) => item.Measure(widths[i]).Y).Max()
        );
    }

    protected override void Arrange(Rect content)
    {
        Widget[] items = [.. ShownChildren];
        float length = content.Size[(int)axis];
        float[] lengths = Share(items, length, content.Width);
        float spare = Math.Max(0, length - lengths.Sum() - Gaps(items));
        bool spreads = Justify == Align.Fill && items.Length > 1;
        float at = spreads ? 0 : Offset(Justify, spare);
        for (int i = 0; i < items.Length; i++)
        {
            items[i]
                .Place(
                    axis == Axis.Horizontal
                        ? content with
                        {
                            X = content.X + at,
                            Width = lengths[i],
                        }
                        : content with
                        {
                            Y = content.Y + at,
                            Height = lengths[i],
                        }
                );
            at += lengths[i] + Gap + (spreads ? spare / (items.Length - 1) : 0);
        }
    }

    float Gaps(Widget[] items) => Gap * Math.Max(0, items.Length - 1);

    float[] Share(Widget[] items, float length, float width)
    {
        bool isBounded = float.IsFinite(length);
        float[] lengths =
        [
            .. items.Select(item => item.Grow > 0 && isBounded ? Least(item) : item.Measure(width)[(int)axis]),
        ];
        if (!isBounded)
            return lengths;
        float spare = length - lengths.Sum() - Gaps(items);
        // Room to spare goes to those that grow; a lack of it is borne by those that can give way.
        float[] weights = [.. items.Select((item, i) => spare >= 0 ? item.Grow : Slack(item, lengths[i]))];
        float total = weights.Sum();
        for (int i = 0; total > 0 && i < items.Length; i++)
            lengths[i] += Math.Max(spare, -total) * weights[i] / total;
        return lengths;
    }

    float Least(Widget item) =>
        item.Margin.Size[(int)axis] + (axis == Axis.Horizontal ? item.Width ?? 0 : item.Height ?? 0);

    float Slack(Widget item, float length) =>
        axis == Axis.Horizontal ? Math.Max(0, length - Least(item) - (item.Width is null ? item.MinWidth : 0))
        : item is Scroller ? length - Least(item)
        : 0;
}
