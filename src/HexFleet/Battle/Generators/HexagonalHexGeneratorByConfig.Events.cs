/*
 * Puts the sea-map events on the map while its cells are being built. AddEvent turns a cell's tile
 * into an event id, places a marker there and copies the event's links from the map file into the
 * player's dictionaries. The event's type then decides whether it is listed as support or becomes
 * the home, and the player's stored positions decide which markers get a fleet token.
 */
using HexFleet.Battle.Cells;
using HexFleet.Battle.Registry;
using HexFleet.Data.Text;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Port.SeaMap;

namespace HexFleet.Battle.Generators;

partial class HexagonalHexGeneratorByConfig
{
    static Player Player => Global.Player;

    void AddEvent(Cell cell, uint tile)
    {
        if (!Map.EventPosDic.TryGetValue(tile, out var eventId))
            return;
        var id = (int)eventId;
        var marker = AddPiece($"Event {id}", cell, new EventNode { myEventId = id, myCell = cell });
        // Assigning by index replaces an earlier entry, so building the same map again does not
        // fail on a duplicate key.
        if (Map.EventConnectDic.TryGetValue(tile, out var connected))
            Player.myConnectDic[id] = ParseIds(connected);
        if (Map.EventPreposeDic.TryGetValue(tile, out var prerequisites))
            Player.myPreposeDic[id] = ParseIds(prerequisites);

        // An event without a table row or a type keeps its marker but gets no fleet token.
        if (EventD.Instance.GetEventTemplate(id)?.MyType is { } type)
        {
            if (type == EventType.EventSupport)
                CombatInfoManager.getInstance().SupportEventIds.Add(id);
            // This must come before the tokens: MakeHome may set a fleet's position from 0 to this
            // id, which AddFleetTokens then compares.
            if (type == EventType.EventHome)
                MakeHome(marker);
            AddFleetTokens(marker);
        }
        marker.RefreshInfo();
    }

    /// <summary>A fleet that stands nowhere yet starts at home, and the main fleet's being there completes it.</summary>
    static void MakeHome(EventNode marker)
    {
        var id = marker.myEventId;
        (Player.eventNodeHome, Player.MyHomeEventId) = (marker, id);
        if (Player.MyEventId == 0)
            Player.MyEventId = id;
        if (Player.MyEscortEventId == 0)
            Player.MyEscortEventId = id;
        // With the main fleet at another event, home is recorded but neither begun nor completed.
        if (Player.MyEventId != id)
            return;
        Player.OnMissionEventBeging(id);
        Player.AddCompletedEvent(id);
    }

    /// <summary>
    /// Both fleets may stand at one event, which then gets two tokens at the same position.
    /// </summary>
    void AddFleetTokens(EventNode marker)
    {
        if (marker.myEventId == Player.MyEventId)
            Player.MyShipsNode = AddFleetToken(marker, TeamType.Main);
        if (marker.myEventId == Player.MyEscortEventId)
            Player.MyShipsEscortNode = AddFleetToken(marker, TeamType.Escort);
    }

    MyShipsNode AddFleetToken(EventNode marker, TeamType fleet) =>
        AddPiece(
            $"{fleet} fleet",
            marker.myCell,
            new MyShipsNode
            {
                myEventId = marker.myEventId,
                myCell = marker.myCell,
                teamType = fleet,
            }
        );

    /// <summary>Markers and tokens make their own pictures and touch areas when they are attached.</summary>
    TPiece AddPiece<TPiece>(string name, Cell cell, TPiece piece)
        where TPiece : Component =>
        EventParent.Add(new Node(name) { LocalPosition = cell.Node.LocalPosition }).Attach(piece);

    /// <summary>
    /// An empty text still yields one element, because Split returns a single empty string for it.
    /// </summary>
    static List<int> ParseIds(string list) => [.. list.Split(',').Select(id => id.ToInt())];
}
