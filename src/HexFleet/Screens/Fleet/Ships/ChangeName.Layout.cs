/*
 * Lays out the rename popup around the ship's plate, the name field and the money line. Submitting
 * the field runs the same OnSureClick as the confirm button, so both ways pass the same checks.
 */
using HexFleet.Data;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Fleet.Ships;

partial class ChangeName
{
    readonly ShipPlate plate = new();
    readonly TextField myInputField = Ui.Field($"新的舰船名，最多 {LongestName} 个字", LongestName);
    readonly Amount myCostText = new(Const.MONEY_CLASS_ID);

    protected override Widget BuildLayout() =>
        Popup.Frame(
            480,
            Popup.Header(Ui.Heading("舰船改名")),
            plate.High(176),
            myInputField.With(field => field.OnSubmit += OnSureClick),
            Ui.Row(Ui.Quiet("持有 / 费用").Growing(), myCostText),
            Popup.Buttons(Ui.Button("取消").OnTap(OnCloseClick), Ui.MainButton("确定").OnTap(OnSureClick))
        );
}
