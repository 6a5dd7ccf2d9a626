/*
 * Finds cells by rounded cube coordinate and works out which of them a weapon covers. The
 * constructor runs Init, which fills the index that the queries read. A range query asks the
 * target hexagon for the points of a disc or of its lines, and CellsAt keeps those that are on the
 * map and on suitable ground. The attack queries take range and ground from the weapon, then drop
 * the cells nearer than its minimum range.
 */
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Units.Combat;

namespace HexFleet.Battle.Cells;

/// <summary>The hexagons of one map by cube coordinate, for range queries that cost no more than their area.</summary>
public sealed class MapCellContainer
{
    /// <summary>
    /// Keyed by HashableInt, which lookups must use too: cube (2, -3, 1) gives 2000 - 3000000 + 1 =
    /// -2997999.
    /// </summary>
    readonly Dictionary<int, Cell> MapDic = [];

    public MapCellContainer(List<Cell> mapCells) => Init(mapCells);

    public List<Cell> MapCells { get; private set; } = [];

    /// <summary>
    /// Keeps the given list itself, not a copy. A cell that is not a Hexagon makes the cast throw,
    /// and of two cells with one key the later wins.
    /// </summary>
    public void Init(List<Cell> mapCells)
    {
        MapCells = mapCells;
        foreach (var hexagon in mapCells.Cast<Hexagon>())
            MapDic[HashableInt(hexagon.CubeCoord)] = hexagon;
    }

    /// <summary>A key that is distinct for each cell of a map of up to 1000 columns and rows.</summary>
    public static int HashableInt(Vector3 cube) =>
        (int)MathF.Round(cube.X) * 1000 + (int)MathF.Round(cube.Y) * 1_000_000 + (int)MathF.Round(cube.Z);

    /// <summary>
    /// None accepts any ground, yet a cell that is not a BattleHexagon fails even then.
    /// </summary>
    public static bool IsMathMoveType(Cell target, MoveType moveType) =>
        target is BattleHexagon hexagon
        && moveType switch
        {
            MoveType.None or MoveType.Amphibious => true,
            MoveType.Land => hexagon.GroundType == GroundType.Land,
            MoveType.Sand => hexagon.GroundType == GroundType.Sand,
            MoveType.Water => hexagon.IsWater,
            MoveType.ShallowWater => hexagon.GroundType == GroundType.ShallowWater,
            MoveType.DeepWater => hexagon.GroundType == GroundType.DeepWater,
            _ => false,
        };

    public List<Cell> GetCircleRangeCells(Cell target, int range, MoveType moveType) =>
        CellsAt(((Hexagon)target).DiscPoints(range), moveType);

    public List<Cell> GetAllCircleRangeCells(Cell target, int range) =>
        GetCircleRangeCells(target, range, MoveType.None);

    /// <summary>The three straight lines through <paramref name="target"/>, which itself comes three times.</summary>
    public List<Cell> GetRayRangeCells(Cell target, int range, MoveType moveType) =>
        CellsAt(((Hexagon)target).LinePoints(range), moveType);

    /// <summary>The cells that a weapon covers when fired from <paramref name="target"/>.</summary>
    public List<Cell> GetAttackCells(Cell target, EquipMent equipment) =>
        equipment.ReachesAllRound ? GetAttackRangeCells(target, equipment) : GetRayAttackCells(target, equipment);

    public List<Cell> GetAttackRangeCells(Cell target, EquipMent equipment)
    {
        // Anti-sea is tested first, so it limits the cells to water even for a kind that
        // GroundReachedBy would send to sand.
        var ground = equipment.Kind.IsAntiSea ? MoveType.Water : GroundReachedBy(equipment.Kind);
        return BeyondMinimumRange(GetCircleRangeCells(target, equipment.GetEquipRangeMax(), ground), target, equipment);
    }

    public List<Cell> GetRayAttackCells(Cell target, EquipMent equipment)
    {
        var lines = GetRayRangeCells(target, equipment.GetEquipRangeMax(), GroundReachedBy(equipment.Kind));
        // The centre comes once for each line, so without Distinct a minimum range of 0 would list
        // it three times.
        return BeyondMinimumRange([.. lines.Distinct()], target, equipment);
    }

    static MoveType GroundReachedBy(EquipTypeTemplate kind) =>
        kind switch
        {
            { IsTorpedo: true } or { IsAntiSub: true } => MoveType.Water,
            { IsMarine: true } => MoveType.Sand,
            _ => MoveType.None,
        };

    static List<Cell> BeyondMinimumRange(List<Cell> cells, Cell centre, EquipMent equipment)
    {
        var minimum = equipment.GetEquipRangeMin();
        // The minimum itself is in range: with 2, cells at distance 2 stay and those at 1 go.
        return cells.FindAll(cell => centre.GetDistance(cell) >= minimum);
    }

    /// <summary>
    /// Points off the map are skipped; the order and any repeats of the points carry over to the
    /// result.
    /// </summary>
    List<Cell> CellsAt(IEnumerable<Vector3> points, MoveType moveType)
    {
        List<Cell> cells = [];
        foreach (var point in points)
            if (MapDic.TryGetValue(HashableInt(point), out var cell) && IsMathMoveType(cell, moveType))
                cells.Add(cell);
        return cells;
    }
}
