/*
 * Lists the routes as cards and heads them with a count of those running. SetRoute fills the list
 * and may start the guide's talk about it. While the screen is shown it listens to the player's
 * route event, and each event refills the cards through ListScreen, which calls Fill for a card
 * and RefreshFrame for the headline.
 */
namespace HexFleet.Screens.Port;

/// <summary>The routes, on which reserve ships earn goods or experience over real time.</summary>
public sealed class MyRoute() : ListScreen<RouteTemplate, MyRouteItem>(96, 1, "还没有航线")
{
    public const string GuiName = "RouteList";

    readonly Label tally = Ui.Heading();

    protected override bool SavesOnClose => true;
    protected override string Music => "music_list";
    protected override string HelpPage => "Route1";

    public void SetRoute()
    {
        RefreshInfo(force: true);
        PortGuide.TalkAboutRoutes(PortGuide.RouteListTalk);
    }

    protected override void Shown() => Player.OnRouteUpdated += OnRouteUpdated;

    /// <summary>
    /// Must mirror Shown, or each new showing would add one more handler.
    /// </summary>
    protected override void Hidden() => Player.OnRouteUpdated -= OnRouteUpdated;

    protected override IEnumerable<RouteTemplate> FindItems() => RouteD.Instance.GetAllRouteTemplate();

    protected override void Fill(MyRouteItem card, RouteTemplate item)
    {
        card.SetRouteItem(item);
        PortGuide.MarkFirst(card.StartButton, item == Items[0], "FirstRoute");
    }

    /// <summary>
    /// With two routes running out of five open to the player, this reads 2/5; locked routes are
    /// left out of the second figure.
    /// </summary>
    protected override void RefreshFrame() =>
        tally.Text = $"运行中 {Player.myRouteTime.Count}/{Items.Count(Player.IsRouteOpen)}";

    /// <summary>
    /// Starting or collecting leaves the same templates in the list, so an unforced refresh would
    /// find no change and skip the cards.
    /// </summary>
    void OnRouteUpdated() => RefreshInfo(force: true);

    /// <summary>The earnings grow by the minute; the button shows them now rather than at the next change.</summary>
    void OnClickRefresh() => RefreshItem(force: true);

    protected override Widget BuildLayout() =>
        Page.Frame(
            Backdrops.Chart,
            Page.TopBar(Page.BackButton().OnTap(OnClickReturn), Ui.Heading("资源航线"), Stocks(), HelpButton()),
            UnderHeadline(
                Ui.Row(
                        tally,
                        Ui.Quiet("后备舰船替你跑船，关掉游戏也不停，最多攒一天").Growing(),
                        Ui.Button("刷新", Icons.Clock).High(40).OnTap(OnClickRefresh)
                    )
                    .Spaced(2 * Theme.Step)
            )
        );
}
