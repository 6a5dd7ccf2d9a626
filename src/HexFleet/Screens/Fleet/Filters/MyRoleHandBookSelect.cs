namespace HexFleet.Screens.Fleet;

/// <summary>The filter of the handbook.</summary>
public sealed class MyRoleHandBookSelect()
    : ShipFilterPanel(MyRoleRare.RED, MyRoleNation.IND, RoleDataD.Instance.GetAllHandBookType());
