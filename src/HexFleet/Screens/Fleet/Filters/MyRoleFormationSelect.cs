using HexFleet.Game.Tables.Ships;

namespace HexFleet.Screens.Fleet.Filters;

/// <summary>The filter of the formation screen's reserve.</summary>
public sealed class MyRoleFormationSelect()
    : ShipFilterPanel(MyRoleRare.ORANGE, MyRoleNation.KOR, RoleDataD.Instance.GetAllFormationType());
