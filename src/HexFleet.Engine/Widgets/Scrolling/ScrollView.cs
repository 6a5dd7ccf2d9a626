/*
 * Measures a single content widget to learn how far it can scroll, then places it shifted by the
 * scroll offset.
 */
namespace HexFleet.Engine;

/// <summary>Scrolls one widget. For many rows alike, take a <see cref="RecycledList{TCell}"/>.</summary>
public class ScrollView : Scroller
{
    public ScrollView(Widget content, Axis axis = Axis.Vertical)
        : base(axis) => Content = Add(content);

    public Widget Content { get; }

    protected override float ContentLength => MeasureContent(Area.Inset(Padding).Width)[(int)Axis];

    protected override Vector2 MeasureContent(float room) =>
        Content.Measure(Axis == Axis.Vertical ? room : float.PositiveInfinity);

    /// <summary>
    /// Content shorter than the view is stretched to fill it: 300 in a view of 500 is placed 500
    /// long.
    /// </summary>
    protected override void Arrange(Rect view) => Content.Place(Stretch(view, 0, Math.Max(ContentLength, ViewLength)));
}
