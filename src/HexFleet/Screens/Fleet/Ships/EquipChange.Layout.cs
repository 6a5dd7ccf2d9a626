/*
 * Lays out the equipment popup with the slot's present content on the left and the bag's
 * candidates on the right. Three layers share the space for the present content, and RefreshDetail
 * switches them on and off.
 */
using HexFleet.Game.Goods;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Fleet.Ships;

partial class EquipChange
{
    readonly Label slotName = Ui.Quiet();
    readonly GoodsSheet sheet = new();
    readonly Widget vacant = Ui.EmptyState("这个装备位空着\n从右边挑一件装上");
    readonly Widget unknown = Ui.EmptyState(UnknownFitting);
    readonly WeightBar weightBar = new();
    /// <summary>
    /// Created in BuildLayout because its row callback reads myRole and myEquipmentIndex, which a
    /// field initializer may not do in C#. Since the callback reads them on each call, rows follow
    /// the slot last given to SetRoleEquipMent.
    /// </summary>
    CardList<Equip, MyRoleEquipItem> candidates = null!;

    protected override Widget BuildLayout()
    {
        candidates = new(
            76,
            () => new(),
            (row, equip) => row.SetEquipMent(myRole, equip, myEquipmentIndex),
            "仓库里没有这一类装备"
        )
        {
            FirstGuideTarget = "FirstCandidate",
        };
        // The confirm button only closes the popup. Unloading takes effect at once, so there is no
        // pending change for it to apply.
        return Popup.Frame(
            1120,
            Popup.Header(Ui.Heading("更换装备"), slotName, Ui.IconButton(Icons.Close).OnTap(Close)),
            Ui.Row(
                    Ui.Panel(
                            Ui.Section("当前装备"),
                            Ui.Layers(sheet, vacant, unknown).Growing(),
                            weightBar,
                            Popup.Buttons(
                                Ui.Button("卸下").OnTap(OnClickUnload),
                                Ui.MainButton("确定").OnTap(Close).GuideTarget("EquipConfirm")
                            )
                        )
                        .Spaced(12)
                        .Wide(416),
                    Ui.Column(Ui.Section("仓库", sortBar), candidates.Growing()).Growing()
                )
                .Spaced(3 * Theme.Step)
                .High(540)
        );
    }
}
