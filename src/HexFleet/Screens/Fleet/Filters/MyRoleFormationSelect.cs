namespace HexFleet.Screens.Fleet;

/// <summary>The filter of the formation screen's reserve.</summary>
public sealed class MyRoleFormationSelect()
    : ShipFilterPanel(MyRoleRare.ORANGE, MyRoleNation.KOR, RoleDataD.Instance.GetAllFormationType());
