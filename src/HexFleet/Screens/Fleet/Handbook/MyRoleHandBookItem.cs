using HexFleet.Game.Account;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Handbook;

/// <summary>A class of the handbook. It is only a shadow until the player owns it or one of its later forms.</summary>
public sealed class MyRoleHandBookItem : ShipCard
{
    readonly DutyChip myDuty = new();

    public MyRoleHandBookItem()
    {
        Corner.Add(myDuty);
        LongPressSeconds = FleetUi.LongPressSeconds;
        OnClick += OpenPage;
        LongPressed += OpenPage;
    }

    public RoleTemplate myRole { get; private set; } = null!;

    public void SetRole(RoleTemplate ship)
    {
        Show(myRole = ship);
        Picture.IsSilhouette = !Global.Player.HasRole(ship.ClassID);
        myDuty.Show(ship, countsAntiSea: false);
    }

    void OpenPage() => GuiManager.Instance.Open<HandBookInfo>().SetHandBookInfo(myRole.ClassID);
}
