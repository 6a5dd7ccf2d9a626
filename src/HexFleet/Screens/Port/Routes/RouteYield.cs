using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Routes;

/// <summary>One thing that a route pays.</summary>
/// <param name="ShipType">The type of ship that earns it, or <see cref="AnyType"/>.</param>
/// <param name="Rate">For each such ship, in a minute.</param>
public readonly record struct RouteYield(int ShipType, int ItemId, int Rate)
{
    public const int AnyType = -1;
    const int FirstExperienceId = 1000;

    public string Sprite => ItemId < FirstExperienceId ? Sprites.Item(ItemId) : $"sprite/normal/normal_{ItemId}";

    public string ShipTypeName => RoleDataD.Instance.GetRoleTypeTemplate(ShipType)?.Name ?? "任意舰种";
}
