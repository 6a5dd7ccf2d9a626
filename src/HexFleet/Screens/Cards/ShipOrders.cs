using HexFleet.Game.Ships;

namespace HexFleet.Screens.Cards;

public static class ShipOrders
{
    /// <summary>The keys by which every list of reserve ships can be sorted.</summary>
    public static (string Caption, Func<Role, int> Of)[] Common =>
        [
            ("舰种", ship => ship.Rtype),
            ("品质", ship => (int)ship.Rare),
            ("攻击", ship => ship.GetAttack()),
            ("生命", ship => ship.Hp),
            ("防御", ship => ship.Defend),
            ("移动", ship => ship.Move),
            ("命中", ship => ship.HitRate),
            ("闪避", ship => ship.Dodge),
            ("等级", ship => ship.Level),
        ];
}
