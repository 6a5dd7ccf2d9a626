/*
 * Carries what the sortie popups share: the choice of fleets, its fuel cost and the order to sail.
 * SetEventNode must come first, as myEventNode is null until then. A changed tick runs
 * RefreshTeam, which works out selectTeamType and the fuel; OnSureClick hands that choice to the
 * player and closes. Derived popups add the particulars of their event in SetCombatInfo.
 */
using HexFleet.Data;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Port.SeaMap;

/// <summary>Asks before a fleet sails to an event: which fleets go, and for how much fuel.</summary>
public abstract partial class SortiePopup : PortScreen
{
    const float NoticeSeconds = 2;

    /// <summary>
    /// Restarted when an event is set; both buttons ignore clicks until it allows them.
    /// </summary>
    readonly ClickGuard guard = new();
    EventNode myEventNode = null!;

    public TeamType selectTeamType { get; private set; }

    public override int Order => DrawOrder.Popup;

    public void SetEventNode(EventNode eventNode)
    {
        if (RoomD.Instance.GetRoomTemplate(eventNode.myEventId) is not { } room || eventNode.Template is not { } place)
        {
            LogUtils.Error("map.csv has no room for event {0}.", eventNode.myEventId);
            Close();
            return;
        }
        guard.Restart();
        myEventNode = eventNode;
        (Title.Text, Description.Text) = (room.Chapter, room.Desc);
        // An event for both fleets shows both panels with ticks; one for the main fleet shows that
        // panel alone, chosen and without a tick.
        myMainTeam.Offer(place.FleetType is TeamType.All or TeamType.Main, isOptional: place.FleetType == TeamType.All);
        myEscortTeam.Offer(
            place.FleetType is TeamType.All or TeamType.Escort,
            isOptional: place.FleetType == TeamType.All
        );
        SetCombatInfo(room, place);
        // RefreshTeam may return without setting a figure, and the cost of an earlier event would
        // then remain.
        myOilText.Set("");
        // Offer sets the ticks without raising Changed, so the first choice has to be worked out
        // here.
        RefreshTeam();
    }

    /// <summary>Fills what is particular to this kind of event.</summary>
    protected abstract void SetCombatInfo(RoomTemplate room, EventTemplate place);

    protected override void Created()
    {
        myMainTeam.Changed += OnClickMain;
        myEscortTeam.Changed += OnClickEscort;
    }

    void OnClickMain(bool isOn) => RefreshTeam();

    void OnClickEscort(bool isOn) => RefreshTeam();

    void RefreshTeam()
    {
        selectTeamType = (myMainTeam.IsChosen, myEscortTeam.IsChosen) switch
        {
            (true, true) => TeamType.All,
            (true, false) => TeamType.Main,
            (false, true) => TeamType.Escort,
            _ => TeamType.None,
        };
        // Without a token for the choice there is no cost to work out, and the text stays as it
        // is.
        if (Player.TokenOf(selectTeamType) is not { } token)
            return;
        int fuel = Player.CalcMoveFuelCost(token, myEventNode);
        // Having exactly enough is not short: a cost of 30 is fine with 30 in stock, 31 is marked.
        myOilText.Set(fuel, isShort: fuel > Player.GetPropertyAmount(Const.OIL_CLASS_ID));
    }

    void OnSureClick()
    {
        if (!guard.Allows)
            return;
        // The ships are summed over the chosen fleets, so an empty fleet may be ticked beside one
        // that has ships.
        if (selectTeamType == TeamType.None)
            SystemNotify.ShowNotify("请选择出战舰队", NoticeSeconds);
        else if (myMainTeam.ShipsSent + myEscortTeam.ShipsSent == 0)
            SystemNotify.ShowNotify("所选舰队没有舰船", NoticeSeconds);
        else
        {
            // Stored before the move begins, so that code run by the move already finds the new
            // choice.
            Player.myTeamType = selectTeamType;
            Player.MoveToByTeamType(selectTeamType, myEventNode);
            Close();
        }
    }

    void OnCloseClick()
    {
        if (guard.Allows)
            Close();
    }
}
