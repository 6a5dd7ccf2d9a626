/*
 * Lays out the equipment page: a top bar with tabs for equipment and items, then the count and
 * sort bar above the list of stacks. The current tab has no tap handler, while the other leads to
 * OnClickStore.
 */
namespace HexFleet.Screens.Fleet;

partial class MyEquip
{
    readonly Label myEquipNum = Ui.Heading();
    /// <summary>
    /// Each card is filled through SetEquipMent, which also stores the equipment that a tap on the
    /// card opens.
    /// </summary>
    readonly CardList<Equip, MyEquipItem> stacks = new(
        88,
        () => new(),
        (card, equip) => card.SetEquipMent(equip),
        "仓库里没有装备",
        FleetUi.CardsPerRow
    );

    protected override Widget BuildLayout() =>
        Page.Frame(
            FleetUi.Backdrop,
            Page.TopBar(
                Page.BackButton().OnTap(OnClickReturn),
                FleetUi.Title(
                    "仓库",
                    FleetUi.ScreenTab("装备", Icons.Equipment, isCurrent: true),
                    FleetUi.ScreenTab("道具", Icons.Store, isCurrent: false).OnTap(OnClickStore)
                ),
                new ResourceBar(Const.MONEY_CLASS_ID, Const.OIL_CLASS_ID, Const.BOMB_CLASS_ID, Const.IRON_CLASS_ID),
                FleetUi.HelpButton("Role2")
            ),
            Ui.Column(
                    Ui.Row(myEquipNum.Growing(), Ui.Icon(Icons.Sort).Inked(Theme.Quiet), sortBar),
                    Ui.Panel(stacks.Growing()).Padded(12).Growing()
                )
                .Spaced(12)
        );
}
