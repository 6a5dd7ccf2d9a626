/*
 * Checks what happens to the player's goods when they are spent, bought, recycled or earned, and
 * what analytics is told of it. Each test begins with the logged-in player of a small prepared
 * world, who has 100 fuel, 1000 money and 3 pieces of armour. Amounts are read back through the
 * Player, and refused operations are counted by the errors on the host.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Analytics;

namespace HexFleet.Tests;

public sealed class BagTests : SmallWorld
{
    public BagTests() => LogIn();

    [Theory]
    [InlineData(40, 60)]
    [InlineData(100, 0)]
    [InlineData(150, 0)]
    public void Spending_leaves_no_empty_stack_and_no_debt(int spent, int left)
    {
        Player.CostItem(Fuel, spent, ItemCostSource.MOVE);
        Assert.Equal(left > 0, Player.myItemList.Exists(stack => stack.ClassId == Fuel));

        // Giving 5 afterwards brings out a hidden debt: 150 spent from 100 must leave 0 and then
        // 5, not -45.
        Give(Fuel, 5);
        Assert.Equal(left + 5, Player.GetPropertyAmount(Fuel));
    }

    [Fact]
    public void A_bought_piece_joins_its_stack_and_a_bought_ship_the_reserve()
    {
        Assert.Equal([Destroyer], Player.GetCanBuyRoleList());

        Player.BuyProperty(Armour);
        Player.BuyRole(Destroyer);

        Assert.Equal((600, 4), (Player.GetPropertyAmount(Money), InBag(Armour).Amount));
        Assert.Equal(Destroyer, Player.myBackupRoles[^1].Id);
        Assert.False(Player.HasNewShopRole());
        // Leaves 100 money, still enough for the armour but not for the boat.
        Player.CostItem(Money, 500, ItemCostSource.BUY);
        Assert.True(Player.CanBuyProperty(Armour));
        Assert.False(Player.CanBuyRole(Boat));
    }

    [Fact]
    public void Recycling_pays_for_the_pieces_taken_and_takes_none_that_have_no_row()
    {
        var armour = InBag(Armour);
        Give(LightArmour, 1);

        Player.RecyclePropertyEntity(armour, 2);
        Assert.Equal((1, 1020, 6), (armour.Amount, Player.GetPropertyAmount(Money), Player.GetPropertyAmount(Steel)));
        // One piece is left though two are asked for, so only one is paid, 1020 to 1030. The next
        // call finds none and pays nothing.
        Player.RecyclePropertyEntity(armour, 2);
        Player.RecyclePropertyEntity(armour, 2);
        Player.RecyclePropertyEntity(InBag(LightArmour), 1);

        Assert.Equal(1030, Player.GetPropertyAmount(Money));
        // The piece without a row is neither taken nor paid for; it stays in the list, and the
        // refusal is logged.
        Assert.Equal(LightArmour, Assert.Single(Player.myEquipList).ClassId);
        Assert.Single(Host.Errors);
    }

    [Fact]
    public void An_achievement_pays_once_and_one_that_cannot_pay_stays_unclaimed()
    {
        // The repeated 1 must pay nothing more and log nothing, while 2, 3 and 404 each log an
        // error and stay unclaimed.
        foreach (var id in new[] { 1, 1, 2, 3, 404 })
            Player.addCompletedAchievementBonus(id);

        Assert.Equal([1], Player.completedAchievementBonus);
        // The reward may come out as 5 or 6, and either is accepted; a second payment would go
        // beyond the range.
        Assert.InRange(Player.GetPropertyAmount(Money), 1005, 1006);
        Assert.Equal(3, Host.Errors.Count);
    }

    [Fact]
    public void Analytics_hears_of_main_resources_under_their_reason_and_in_total()
    {
        var heard = new Listener();
        // Put in place after logging in, so the goods received at the start are not heard.
        AnalyticsScript.Service = heard;

        Player.CostItem(Fuel, 40, ItemCostSource.MOVE);
        Player.CostItem(Steel, 1, ItemCostSource.REPAIR);
        Give(Const.MAGIC_CLASS_ID, 1);
        Give(Money, 9);
        Player.AddCompletedEvent(1100);
        Player.AddCompletedEvent(1100);
        Player.OnMissionEventBeging(1100);

        // Each change is told twice, under its reason and under the total. The steel and the magic
        // item are not told at all, the event is done only once, and beginning it after it was
        // completed is not reported.
        Assert.Equal(["3_MOVE -40", "3_TOTAL -40", "1_STORY +9", "1_TOTAL +9", "event_1100 done"], heard.Lines);
    }

    /// <summary>
    /// Writes down gains, uses and mission steps in one list, so their order is checked too; the
    /// other calls are ignored.
    /// </summary>
    sealed class Listener : IAnalyticsService
    {
        public List<string> Lines { get; } = [];

        public void ItemGained(string item, int amount, double price) => Lines.Add($"{item} +{amount}");

        public void ItemUsed(string item, int amount) => Lines.Add($"{item} -{amount}");

        public void MissionBegun(string missionId) => Lines.Add($"{missionId} begun");

        public void MissionCompleted(string missionId) => Lines.Add($"{missionId} done");

        public void MissionFailed(string missionId, string cause) { }

        public void Start(string appId, string channel) { }

        public void SetAccount(string account) { }

        public void SetLevel(string account, int level) { }

        public void End() { }
    }
}
