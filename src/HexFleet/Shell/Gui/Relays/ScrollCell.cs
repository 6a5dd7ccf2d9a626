namespace HexFleet.Shell.Gui.Relays;

/// <summary>Remembers which item a recycled list's cell shows.</summary>
public abstract class ScrollCell : Component, IScrollCell
{
    public event Action<Node, int>? OnScrollCellIndex;

    public int myIndex { get; private set; }

    public void ScrollCellIndex(int idx)
    {
        myIndex = idx;
        OnScrollCellIndex?.Invoke(Node, idx);
        Node.Name = $"{idx}";
    }
}
