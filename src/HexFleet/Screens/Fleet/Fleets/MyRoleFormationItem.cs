namespace HexFleet.Screens.Fleet;

/// <summary>A ship in a fleet or in the reserve: a tap moves it, a long press opens it.</summary>
public sealed class MyRoleFormationItem : ShipCard
{
    readonly Widget myFrontBG = FleetUi.AwayTag();
    readonly DutyChip myDuty = new();

    public MyRoleFormationItem(Action<Role> move)
    {
        Corner.Add(Ui.Row(myFrontBG, myDuty).Spaced(4));
        LongPressSeconds = FleetUi.LongPressSeconds;
        OnClick += () => move(myRole);
        // A ship at sea is out of reach of the dockyard: it can be looked at, not repaired or refitted.
        LongPressed += () =>
            GuiManager.Instance.Open<MyRoleAttrib>().SetRoleAttrib(myRole, view: Global.Player.IsAtSea(myRole));
    }

    public Role myRole { get; private set; } = null!;

    public void SetRole(Role ship, RoleActiveType fleet)
    {
        myRole = ship;
        RefreshInfo();
        myFrontBG.SetActive(!Global.Player.IsInHome(fleet));
    }

    void RefreshInfo()
    {
        Show(myRole);
        myDuty.Show(myRole);
    }
}
