namespace HexFleet.Screens.Port;

/// <summary>One of the shop's two tabs: a list of class ids on offer.</summary>
public abstract class ShopScreen<TCard>(float cardHeight, string emptyText)
    : ListScreen<int, TCard>(cardHeight, 5, emptyText)
    where TCard : Widget, new()
{
    readonly Amount money = new Amount(Const.MONEY_CLASS_ID).Named("money");
    readonly Label offerCount = Ui.Heading();
    readonly Widget myNewRoleGo = Ui.Badge();

    protected abstract bool SellsShips { get; }

    protected override bool SavesOnClose => true;

    public override void Open()
    {
        base.Open();
        Gui.Open<PlayAudioShop>();
    }

    protected override void Shown()
    {
        Player.OnItemUpdated += OnAccountChanged;
        Player.OnRoleUpdated += OnAccountChanged;
    }

    protected override void Hidden()
    {
        Player.OnItemUpdated -= OnAccountChanged;
        Player.OnRoleUpdated -= OnAccountChanged;
    }

    protected override void RefreshFrame()
    {
        money.Set(Player.GetPropertyAmount(Const.MONEY_CLASS_ID));
        offerCount.Text = SellsShips ? $"库存舰船数 {Items.Count}" : $"库存装备种类 {Items.Count}";
        myNewRoleGo.SetActive(Player.HasNewShopRole());
    }

    protected override Widget BuildLayout() =>
        Page.Frame(
            "dock",
            Page.TopBar(
                Page.BackButton().OnTap(ReturnToPort),
                FleetUi.Title(
                    "商店",
                    Tab("舰船", "shipyard", SellsShips ? null : OnClickShop).WithBadge(myNewRoleGo),
                    Tab("装备", "equipment", SellsShips ? OnClickEquip : null)
                ),
                money.High(36).Padded(new Edges(8, 0, 16, 0)).On(Theme.GlassBox with { Radius = 18 }),
                FleetUi.HelpButton(SellsShips ? "Role1" : "Role2")
            ),
            UnderHeadline(Ui.Row(offerCount.Growing(), Ui.Quiet("点卡片看详情，战役打得越远货越多")))
        );

    void OnClickShop()
    {
        Close();
        Gui.Open<MyShopRole>().SetMyShopRole();
        Player.IsShopRole = true;
    }

    void OnClickEquip()
    {
        Close();
        Gui.Open<MyShopEquip>().SetMyShopEquip();
        Player.IsShopRole = false;
    }
}
