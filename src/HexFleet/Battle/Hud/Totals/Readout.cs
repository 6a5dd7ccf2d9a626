using HexFleet.Screens.Kit;

namespace HexFleet.Battle.Hud.Totals;

/// <summary>A small text with one number in it.</summary>
public sealed class Readout(string format) : Label(fontSize: Theme.SmallSize)
{
    public void Show(int value) => this.SetTextContent(string.Format(format, value));
}
