namespace HexFleet.Screens.Port;

public sealed class MyShopRole() : ShopScreen<MyShopRoleItem>(236, "船坞里的船都卖完了，下一章会有新船下水")
{
    public const string GuiName = "MyShopRole";

    protected override bool SellsShips => true;

    public void SetMyShopRole() => RefreshInfo(force: true);

    protected override IEnumerable<int> FindItems() => Player.GetCanBuyRoleList();

    protected override void Fill(MyShopRoleItem card, int item) => card.SetShopRole(item);
}
