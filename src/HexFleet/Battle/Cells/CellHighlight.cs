namespace HexFleet.Battle.Cells;

/// <summary>Why a cell is lit.</summary>
public enum CellHighlight
{
    None,
    Reachable,
    Path,
    Highlighted,
    SkillCast,

    /// <summary>In a colour of the caller's choosing.</summary>
    Painted,
}
