/*
 * Lets the player choose how many pieces of one stack to scrap, and shows what that pays before it
 * is done. SetPropertyEntityInfo must be called first, since it sets the stack, the starting
 * amount and the limit that the other methods read. From then on each step changes recycleAmount
 * and calls SetRecycleInfo, which works out the returns again through ReturnOf. The final tap
 * scraps that amount, reports the same returns and closes.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Goods;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Equipment;

/// <summary>Scraps part or all of a stack of the bag, which must have a recycling row.</summary>
public sealed partial class EquipRecycle : BaseGui
{
    public const string GuiName = "EquipRecycle";

    static readonly (int Item, string Word)[] returns =
    [
        (Const.MONEY_CLASS_ID, "金钱"),
        (Const.OIL_CLASS_ID, "燃油"),
        (Const.BOMB_CLASS_ID, "弹药"),
        (Const.IRON_CLASS_ID, "钢铁"),
    ];

    PropertyEntity myPropertyEntity = null!;
    int recycleAmount = 1;
    /// <summary>
    /// The size of the stack when it was handed over, used as the upper limit of the amount and to
    /// show what would remain.
    /// </summary>
    int equipAmount;

    public override int Order => FleetUi.FirstPopupOrder;

    public void SetPropertyEntityInfo(PropertyEntity propertyEntity)
    {
        (myPropertyEntity, recycleAmount, equipAmount) = (propertyEntity, 1, propertyEntity.Amount);
        var equip = propertyEntity as Equip;
        sheet.Show(propertyEntity, equip is null ? [] : EquipFacts.InRecycling(equip), []);
        myItemDesc.Text = equip?.EquipDesc ?? (propertyEntity as Item)?.Description ?? "";
        (myRecycleAmount.Text, myRecycleAmount.Style) =
            equip?.Quality >= MyEquipQuality.PURPLE ? ("谨慎分解！", Theme.DangerButton) : ("分解", Theme.MainButton);
        SetRecycleInfo();
    }

    /// <summary>
    /// Multiplies the yield of one piece by the chosen amount, so 3 pieces that give 10 each return
    /// 30. A class without a recycling row returns 0.
    /// </summary>
    int ReturnOf(int item) =>
        recycleAmount
        * (
            RecycleD
                .Instance.GetRecycleTemplate(myPropertyEntity.ClassId)
                ?.Yields.FirstOrDefault(yield => yield.ClassId == item)
                .Amount
            ?? 0
        );

    void SetRecycleInfo()
    {
        myEquipAmount.Text = $"数量: {recycleAmount}";
        myEquipSurplusAmount.Text = $"剩余数量: {equipAmount - recycleAmount}";
        foreach (var figure in returnFigures)
        {
            figure.Set(ReturnOf(figure.ItemId));
            figure.Alpha = ReturnOf(figure.ItemId) == 0 ? 0.4f : 1;
        }
    }

    /// <summary>The amount wraps round, so one step down from 1 chooses the whole stack.</summary>
    void StepAmount(int step)
    {
        // With a stack of 5, a step up from 5 gives 6 and wraps to 1, and a step down from 1 gives
        // 0 and wraps to 5.
        int next = recycleAmount + step;
        recycleAmount =
            next > equipAmount ? 1
            : next < 1 ? equipAmount
            : next;
        SetRecycleInfo();
    }

    void OnClickRecycle()
    {
        // The notice is worked out after the scrapping, which works because ReturnOf reads the
        // chosen amount and the class, not what is left of the stack.
        Global.Player.RecyclePropertyEntity(myPropertyEntity, recycleAmount);
        Notice.Brief(
            string.Concat(
                returns
                    .Where(paid => ReturnOf(paid.Item) != 0)
                    .Select(paid => $"获得{paid.Word}{ReturnOf(paid.Item)}\n")
            )
        );
        Close();
    }
}
