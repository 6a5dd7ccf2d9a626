/*
 * Compares a ship with its transferred form and carries the transfer out. SetRoleInTransfer looks
 * up the transfer, fills both sides and lists the conditions; OnTransferClick tests those
 * conditions again, then transfers and closes.
 */
namespace HexFleet.Screens.Fleet;

/// <summary>A ship beside what a transfer would make of it, with the level and the goods that it takes.</summary>
public sealed partial class MyTransferInfo : BaseGui
{
    public const string GuiName = "RoleTransferInfo";

    Role myRole = null!;
    RoleTransferTemplate transfer = null!;

    public override int Order => FleetUi.FirstPopupOrder;

    public void SetRoleInTransfer(Role ship)
    {
        myRole = ship;
        // A ship without a transfer throws, so callers should offer only ships that have one.
        transfer =
            RoleTransferD.Instance.GetRoleTransferTemplate(ship.Id)
            ?? throw new ArgumentException($"Ship {ship.Id} has no transfer.");
        // Made only for display, with the level and experience carried over.
        var toRole = new Role(new RoleCreateInfo(transfer.ToRole, ship.Level, ship.Exp));
        // Compared with itself, the present ship has no higher value, so nothing on this side
        // turns green.
        before.Show(ship, ship.Hp, ship);
        after.Show(toRole, toRole.MaxHp, ship);
        // Clears the boxes of an earlier ship, which would otherwise stay beside the new ones.
        conditions.DestroyChildren();
        conditions.Add(
            Condition(
                Ui.Icon(Icons.Level, 32).Inked(Theme.Brass),
                "等级",
                $"{ship.Level}/{transfer.NeedLevel}",
                ship.Level >= transfer.NeedLevel
            )
        );
        foreach (var (item, amount) in transfer.Costs)
            conditions.Add(
                Condition(
                    Ui.Picture(Sprites.Item(item), 36, 36),
                    PropertyD.Instance.GetName(item),
                    $"{Global.Player.GetPropertyAmountDesc(item)}/{amount}",
                    CanPay(item, amount)
                )
            );
    }

    static bool CanPay(int item, int amount) => Global.Player.GetPropertyAmount(item) >= amount;

    /// <summary>
    /// Names the first unmet condition, level before goods, or null when all are met. Level 20
    /// where 30 is needed gives "等级", whatever the goods.
    /// </summary>
    string? FirstLack() =>
        myRole.Level < transfer.NeedLevel
            ? "等级"
            : transfer
                .Costs.Where(cost => !CanPay(cost.ClassId, cost.Amount))
                .Select(cost => PropertyD.Instance.GetName(cost.ClassId))
                .FirstOrDefault();

    void OnTransferClick()
    {
        if (FirstLack() is { } lack)
        {
            Notice.Brief($"{lack}不足");
            return;
        }
        Global.Player.TransferRole(myRole);
        Close();
    }
}
