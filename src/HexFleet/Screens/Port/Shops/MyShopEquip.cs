/*
 * Fills the shop's equipment tab with the class ids that the goods table offers for the player's
 * chapter, and rebuilds the list when items or ships change.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Goods;

namespace HexFleet.Screens.Port.Shops;

public sealed class MyShopEquip() : ShopScreen<MyShopEquipItem>(152, "货架空了")
{
    public const string GuiName = "MyShopEquip";

    protected override bool SellsShips => false;

    public void SetMyShopEquip() => RefreshEquipInfo(force: true);

    public void RefreshEquipInfo(bool force) => RefreshInfo(force);

    public void OnShopItemUpdated() => RefreshEquipInfo(force: true);

    protected override void Shown() => Watch(OnShopItemUpdated, isShown: true);

    /// <summary>
    /// Naming the same method as Shown is enough to unsubscribe, since delegates with equal target
    /// and method compare equal.
    /// </summary>
    protected override void Hidden() => Watch(OnShopItemUpdated, isShown: false);

    protected override IEnumerable<int> FindItems() =>
        PropertyD.Instance.GetShopEquipByChapter(Player.GetCanBuyMainChapter());

    protected override void Fill(MyShopEquipItem card, int item) => card.SetEquipMent(item);
}
