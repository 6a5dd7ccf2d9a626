namespace HexFleet.Shell.Gui.Relays;

/// <summary>A list cell that shows one text.</summary>
public sealed class ScrollContentCallback(Label text) : ScrollCell
{
    public void ScrollCellContent(string console) => text.Text = console;
}
