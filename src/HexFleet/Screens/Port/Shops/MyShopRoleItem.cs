/*
 * Adds a price button and a duty chip to the common ship card. SetShopRole picks the ship's
 * template and RefreshAttrib draws it. Buying runs from OnClickBuyBtn through a question to Buy,
 * which tests the purchase and carries it out.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Port.Shops;

/// <summary>A ship on offer. A tap previews it; its button buys it, after a question.</summary>
public sealed class MyShopRoleItem : ShipCard
{
    const float ReceiptSeconds = 2;

    readonly BuyButton myBuyBtn;
    readonly DutyChip myDuty = new();
    RoleTemplate ship = new();

    /// <summary>
    /// The base constructor needs the finished button, so it is created here and passed on, which
    /// lets the private constructor keep it as well.
    /// </summary>
    public MyShopRoleItem()
        : this(new BuyButton()) { }

    MyShopRoleItem(BuyButton buy)
        : base(buy.Inset(new Edges(0, 6, 0, 2)))
    {
        myBuyBtn = buy.OnTap(OnClickBuyBtn);
        Corner.Add(myDuty);
        OnClick += OnClickBtn;
    }

    public void SetShopRole(int classId)
    {
        ship = RoleDataD.Instance.myRoleConfigs[classId];
        RefreshAttrib();
    }

    public void RefreshAttrib()
    {
        Show(ship);
        myDuty.Show(ship, countsAntiSea: false);
        myBuyBtn.Show(ship.Price);
    }

    static void Buy(RoleTemplate ship)
    {
        // Tested after the answer, as the player's means may have changed while the question was
        // open.
        if (!Global.Player.CanBuyRole(ship.ClassID))
        {
            BuyButton.RefuseForLackOfMoney();
            return;
        }
        SystemNotify.ShowNotify($"消耗金币{ship.Price}", ReceiptSeconds);
        Global.Player.BuyRole(ship.ClassID);
    }

    void OnClickBtn() => Preview.Ship(ship.ClassID);

    void OnClickBuyBtn()
    {
        // The card may be filled with another ship while the question is open; the local keeps the
        // purchase to the ship that was named.
        var chosen = ship;
        MessageBox.ShowMsg($"是否花费{chosen.Price}金币购买{chosen.Name}？", () => Buy(chosen));
    }
}
