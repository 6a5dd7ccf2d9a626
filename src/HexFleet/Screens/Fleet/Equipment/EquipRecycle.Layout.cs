/*
 * Lays out the scrapping popup: the goods and their description on the left, and on the right the
 * amount chooser, what the chosen amount pays back and the button that scraps it. The labels and
 * figures are fields because SetPropertyEntityInfo and SetRecycleInfo fill them after the layout
 * has placed them. The minus and plus buttons both go through StepAmount, which redraws every
 * figure that depends on the amount.
 */
namespace HexFleet.Screens.Fleet;

partial class EquipRecycle
{
    readonly GoodsSheet sheet = new();
    readonly Label myItemDesc = Ui.Paragraph().Inked(Theme.Quiet);
    readonly Label myEquipAmount = Ui.Heading().TextAligned(Align.Center);
    readonly Label myEquipSurplusAmount = Ui.Small();
    readonly Button myRecycleAmount = Ui.MainButton("分解", Icons.Recycle);
    /// <summary>
    /// One figure per entry of returns, in the same order, so an entry added there gets its own
    /// cell in the grid. Being static, returns is ready before this instance initializer reads it.
    /// </summary>
    readonly Amount[] returnFigures = [.. returns.Select(paid => new Amount(paid.Item, iconSize: 32))];

    protected override Widget BuildLayout() =>
        Popup.Frame(
            840,
            Popup.Header(Ui.Heading("分解回收"), Ui.IconButton(Icons.Close).OnTap(Close)),
            Ui.Row(
                    Ui.Column(sheet, myItemDesc).Spaced(12).Growing(),
                    Ui.Panel(
                            Ui.Section("分解数量", myEquipSurplusAmount),
                            Ui.Row(
                                Ui.IconButton(Icons.Minus, Theme.Button).OnTap(() => StepAmount(-1)),
                                myEquipAmount.On(Theme.WellBox).Growing(),
                                Ui.IconButton(Icons.Plus, Theme.Button).OnTap(() => StepAmount(1))
                            ),
                            Ui.Section("可以得到"),
                            Ui.Grid(
                                2,
                                returnFigures.Select(figure => figure.High(44).Padded(Theme.Step, 0).On(Theme.WellBox))
                            ),
                            Ui.Spacer(),
                            myRecycleAmount.OnTap(OnClickRecycle)
                        )
                        .Spaced(12)
                        .Wide(328)
                )
                .Spaced(3 * Theme.Step)
        );
}
