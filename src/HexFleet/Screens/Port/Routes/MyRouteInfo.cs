/*
 * Reports on one route in a popup and pays it out on request. SetRouteInfo stores the route and
 * paints its time, ships and earnings as they stand at that moment. The figures do not move on by
 * themselves; collecting works them out again and closes the popup, while going back only closes
 * it.
 */
namespace HexFleet.Screens.Port;

/// <summary>What a running route has earned, and the button that collects it.</summary>
public sealed class MyRouteInfo : PortScreen
{
    public const string GuiName = "RouteInfo";

    readonly Label name = Ui.Heading();
    readonly StatLine time = new("航行时间", Icons.Clock);
    readonly Banner waters = new();
    readonly Convoy convoy = new();
    readonly YieldTiles yields = new();
    RouteTemplate? myRouteTemplate;

    public override int Order => DrawOrder.Popup;

    public void SetRouteInfo(RouteTemplate route)
    {
        myRouteTemplate = route;
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        // Before a route is set there is nothing to paint, so the call does nothing.
        if (myRouteTemplate is not { } route)
            return;
        var run = new RouteRun(route);
        name.Text = route.Name;
        time.Set($"{run.Hours}小时{run.Elapsed.Minutes}分");
        waters.ShowRoute(route);
        convoy.Show(run.Ships);
        yields.ShowEarned(run);
    }

    protected override Widget BuildLayout() =>
        Popup.Frame(
            560,
            Popup.Header(name),
            Ui.Column(waters.High(148), convoy.Justified(Align.Center), Ui.Divider()).Spaced(0),
            time,
            yields,
            Ui.Small("收取后航线停下，舰船留在航线上等下一次起航。"),
            Popup.Buttons(
                Ui.Button("继续航行").OnTap(OnClickReturn),
                Ui.MainButton("收取", Icons.Chest).OnTap(OnClickFinish)
            )
        );

    /// <summary>The route sails on; nothing is collected.</summary>
    protected override void OnClickReturn() => Close();

    void OnClickFinish()
    {
        if (myRouteTemplate is null)
            return;
        // A new run measures time up to this tap: opened at 59 minutes and collected at 61, it
        // pays for 61.
        new RouteRun(myRouteTemplate).Collect();
        Close();
    }
}
