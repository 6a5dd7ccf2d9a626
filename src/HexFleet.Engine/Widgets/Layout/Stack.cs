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

    // Kept to spare the allocations of each layout, which runs whenever a text in the stack changes.
    List<Widget>? shown;

    protected override Vector2 MeasureContent(float room)
    {
        var items = TakeShown();
        try
        {
            if (items.Count == 0)
                return Vector2.Zero;
            // Sums in double, as the queries that these loops stand for took them.
            var (widest, tallest, sum) = (0f, 0f, 0d);
            if (axis == Axis.Vertical)
            {
                for (var i = 0; i < items.Count; i++)
                {
                    var size = items[i].Measure(room);
                    (widest, sum) = (Math.Max(widest, size.X), sum + size.Y);
                }
                return new(widest, (float)sum + Gaps(items.Count));
            }
            var widths = Share(items, room, room);
            for (var i = 0; i < items.Count; i++)
            {
                sum += items[i].Measure(room).X;
                tallest = i == 0 ? items[i].Measure(widths[i]).Y : Math.Max(tallest, items[i].Measure(widths[i]).Y);
            }
            return new((float)sum + Gaps(items.Count), tallest);
        }
        finally
        {
            GiveBack(items);
        }
    }

    protected override void Arrange(Rect content)
    {
        var items = TakeShown();
        try
        {
            float length = content.Size[(int)axis];
            var lengths = Share(items, length, content.Width);
            var total = 0d;
            for (var i = 0; i < items.Count; i++)
                total += lengths[i];
            float spare = Math.Max(0, length - (float)total - Gaps(items.Count));
            bool spreads = Justify == Align.Fill && items.Count > 1;
            float at = spreads ? 0 : Offset(Justify, spare);
            for (int i = 0; i < items.Count; i++)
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
                at += lengths[i] + Gap + (spreads ? spare / (items.Count - 1) : 0);
            }
        }
        finally
        {
            GiveBack(items);
        }
    }

    /// <summary>The children shown, in the stack's own list unless a layout of this stack is already under way.</summary>
    List<Widget> TakeShown()
    {
        var items = shown ?? [];
        shown = null;
        GatherShownChildren(items);
        return items;
    }

    void GiveBack(List<Widget> items)
    {
        items.Clear();
        shown = items;
    }

    float Gaps(int count) => Gap * Math.Max(0, count - 1);

    float[] Share(List<Widget> items, float length, float width)
    {
        bool isBounded = float.IsFinite(length);
        var lengths = new float[items.Count];
        for (var i = 0; i < items.Count; i++)
            lengths[i] = items[i].Grow > 0 && isBounded ? Least(items[i]) : items[i].Measure(width)[(int)axis];
        if (!isBounded)
            return lengths;
        var sum = 0d;
        for (var i = 0; i < items.Count; i++)
            sum += lengths[i];
        float spare = length - (float)sum - Gaps(items.Count);
        // Room to spare goes to those that grow; a lack of it is borne by those that can give way.
        var weights = new float[items.Count];
        var weighed = 0d;
        for (var i = 0; i < items.Count; i++)
            weighed += weights[i] = spare >= 0 ? items[i].Grow : Slack(items[i], lengths[i]);
        var total = (float)weighed;
        for (int i = 0; total > 0 && i < items.Count; i++)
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
