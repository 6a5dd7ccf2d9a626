/*
 * Fills the shop's ship tab with the ids the player may buy, and rebuilds the list when items or
 * ships change.
 */
using HexFleet.Game.Account;

namespace HexFleet.Screens.Port.Shops;

public sealed class MyShopRole() : ShopScreen<MyShopRoleItem>(236, "船坞里的船都卖完了，下一章会有新船下水")
{
    public const string GuiName = "MyShopRole";

    protected override bool SellsShips => true;

    public void SetMyShopRole() => RefreshRoleInfo(force: true);

    public void RefreshRoleInfo(bool force) => RefreshInfo(force);

    public void OnShopRoleUpdated() => RefreshRoleInfo(force: true);

    protected override void Shown() => Watch(OnShopRoleUpdated, isShown: true);

    /// <summary>
    /// Has to name the handler given in Shown, or the hidden screen would go on refreshing.
    /// </summary>
    protected override void Hidden() => Watch(OnShopRoleUpdated, isShown: false);

    protected override IEnumerable<int> FindItems() => Player.GetCanBuyRoleList();

    protected override void Fill(MyShopRoleItem card, int item) => card.SetShopRole(item);
}
