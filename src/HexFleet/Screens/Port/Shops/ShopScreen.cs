/*
 * Supplies the frame of both shop tabs: money, offer count, badge and tab buttons. A derived
 * screen says through SellsShips which tab it is, and the help page, heading and handlers follow
 * from that. The tabs are separate screens, so a switch closes one, opens the other and notes the
 * choice in Player.IsShopRole.
 */
namespace HexFleet.Screens.Port;

/// <summary>One of the shop's two tabs: a list of class ids on offer.</summary>
public abstract class ShopScreen<TCard>(float cardHeight, string emptyText)
    : ListScreen<int, TCard>(cardHeight, 5, emptyText)
    where TCard : Widget, new()
{
    readonly Amount money = new Amount(Const.MONEY_CLASS_ID).Named("money");
    readonly Label offerCount = Ui.Heading();
    readonly Widget myNewRoleGo = Ui.Badge();

    /// <summary>
    /// Has to be constant for a screen: the layout picks its tab handlers from it once, when it is
    /// built.
    /// </summary>
    protected abstract bool SellsShips { get; }

    protected override bool SavesOnClose => true;
    protected override string HelpPage => SellsShips ? "Role1" : "Role2";

    public override void Open()
    {
        base.Open();
        Gui.Open<PlayAudioShop>();
    }

    /// <summary>
    /// Both tabs follow the money and the ships alike: a purchase changes the prices the player can pay, and a ship
    /// bought leaves the ships on offer.
    /// </summary>
    protected static void Watch(Action handler, bool isShown)
    {
        // Removing comes first in either case, so showing twice does not subscribe twice; removing
        // a handler that is not there does nothing.
        Player.OnItemUpdated -= handler;
        Player.OnRoleUpdated -= handler;
        if (!isShown)
            return;
        Player.OnItemUpdated += handler;
        Player.OnRoleUpdated += handler;
    }

    protected override void RefreshFrame()
    {
        money.Set(Player.GetPropertyAmount(Const.MONEY_CLASS_ID));
        offerCount.Text = SellsShips ? $"库存舰船数 {Items.Count}" : $"库存装备种类 {Items.Count}";
        // The badge sits on the ship tab's button, which both screens have, so new ships are
        // announced on the equipment tab too.
        myNewRoleGo.SetActive(Player.HasNewShopRole());
    }

    /// <summary>
    /// The tab already open gets a null handler, the other one its switch: with SellsShips true
    /// only the equipment button acts.
    /// </summary>
    protected override Widget BuildLayout() =>
        Page.Frame(
            Backdrops.Dock,
            Page.TopBar(
                Page.BackButton().OnTap(OnClickReturn),
                FleetUi.Title(
                    "商店",
                    Tab("舰船", Icons.Shipyard, SellsShips ? null : OnClickShop).WithBadge(myNewRoleGo),
                    Tab("装备", Icons.Equipment, SellsShips ? OnClickEquip : null)
                ),
                money.High(36).Padded(new Edges(8, 0, 16, 0)).On(Theme.GlassBox with { Radius = 18 }),
                HelpButton()
            ),
            UnderHeadline(Ui.Row(offerCount.Growing(), Ui.Quiet("点卡片看详情，战役打得越远货越多")))
        );

    void OnClickShop()
    {
        // This screen closes before the other opens, and the flag is set once the new tab has been
        // filled.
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
