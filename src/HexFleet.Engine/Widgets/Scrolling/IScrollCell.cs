namespace HexFleet.Engine;

/// <summary>A component of a recycled list's cell that wants to know which item the cell shows.</summary>
public interface IScrollCell
{
    void ScrollCellIndex(int idx);
}
