using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Cards;

public static class Badged
{
    /// <summary>Pins a <see cref="Ui.Badge"/> to the widget's top right corner, outside its padding.</summary>
    public static T WithBadge<T>(this T widget, Widget badge)
        where T : Widget
    {
        const float Overhang = 3;
        widget.Add(badge.Shifted(widget.Padding.Right + Overhang, -widget.Padding.Top - Overhang));
        return widget;
    }
}
