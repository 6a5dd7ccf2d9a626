using HexFleet.Screens.Kit;

namespace HexFleet.Shell.Boxes;

/// <summary>What the boxes have in common to look at.</summary>
static class BoxLayout
{
    public const float Width = 480;

    public static Label Text() => new Label(fontSize: 20).Wrapped().TextAligned(Align.Center);

    public static Widget Message(Label text) =>
        Ui.Layers(text.Aligned(Align.Fill, Align.Center)).With(area => area.MinHeight = 88);

    /// <summary>A box with a heading, a little wider than those without, so that the heading's row has room.</summary>
    public static Widget Titled(Widget header, Widget message, Widget buttons) =>
        Popup.Frame(Width + 40, header, message, buttons);

    /// <summary>A box that needs only an OK.</summary>
    public static Widget WithOk(Widget message, Button ok) => Popup.Frame(Width, message, ok.Wide(200));
}
