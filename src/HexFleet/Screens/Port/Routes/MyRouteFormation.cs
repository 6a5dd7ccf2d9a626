namespace HexFleet.Screens.Port;

/// <summary>Puts reserve ships on a route, and starts it.</summary>
public sealed partial class MyRouteFormation()
    : ListScreen<Role, MyRouteFormationItem>(156, 5, "后备舰船里没有这条航线要的舰种")
{
    public const string GuiName = "RouteFormation";

    RouteTemplate myRouteTemplate = new();

    public override int Order => DrawOrder.FullScreen + 1;

    protected override bool SavesOnClose => true;

    public void SetRouteFormation(RouteTemplate route)
    {
        myRouteTemplate = route;
        OnOrderChanged();
        PortGuide.TalkAboutRoutes(PortGuide.RouteFormationTalk);
    }

    protected override void Created() =>
        sorting.Changed += () =>
        {
            ShowSortPanel(false);
            OnOrderChanged();
        };

    protected override void Shown() => Player.OnRoleUpdated += OnAccountChanged;

    protected override void Hidden() => Player.OnRoleUpdated -= OnAccountChanged;

    protected override IEnumerable<Role> FindItems() =>
        sorting.Sort(
            Player.myBackupRoles.Where(ship =>
                myRouteTemplate.Resource.Exists(row => row[0] == RouteYield.AnyType || row[0] == ship.Rtype)
            )
        );

    protected override void Fill(MyRouteFormationItem card, Role item)
    {
        card.SetRole(myRouteTemplate, item);
        PortGuide.MarkFirst(card, item == Items[0], "FirstRouteShip");
    }

    protected override void RefreshFrame()
    {
        var run = new RouteRun(myRouteTemplate);
        var ships = run.Ships;
        myChapterText.Text = myRouteTemplate.Name;
        headcount.Text = $"{ships.Count}/{Player.maxRoleCount}";
        myToggleOpen.Text = $"按{sorting.Caption}排序";
        rates.ShowRates(run);
        FleetUi.FillBerths(myCurrentRoleFormationItems, ships, (card, ship) => card.SetRole(myRouteTemplate, ship));
    }

    void ShowSortPanel(bool show)
    {
        sorting.SetActive(show);
        myToggleOpen.SetActive(!show);
    }

    void OnClickStart()
    {
        if (Player.GetRouteRoleById(myRouteTemplate.RouteID).Count == 0)
        {
            SystemNotify.ShowNotify("请选择护航舰队", RefusalSeconds);
            return;
        }
        Player.AddRouteTime(myRouteTemplate.RouteID, Clock.Now.Ticks);
        Close();
    }
}
