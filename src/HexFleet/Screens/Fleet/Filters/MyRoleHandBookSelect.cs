using HexFleet.Game.Tables.Ships;

namespace HexFleet.Screens.Fleet.Filters;

/// <summary>The filter of the handbook.</summary>
public sealed class MyRoleHandBookSelect()
    : ShipFilterPanel(MyRoleRare.RED, MyRoleNation.IND, RoleDataD.Instance.GetAllHandBookType());
