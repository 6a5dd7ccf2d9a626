using HexFleet.Battle.Hud;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Screens.Port.SeaMap;

/// <summary>
/// Frames a map on the player's fleets: centred on the escort fleet's token, with the leading fleet and its next open
/// events in view. A battle's map has no events, and the tokens of the sea map it came from are not on it.
/// </summary>
public sealed class FleetFocus : IMapFocus
{
    public Node? Centre => Global.Player.MyShipsEscortNode?.Node;

    public Node? Leader
    {
        get
        {
            var player = Global.Player;
            // When both fleets sortie only the main fleet's token sails, and the escort's may be a whole map behind.
            bool mainLeads =
                !player.IsInHome(RoleActiveType.Main)
                && (player.myTeamType != TeamType.Escort || player.IsInHome(RoleActiveType.Guard));
            return (mainLeads ? player.MyShipsNode : player.MyShipsEscortNode)?.Node;
        }
    }

    /// <summary>The open events, those the token may sail to next first, and then the nearest first.</summary>
    public IEnumerable<Node> Beside(Node leader)
    {
        var onward = leader.Get<MyShipsNode>() is { } token
            ? Global.Player.myConnectDic.GetValueOrDefault(token.myEventId) ?? []
            : [];
        return (leader.Parent?.GetAllInChildren<EventNode>() ?? [])
            .Where(marker => marker.myIcon.Visible && !marker.IsCompleted)
            .OrderBy(marker => !onward.Contains(marker.myEventId))
            .ThenBy(marker => Vector2.Distance(marker.Node.Position, leader.Position))
            .Select(marker => marker.Node);
    }
}
