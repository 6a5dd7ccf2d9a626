using HexFleet.Battle.Cells;
using HexFleet.Units.View;

namespace HexFleet.Battle.View;

/// <summary>Makes the things on a map that the player can touch.</summary>
public static class MapPieces
{
    /// <summary>A ship is picked before the cell under it.</summary>
    const int ShipTouchPriority = 1;

    public static BattleHexagon CreateHexagon()
    {
        var cell = new Node().Attach<BattleHexagon>();
        cell.Node.Attach(new TouchArea { Radius = BattleHexagon.Size.X / 2 }).Pressed += cell.Touch;
        return cell;
    }

    /// <summary>A ship without a role or a cell.</summary>
    public static Ship AddShip(Node layer, int side)
    {
        var node = layer.Add(new Node(nameof(Ship)));
        var ship = node.Attach(new Ship { CommanderNumber = side, View = node.Attach<ShipView>() });
        node.Attach(new TouchArea { Radius = BattleHexagon.Size.Y / 2, Priority = ShipTouchPriority }).Pressed +=
            ship.Touch;
        return ship;
    }
}
