/*
 * Buys a ship and a piece of equipment and recycles goods from the store, through the same taps a
 * player makes. Stocks are first cut to an exact amount, so that one purchase or one recycling
 * empties them and the next step meets the empty case. Results are read from the player's data and
 * from the lists behind the cards, in one test after a restart.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Port.Shops;

namespace HexFleet.Tests;

public sealed class ShopTests : IDisposable
{
    readonly TestGame game = TestGame.InPort();

    Player Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_ship_is_previewed_untouchable_and_once_bought_leaves_the_shop()
    {
        var offer = Player.GetCanBuyRoleList();
        var ship = RoleDataD.Instance.myRoleConfigs[offer[0]];
        // Leaves exactly the price, so the first purchase ends at "0" and the second must be
        // refused.
        game.CutStockTo(Const.MONEY_CLASS_ID, ship.Price);
        game.Taps("商店", ship.Name);
        Assert.True(game.Gui.IsOpen<MyRoleAttrib>());
        Assert.Empty(game.FindAll("全部卸下"));
        // Its being nobody's ship also hides the buttons; the preview does not leave it to that alone.
        Assert.True(game.Gui.GetGui<MyRoleAttrib>()!.ViewRequested);

        game.Taps("close", "buy", "确定");
        Assert.Equal((ship.ClassID, "0"), (Player.myBackupRoles[^1].Id, game.Figure("money")));
        // The bought ship alone is gone and the rest keep their order, so the next "buy" is for
        // offer[1].
        Assert.Equal(offer[1..], game.Gui.GetGui<MyShopRole>()!.Items);

        game.Taps("buy", "确定");
        Assert.True(game.Shows("金钱不足"));
        Assert.False(Player.IsOwnRole(offer[1]));
    }

    [Fact]
    public void A_scrolled_card_sells_what_it_shows_and_the_purchase_is_saved_on_leaving()
    {
        (Player.MyCompletedMainChapter, Player.MyCompletedSubChapter) = (3, 3);
        // The equipment tab is not tapped again after coming back, so the shop has to reopen on
        // the tab it was left on.
        game.Taps("商店", "装备", "返回", "商店");
        var shop = game.Gui.GetGui<MyShopEquip>()!;
        game.TurnWheel(shop.Cards.Position, -100);
        game.RunSeconds(1);
        var last = PropertyD.Instance.GetPropertyTemplate<EquipTemplate>(shop.Items[^1])!;
        int held = Player.GetPropertyAmount(last.ClassID);
        game.CutStockTo(Const.MONEY_CLASS_ID, last.Price);

        // Looks for the button inside the card that shows the item's name, so a scrolled card that
        // still sold another item would be caught.
        var buy = game.Find(last.Name).Find("buy")!;
        game.Tap(buy);
        game.Tap(buy);
        Assert.True(game.Shows("金钱不足"));
        game.Tap("返回");
        // Nothing but leaving the shop comes between the purchase and the restart, so leaving must
        // have saved it.
        game.Restart();
        game.LogIn();
        Assert.Equal((held + 1, 0), (Player.GetPropertyAmount(last.ClassID), game.Money));
    }

    [Fact]
    public void The_store_recycles_only_what_can_be_and_drops_the_card_of_an_empty_stack()
    {
        // With one piece left, recycling it empties the stack, and its card must go.
        game.CutStockTo(Const.DIAMOND_CLASS_ID, 1);
        game.Taps("仓库", "道具", "燃油");
        Assert.False(game.Gui.IsOpen<EquipRecycle>());
        Assert.True(game.Shows("库存物品数:6"));

        game.Tap("晶石");
        game.Tap(game.Gui.GetGui<EquipRecycle>()!.Node.GetAllInChildren<Button>().Last());
        Assert.DoesNotContain(game.Gui.GetGui<MyStore>()!.Items, item => item.ClassId == Const.DIAMOND_CLASS_ID);
    }
}
