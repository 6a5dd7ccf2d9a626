/*
 * Lays out the class page as a popup with two columns: picture, description and way of obtaining
 * on the left, values and standard equipment on the right. The fields hold the widgets that
 * SetHandBookInfo fills, so the layout itself carries no ship data.
 */
namespace HexFleet.Screens.Fleet;

partial class HandBookInfo
{
    readonly Label nation = Ui.Chip("", Theme.Friend);
    readonly FactGrid facts = new(3, isRoomy: true);
    readonly OutfitGrid outfit = new();
    readonly Label myAccessWay = Ui.Paragraph().Inked(Theme.Brass);
    readonly Label myRoleDescription = Ui.Paragraph();
    /// <summary>
    /// Assigned inside BuildLayout because the plate is created in place there, with the nation
    /// chip at the end of its name line; it is null until the layout is built.
    /// </summary>
    ShipPlate plate = null!;

    protected override Widget BuildLayout() =>
        Popup.Frame(
            1120,
            Popup.Header(Ui.Heading("舰船档案"), Ui.IconButton(Icons.Close).OnTap(Close)),
            Ui.Row(
                    Ui.Column(
                            plate = new ShipPlate(nation).High(280),
                            myRoleDescription.Padded(2 * Theme.Step, 12).On(Theme.WellBox).Growing(),
                            Ui.Row(Ui.Icon(Icons.Chest).Inked(Theme.Quiet), Ui.Quiet("获取途径"), myAccessWay.Growing())
                        )
                        .Spaced(12)
                        .Growing(),
                    Ui.Column(
                            Ui.Section("初始性能"),
                            facts,
                            Ui.Section("标准装备").Inset(new Edges(0, Theme.Step, 0, 0)),
                            outfit
                        )
                        .Growing()
                )
                .Spaced(3 * Theme.Step)
        );
}
