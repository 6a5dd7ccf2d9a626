/*
 * Lets the player man one route and set it going. SetRouteFormation chooses the route, and
 * everything else reads that field: the filter for reserve ships, the berths, the rates and the
 * start. Cards put ships on or off by themselves, and the screen repaints when the player's ship
 * event arrives.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Port.Routes;

/// <summary>Puts reserve ships on a route, and starts it.</summary>
public sealed partial class MyRouteFormation()
    : ListScreen<Role, MyRouteFormationItem>(156, 5, "后备舰船里没有这条航线要的舰种")
{
    public const string GuiName = "RouteFormation";

    /// <summary>
    /// A blank route until SetRouteFormation, so the code that reads it needs no null check.
    /// </summary>
    RouteTemplate myRouteTemplate = new();

    public override int Order => DrawOrder.FullScreen + 1;

    protected override bool SavesOnClose => true;
    protected override string HelpPage => "Route2";

    public void SetRouteFormation(RouteTemplate route)
    {
        myRouteTemplate = route;
        // Goes to the top and forces a refill, because two routes can offer the very same ships
        // while the cards must still take the new route.
        OnOrderChanged();
        PortGuide.TalkAboutRoutes(PortGuide.RouteFormationTalk);
    }

    protected override void Created() => sorting.Changed += onToggleValueChanged;

    protected override void Shown() => Player.OnRoleUpdated += OnRoleUpdated;

    protected override void Hidden() => Player.OnRoleUpdated -= OnRoleUpdated;

    /// <summary>The reserve ships of the types that this route takes, in the order chosen.</summary>
    public List<Role> CalcSelectRoles() =>
        sorting.Sort(
            Player.myBackupRoles.Where(ship =>
                myRouteTemplate.Resource.Exists(row => row[0] == RouteYield.AnyType || row[0] == ship.Rtype)
            )
        );

    /// <summary>
    /// A ship fits if its type heads at least one resource row: rows headed 2 and 5 admit types 2
    /// and 5, while one headed -1 admits every type.
    /// </summary>
    protected override IEnumerable<Role> FindItems() => CalcSelectRoles();

    protected override void Fill(MyRouteFormationItem card, Role item)
    {
        card.SetRole(myRouteTemplate, item);
        PortGuide.MarkFirst(card, item == Items[0], "FirstRouteShip");
    }

    protected override void RefreshFrame()
    {
        // One run serves both berths and figures, so they describe the same route.
        var run = new RouteRun(myRouteTemplate);
        SetRoleItem(myCurrentRoleFormationItems, run.Ships);
        RefreshBasic(run);
    }

    /// <summary>The route's name, how full it is and what it earns a minute.</summary>
    void RefreshBasic(RouteRun run)
    {
        myChapterText.Text = myRouteTemplate.Name;
        headcount.Text = $"{run.Ships.Count}/{Player.maxRoleCount}";
        myToggleOpen.Text = $"按{sorting.Caption}排序";
        rates.ShowRates(run);
    }

    /// <summary>The ships on the route; the berths past them stand empty.</summary>
    void SetRoleItem(MyRouteFormationItem[] cards, List<Role> ships) =>
        FleetUi.FillBerths(cards, ships, (card, ship) => card.SetRole(myRouteTemplate, ship));

    /// <summary>The ships on the route, the figures above them and the reserve below.</summary>
    public void RefreshFormationInfo(bool force) => RefreshInfo(force);

    /// <summary>
    /// Forced because a ship can change while the list of ships stays equal.
    /// </summary>
    void OnRoleUpdated() => RefreshFormationInfo(force: true);

    void OnClickToggleOpen() => ShowSortPanel(true);

    void onToggleValueChanged()
    {
        ShowSortPanel(false);
        OnOrderChanged();
    }

    /// <summary>
    /// Does not open the port as the base version does, so whatever lies under this screen comes
    /// back into view.
    /// </summary>
    protected override void OnClickReturn() => Close();

    /// <summary>
    /// Keeps just one of the two visible: the sort bar, or the button that opens it.
    /// </summary>
    void ShowSortPanel(bool show)
    {
        sorting.SetActive(show);
        myToggleOpen.SetActive(!show);
    }

    void OnClickStart()
    {
        if (Player.GetRouteRoleById(myRouteTemplate.RouteID).Count == 0)
        {
            // The screen stays open, so that ships can still be picked.
            SystemNotify.ShowNotify("请选择护航舰队", RefusalSeconds);
            return;
        }
        // RouteRun subtracts the start from Clock.Now in ticks, so it has to be recorded in the
        // same unit and from the same clock.
        Player.AddRouteTime(myRouteTemplate.RouteID, Clock.Now.Ticks);
        Close();
    }
}
