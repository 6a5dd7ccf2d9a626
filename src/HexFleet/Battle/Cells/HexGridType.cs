namespace HexFleet.Battle.Cells;

/// <summary>Which columns (q) or rows (r) of a hexagon grid are pushed half a cell on. The maps are all odd_q.</summary>
public enum HexGridType
{
    even_q,
    odd_q,
    even_r,
    odd_r,
}
