/*
 * Draws one route in one of three states and offers the action that suits it. SetRouteItem stores
 * the route and RefreshInfo works out the state from the player's account, then sets every widget,
 * since a reused card may still show another route. Starting leads to the formation screen, and
 * collecting leads to the popup that does the paying.
 */
namespace HexFleet.Screens.Port;

/// <summary>One route: locked, idle, or running with what it has earned so far.</summary>
public sealed class MyRouteItem : Stack
{
    readonly Banner waters = new Banner().Wide(148);
    readonly LockSign myLockedIcon = new();
    readonly Label name = Ui.Heading();
    readonly Label myNewRouteGo = Ui.Chip("空闲", Theme.Friend);
    readonly Label myRouteFullGo = Ui.Chip("已满载", Theme.Warning);
    readonly Label time = Ui.Quiet();
    readonly Label hint = Ui.Small();
    readonly Convoy convoy = new();
    readonly Bar day = Ui.Bar(Theme.Friend, 6);
    readonly YieldTiles yields = new();
    readonly Button finishButton = Ui.MainButton("收取", Icons.Chest);
    RouteTemplate myRouteTemplate = new();

    public MyRouteItem()
        : base(Axis.Horizontal)
    {
        (Gap, Padding) = (2 * Theme.Step, new(6, 6, 2 * Theme.Step, 6));
        Add(waters).Add(myLockedIcon);
        Add(
            Ui.Column(Ui.Row(name, myNewRouteGo, myRouteFullGo, Ui.Spacer(), time), Ui.Layers(convoy, hint), day)
                .Spaced(2)
                .Justified(Align.Center)
                .Growing()
        );
        Add(yields.Wide(360));
        // The two buttons lie on the same spot; RefreshInfo shows one at most, and neither on a
        // locked route.
        Add(Ui.Layers(StartButton.OnTap(OnClickStart), finishButton.OnTap(OnClickFinish)).Wide(120));
    }

    public Button StartButton { get; } = Ui.Button("派遣", Icons.Route);

    /// <summary>
    /// Asked of the account at each use, so it follows the player's progress without being stored.
    /// </summary>
    bool IsOpen => Global.Player.IsRouteOpen(myRouteTemplate);
    ChapterItemInfo Needed => new(myRouteTemplate.MainChapter, myRouteTemplate.SubChapter);

    public void SetRouteItem(RouteTemplate route)
    {
        myRouteTemplate = route;
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        var run = new RouteRun(myRouteTemplate);
        // Both are false for a locked route; for an open one exactly one is true.
        var (isIdle, isRunning) = (IsOpen && !run.IsRunning, IsOpen && run.IsRunning);
        Background = IsOpen ? Theme.Card.Normal : Theme.PanelBox;
        waters.ShowRoute(myRouteTemplate);
        waters.IsDimmed = !IsOpen;
        myLockedIcon.Show(IsOpen ? null : $"{Needed}");
        (name.Text, name.Ink) = (myRouteTemplate.Name, IsOpen ? Theme.Text : Theme.Quiet);
        hint.Text =
            !IsOpen ? $"通关{Needed.Name}"
            : isIdle ? "派出后备舰船，航线就开始产出"
            : "";
        myNewRouteGo.SetActive(isIdle);
        StartButton.SetActive(isIdle);
        finishButton.SetActive(isRunning);
        // Needs no test for running, because a route without a start has zero elapsed time.
        myRouteFullGo.SetActive(run.IsFull);
        time.SetActive(isRunning);
        // Hours are the total and minutes the remainder, so a run of 26 hours 15 minutes reads 26
        // and 15, though it is paid for 24 hours.
        time.Text = $"{run.Hours}时{run.Elapsed.Minutes}分";
        convoy.Show(isRunning ? run.Ships : []);
        // The bar measures the run against the longest paid time: 6 hours give 0.25, and from 24
        // hours on the colour turns to the warning.
        day.SetActive(isRunning);
        (day.Value, day.Color) = (
            (float)(run.Elapsed / RouteRun.LongestPaid),
            run.IsFull ? Theme.Warning : Theme.Friend
        );
        // An idle route shows zeros here, as no minutes have passed.
        yields.ShowEarned(run);
        yields.Alpha = IsOpen ? 1 : 0.5f;
    }

    public void OnClickStart()
    {
        // The button is hidden on a locked route, but this method is public, so it checks again
        // and names the chapter still to be won.
        if (IsOpen)
            GuiManager.Instance.Open<MyRouteFormation>().SetRouteFormation(myRouteTemplate);
        else
            SystemNotify.ShowNotify($"请先通关 {Needed.Name} \n才能启用该航线 ", PortScreen.RefusalSeconds);
    }

    void OnClickFinish() => GuiManager.Instance.Open<MyRouteInfo>().SetRouteInfo(myRouteTemplate);
}
