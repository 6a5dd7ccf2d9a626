using HexFleet.Screens.Kit;

namespace HexFleet.Shell.Boxes;

/// <summary>What the four boxes have in common to look at.</summary>
static class BoxLayout
{
    public const float Width = 480;

    public static Label Text() => new Label(fontSize: 20).Wrapped().TextAligned(Align.Center);

    public static Widget Message(Label text) =>
        Ui.Layers(text.Aligned(Align.Fill, Align.Center)).With(area => area.MinHeight = 88);
}
