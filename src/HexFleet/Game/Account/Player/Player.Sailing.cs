namespace HexFleet.Game;

// The two fleets on the sea map: where they stand, where they can sail and the fuel it takes.
public sealed partial class Player
{
    const float FuelNoticeSeconds = 3;

    /// <summary>The event at which the main fleet stands; 0 until the sea map places it at home.</summary>
    public int MyEventId;
    public int MyEscortEventId;
    public int MyHomeEventId;

    /// <summary>The steps from the main fleet's event back home.</summary>
    public int MyMainToHomeCost;
    public int MyEscortToHomeCost;

    readonly IPathfinding _pathfinder = new AStarPathfinding();

    /// <summary>The main fleet's token; null unless a sea map is shown.</summary>
    public MyShipsNode? MyShipsNode
    {
        get => field.OrNull();
        set;
    }
    public MyShipsNode? MyShipsEscortNode
    {
        get => field.OrNull();
        set;
    }
    public EventNode? eventNodeHome
    {
        get => field.OrNull();
        set;
    }

    /// <summary>For each event, the events it is joined to.</summary>
    public Dictionary<int, List<int>> myConnectDic { get; } = [];

    /// <summary>For each event, the events to complete before it opens.</summary>
    public Dictionary<int, List<int>> myPreposeDic { get; } = [];

    /// <summary>The cell of each object of the map file.</summary>
    public Dictionary<int, Cell> myCellDic { get; } = [];

    /// <summary>For each cell, what entering each of its neighbours costs. Every map load starts it afresh.</summary>
    public Dictionary<Cell, Dictionary<Cell, int>> cellCostDic { get; set; } = [];

    EventNode Home => eventNodeHome ?? throw NoSeaMap();

    public bool IsMoving() => MyShipsNode is { isMoving: true } || MyShipsEscortNode is { isMoving: true };

    /// <summary>Whether the main or the escort fleet has no ship afloat.</summary>
    public bool IsAllDie(TeamType teamType) =>
        teamType switch
        {
            TeamType.Main => IsSunk(myRoles),
            TeamType.Escort => IsSunk(myGuardRoles),
            _ => false,
        };

    public bool IsInHome(RoleActiveType roleActiveType) =>
        roleActiveType switch
        {
            RoleActiveType.Main => MyEventId == 0 || MyEventId == MyHomeEventId,
            RoleActiveType.Guard => MyEscortEventId == 0 || MyEscortEventId == MyHomeEventId,
            _ => false,
        };

    /// <summary>Whether the ship is in a fleet that is away from home. A ship in the reserve never is.</summary>
    public bool IsAtSea(Role ship) =>
        (myRoles.Contains(ship) && !IsInHome(RoleActiveType.Main))
        || (myGuardRoles.Contains(ship) && !IsInHome(RoleActiveType.Guard));

    /// <summary>The fuel that one step costs these ships.</summary>
    public int CalcFuelCost(List<Role> list) => list.Sum(role => role.FuelCost);

    /// <summary>The steps to an event; 0 when the token is there or cannot get there.</summary>
    public int CalcMoveCount(MyShipsNode shipNode, EventNode eventNode) => Course(shipNode, eventNode).Count;

    public int CalcMoveFuelCost(MyShipsNode shipNode, EventNode eventNode) =>
        CalcMoveCount(shipNode, eventNode) * CalcFuelCost(FleetOf(shipNode));

    /// <summary>The fuel that <see cref="ShipToHome"/> would spend.</summary>
    public int CalcHomeFuelCost(RoleActiveType fleet) =>
        (fleet == RoleActiveType.Main ? MyMainToHomeCost : MyEscortToHomeCost) * CalcFuelCost(FleetOf(fleet));

    /// <summary>Whether a fleet may sail to an event now. It may always sail home, however little fuel is left.</summary>
    public bool CanMoveTo(MyShipsNode shipNode, EventNode eventNode)
    {
        var fleet = FleetOf(shipNode);
        if (IsMoving() || !eventNode.CanMoveTo() || IsSunk(fleet))
            return false;
        if (
            shipNode.myCell == eventNode.myCell
            || EventD.Instance.GetEventTemplate(eventNode.myEventId)?.MyType == EventType.EventHome
        )
            return true;
        var steps = CalcMoveCount(shipNode, eventNode);
        return steps > 0 && GetPropertyAmount(Const.OIL_CLASS_ID) >= steps * CalcFuelCost(fleet);
    }

    /// <summary>Sends a token to an event and spends the fuel. Nothing happens when no water leads there.</summary>
    public void MoveTo(MyShipsNode shipNode, EventNode eventNode)
    {
        if (shipNode.myCell == eventNode.myCell)
        {
            shipNode.MoveTo([], eventNode);
            return;
        }
        var path = Course(shipNode, eventNode);
        if (path.Count == 0)
            return;
        var fuel = path.Count * CalcFuelCost(FleetOf(shipNode));
        shipNode.MoveTo(path, eventNode);
        BurnFuel(fuel);
    }

    /// <summary>The token that sails on a sortie. When both fleets go, the main fleet's sails for the two.</summary>
    public MyShipsNode? TokenOf(TeamType teamType) =>
        teamType switch
        {
            TeamType.All or TeamType.Main => MyShipsNode,
            TeamType.Escort => MyShipsEscortNode,
            _ => null,
        };

    public void MoveToByTeamType(TeamType teamType, EventNode eventNode)
    {
        if (TokenOf(teamType) is { } token)
            MoveTo(token, eventNode);
    }

    /// <summary>Recalls a fleet at once for the fuel of the way back. It works from the port too.</summary>
    public void ShipToHome(RoleActiveType roleActiveType)
    {
        var isMain = roleActiveType == RoleActiveType.Main;
        var token = isMain ? MyShipsNode : MyShipsEscortNode;
        ref var eventId = ref isMain ? ref MyEventId : ref MyEscortEventId;
        eventId = token is null ? 0 : MyHomeEventId;
        PlaceAtHome(token);
        BurnFuel(CalcHomeFuelCost(roleActiveType));
    }

    public bool IsCellTraversable(Cell cell) => !cell.IsTaken && ((BattleHexagon)cell).GroundType != GroundType.Land;

    /// <summary>The edges between the cells, built once and again only for a start that had none.</summary>
    public Dictionary<Cell, Dictionary<Cell, int>> GetGraphEdges(List<Cell> cells, Cell start)
    {
        if (cellCostDic.ContainsKey(start))
            return cellCostDic;
        foreach (var cell in cells.Where(cell => cell == start || IsCellTraversable(cell)))
            cellCostDic[cell] = cell.GetNeighbours(cells)
                .Where(IsCellTraversable)
                .ToDictionary(next => next, next => next.MovementCost);
        return cellCostDic;
    }

    /// <summary>The cells of a cheapest way, destination first and without the start; empty when there is none.</summary>
    public List<Cell> FindPath(List<Cell> cells, Cell start, Cell destination) =>
        _pathfinder.FindPath(GetGraphEdges(cells, start), start, destination);

    static bool IsSunk(List<Role> fleet) => fleet.TrueForAll(role => role.Hp == 0);

    static InvalidOperationException NoSeaMap() => new("No sea map is shown.");

    List<Role> FleetOf(MyShipsNode token) => token == MyShipsNode ? myRoles : myGuardRoles;

    List<Cell> Course(MyShipsNode token, EventNode marker)
    {
        var map = GuiManager.Instance.cellGrid ?? throw NoSeaMap();
        return token.myCell == marker.myCell
            ? []
            : FindPath(map.moveTypeCells[MoveType.Water], token.myCell, marker.myCell);
    }

    void PlaceAtHome(MyShipsNode? token)
    {
        if (token is null)
            return;
        token.CancelMove();
        token.myEventId = Home.myEventId;
        token.myCell = Home.myCell;
        token.Node.Position = Home.Node.Position;
    }

    void BurnFuel(int fuel)
    {
        SystemNotify.ShowNotify($"油耗{fuel}", FuelNoticeSeconds);
        CostItem(Const.OIL_CLASS_ID, fuel, ItemCostSource.MOVE);
    }
}
