using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Game.Tables.Rewards;

/// <summary>One drawn reward.</summary>
public sealed class BonusData
{
    public BonusType type;

    /// <summary>A class id or a ship id.</summary>
    public int id;

    /// <summary>The amount of goods, or the level of a ship.</summary>
    public int num;

    public bool IsShip => type is BonusType.RType or BonusType.Role;

    /// <summary>The name of the ship or the goods; null when the id has no row.</summary>
    public string? Name =>
        IsShip ? RoleDataD.Instance.GetRoleTemplate(id)?.Name : PropertyD.Instance.GetPropertyTemplate(id)?.Name;
}
