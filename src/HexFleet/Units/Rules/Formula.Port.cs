/*
 * Heals and restocks ships from the player's goods: Affordable clamps what a ship lacks to what is
 * in stock, Spend charges it, and the same number is added to the ship. The public methods also
 * enter the registry that tables call by name, so each needs a name of its own.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Units.Combat;

namespace HexFleet.Units.Rules;

// What the port charges: a point of steel for each hit point, a point of stock for each round of ammunition.
partial class Formula
{
    const int RenamePrice = 2500;

    public static int GET_ROLE_REPAIR_AMOUNT(Role role) => Affordable(Const.IRON_CLASS_ID, role.MissingHp);

    public static int GET_ROLE_SUPPLY_AMOUNT(Role role) => Affordable(Const.BOMB_CLASS_ID, role.MissingAmmo);

    /// <summary>
    /// Needs stock for the whole list in full, whereas ROLE_REPAIR also repairs in part.
    /// </summary>
    public static bool CAN_REPAIR(List<Role> roles) => Stock(Const.IRON_CLASS_ID) >= roles.Sum(role => role.MissingHp);

    public static bool CAN_SUPPLY(List<Role> roles) =>
        Stock(Const.BOMB_CLASS_ID) >= roles.Sum(role => role.MissingAmmo);

    public static void ROLE_REPAIR(Role role) =>
        role.Hp += Spend(Const.IRON_CLASS_ID, GET_ROLE_REPAIR_AMOUNT(role), ItemCostSource.REPAIR);

    public static void ROLE_SUPPLY(Role role) =>
        role.RemainderAmmo += Spend(Const.BOMB_CLASS_ID, GET_ROLE_SUPPLY_AMOUNT(role), ItemCostSource.SUPPLY);

    public static int ChangeNameCost() => RenamePrice;

    public static bool CanChangeName(Role myRole) => Stock(Const.MONEY_CLASS_ID) >= ChangeNameCost();

    static int Stock(int classId) => Global.Player.GetPropertyAmount(classId);

    /// <summary>
    /// Missing 500 with 300 in stock gives 300; a negative want gives 0.
    /// </summary>
    static int Affordable(int classId, int wanted) => Math.Max(0, Math.Min(wanted, Stock(classId)));

    /// <summary>
    /// Returns the amount charged, so that callers can add it straight to the ship.
    /// </summary>
    static int Spend(int classId, int amount, ItemCostSource reason)
    {
        if (amount > 0)
            Global.Player.CostItem(classId, amount, reason);
        return amount;
    }
}
