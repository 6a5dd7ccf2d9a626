namespace HexFleet.Screens.Port;

public sealed class MyShopEquip() : ShopScreen<MyShopEquipItem>(152, "货架空了")
{
    public const string GuiName = "MyShopEquip";

    protected override bool SellsShips => false;

    public void SetMyShopEquip() => RefreshInfo(force: true);

    protected override IEnumerable<int> FindItems() =>
        PropertyD.Instance.GetShopEquipByChapter(Player.GetCanBuyMainChapter());

    protected override void Fill(MyShopEquipItem card, int item) => card.SetEquipMent(item);
}
