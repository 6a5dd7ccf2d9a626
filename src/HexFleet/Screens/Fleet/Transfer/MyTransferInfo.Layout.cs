/*
 * Lays out the transfer popup: the ship now, an arrow, the ship afterwards, and below them the
 * conditions beside the start button.
 */
namespace HexFleet.Screens.Fleet;

partial class MyTransferInfo
{
    readonly TransferSide before = new(Ui.Chip("现在", Theme.Quiet));
    readonly TransferSide after = new(Ui.Chip("改造后", Theme.Brass));
    /// <summary>
    /// Empty until SetRoleInTransfer, which rebuilds its boxes for each ship.
    /// </summary>
    readonly Stack conditions = Ui.Row();

    protected override Widget BuildLayout() =>
        Popup.Frame(
            1120,
            Popup.Header(Ui.Heading("舰船改造"), Ui.IconButton(Icons.Close).OnTap(Close)),
            Ui.Row(before.Growing(), Ui.Icon(Icons.ArrowRight, 48).Inked(Theme.Brass), after.Growing()),
            Ui.Row(
                    conditions.Growing(),
                    Ui.MainButton("开始改造", Icons.Transfer).Sized(200, 56).OnTap(OnTransferClick)
                )
                .Spaced(3 * Theme.Step)
        );

    /// <summary>
    /// Only draws the verdict: the caller formats the figures, such as "20/30", and decides isMet,
    /// which picks the colours and the check or lock.
    /// </summary>
    static Stack Condition(Widget icon, string caption, string figures, bool isMet) =>
        Ui.Row(
                icon,
                Ui.Quiet(caption),
                Ui.Heading(figures).Inked(isMet ? Theme.Text : Theme.Enemy).TextAligned(Align.End).Growing(),
                Ui.Icon(isMet ? Icons.Check : Icons.Lock).Inked(isMet ? Theme.Good : Theme.Enemy)
            )
            .High(56)
            .Padded(12, 0)
            .On(Theme.WellBox)
            .Growing();
}
