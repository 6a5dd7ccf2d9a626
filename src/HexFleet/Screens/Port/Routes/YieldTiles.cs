using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Routes;

/// <summary>A tile for each thing that a route pays: its icon, a figure and a line on where that comes from.</summary>
public sealed class YieldTiles : Stack
{
    public YieldTiles()
        : base(Axis.Horizontal) => Gap = Theme.Step;

    public void ShowEarned(RouteRun run) =>
        Show(run, yield => $"{run.Earned(yield)}", yield => $"{yield.ShipTypeName} {yield.Rate}/分");

    /// <summary>Experience is not pooled: every ship gets the rate.</summary>
    public void ShowRates(RouteRun run) =>
        Show(
            run,
            yield => $"{yield.Rate * (run.PaysItems ? run.ShipsFor(yield) : Math.Min(1, run.ShipsFor(yield)))}",
            yield => run.PaysItems ? $"{yield.ShipTypeName} × {run.ShipsFor(yield)}" : "每艘舰船的经验"
        );

    void Show(RouteRun run, Func<RouteYield, string> figure, Func<RouteYield, string> source)
    {
        DestroyChildren();
        foreach (var yield in run.Yields)
            Add(
                Ui.Row(
                        Ui.Picture(yield.Sprite, 40, 40),
                        Ui.Column(Ui.Heading(figure(yield)), Ui.Small(source(yield)))
                            .Spaced(0)
                            .Justified(Align.Center)
                            .Growing()
                    )
                    .High(64)
                    .Padded(10, 0)
                    .On(Theme.WellBox)
                    .Growing()
            );
    }
}
