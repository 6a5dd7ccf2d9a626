using HexFleet.Battle.Cells;
using HexFleet.Battle.Paths;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Settings;

namespace HexFleet.Units;

partial class Unit
{
    public int MovementPoints { get; set; }

    /// <summary>In world units a second.</summary>
    public float MovementSpeed { get; set; } = 8;
    public bool IsMoving { get; private set; }

    /// <summary>The heading, in degrees anticlockwise from straight up.</summary>
    public virtual float Course { get; set; }

    public static float CourseAlong(Vector2 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    public virtual bool IsCellMovableTo(Cell cell) => IsCellTraversable(cell);

    public virtual bool IsCellTraversable(Cell cell) =>
        cell is BattleHexagon { IsTaken: false } hexagon
        && MoveType switch
        {
            MoveType.Land => hexagon.GroundType == GroundType.Land,
            MoveType.Sand => hexagon.GroundType == GroundType.Sand,
            MoveType.Water or MoveType.ShallowWater => hexagon.IsWater,
            MoveType.DeepWater => hexagon.GroundType == GroundType.DeepWater,
            _ => true,
        };

    /// <summary>The cells that the ship can reach in a turn, its own first.</summary>
    public List<Cell> GetAvailableDestinations(MapCellContainer container) =>
        FindAvailableCell(container, TotalMovementPoints);

    public List<Cell> GetAvailableAttackCell(MapCellContainer container) =>
        FindAvailableCell(container, TotalMovementPoints + AttackRange);

    /// <summary>The cells within a number of steps, ring by ring. Other ships block the way.</summary>
    public List<Cell> FindAvailableCell(MapCellContainer container, int range)
    {
        List<Cell> found = [Cell];
        HashSet<Cell> seen = [Cell];
        for (int ring = 0, next = 0; ring < range && next < found.Count; ring++)
        {
            for (var ringEnd = found.Count; next < ringEnd; next++)
                foreach (var cell in container.GetAllCircleRangeCells(found[next], 1))
                    if (seen.Add(cell) && IsCellTraversable(cell))
                        found.Add(cell);
        }
        return found;
    }

    /// <summary>Prices the steps out of <paramref name="cells"/> for this ship in the map's shared table.</summary>
    public virtual CellCostTable GetGraphEdges(List<Cell> cells)
    {
        Grid.cellCostDic.Rewrite(cells, Cell, IsCellTraversable);
        return Grid.cellCostDic;
    }

    /// <inheritdoc cref="IPathfinding.FindPath"/>
    public List<Cell> FindPath(List<Cell> cells, Cell destination) => GetGraphEdges(cells).FindPath(Cell, destination);

    /// <param name="movePoint">The radius within which steps are priced anew; 0 for the ship's own reach.</param>
    public List<Cell> FindPath(MapCellContainer map, Cell destination, int movePoint, MoveType moveType) =>
        FindPath(
            map.GetCircleRangeCells(Cell, movePoint == 0 ? TotalMovementPoints : movePoint, moveType),
            destination
        );

    public static int CostOf(List<Cell> path) => path.Sum(cell => cell.MovementCost);

    /// <summary>Takes the destination at once; the drawn ship then follows the path, which is taken on trust.</summary>
    /// <param name="costMovePoint">The move must be affordable, and ends the ship's movement for the turn.</param>
    /// <param name="immediately">The ship is put there without a walk.</param>
    /// <param name="ignoreMoveCost">Any path is accepted, and ends the ship's movement for the turn.</param>
    /// <returns>False when the move is refused; nothing has changed then.</returns>
    public virtual bool Move(
        Cell destinationCell,
        List<Cell> path,
        bool costMovePoint = true,
        bool immediately = false,
        bool ignoreMoveCost = false
    )
    {
        if (IsMoving || HasLeft || (costMovePoint && !ignoreMoveCost && MovementPoints < CostOf(path)))
            return false;
        if (costMovePoint || ignoreMoveCost)
            MovementPoints = 0;

        var origin = Cell;
        SteerBetween(origin, destinationCell);
        origin.IsTaken = false;
        if (immediately)
        {
            PlaceOn(destinationCell);
            UnitMoved?.Invoke(this, new(origin, destinationCell, path));
        }
        else
        {
            Occupy(destinationCell);
            StartRoutine(MovementAnimation(path, destinationCell, origin));
        }
        return true;
    }

    /// <summary>Takes a cell and puts the drawn ship on it.</summary>
    public void PlaceOn(Cell cell)
    {
        Occupy(cell);
        SceneObjectD.MySetPosition(Node, cell.Node.Position);
    }

    protected virtual IEnumerator MovementAnimation(List<Cell> path, Cell destinationCell, Cell OriCell)
    {
        IsMoving = true;
        if (OriCell != destinationCell)
            AudioManager.getInstance().PlayMoveSound(this);
        path.Reverse();
        foreach (var cell in path)
        {
            SteerBetween(cell, destinationCell);
            while (StepToward(cell))
                yield return null;
        }
        IsMoving = false;
        AudioManager.getInstance().StopMoveSound(this);
        UnitMoved?.Invoke(this, new(OriCell, destinationCell, path));
    }

    void Occupy(Cell cell) => (Cell, cell.IsTaken) = (cell, true);

    void SteerBetween(Cell from, Cell to)
    {
        if (from != to && ClientSetting.Current.UseModel)
            Course = CourseAlong(to.Node.Position - from.Node.Position);
    }

    /// <returns>False when the ship already stands there.</returns>
    bool StepToward(Cell cell)
    {
        const float Arrived = 0.0001f;
        var way = cell.Node.Position - Node.Position;
        var distance = way.Length();
        if (distance < Arrived)
            return false;
        SceneObjectD.MySetPosition(Node, Node.Position + way * Math.Min(1, Clock.DeltaTime * MovementSpeed / distance));
        return true;
    }
}
