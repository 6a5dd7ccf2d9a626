/*
 * Checks the equipment, handbook and detail screens of the fleet on a fresh account that the base
 * class puts in port. The tests open a screen, fill it with its Set method, tap by the visible
 * text and then compare the widgets or texts shown with the player's data or the game's tables.
 * AssertFits serves the layout tests: it opens and fills a popup and looks for labels that are cut
 * off. Several tests change table rows, slots or stock directly, so the order of change, fill and
 * check matters.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Fleet.Handbook;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Fleet.Transfer;
using HexFleet.Shell.Gui;
using static HexFleet.Game.Tables.Goods.EquipExtraClass;

namespace HexFleet.Tests;

public sealed class EquipmentScreenTests : FleetScreenTest
{
    static string BulkheadName => PropertyD.Instance.GetName(Bulkhead);

    [Fact]
    public void The_stepper_wraps_and_scrapping_a_whole_stack_pays_for_each_piece()
    {
        // The expected balance is worked out before scrapping, from the present money plus two
        // pieces at the row's first recycling value.
        int money = Stock(Money) + 2 * RecycleD.Instance.GetRecycleTemplate(Bulkhead)!.Item1;
        Enter<MyEquip>().SetMyEquip();
        Game.Tap(BulkheadName);
        // The stack holds two pieces and the stepper begins at 1, so minus wraps to 2, plus wraps
        // back to 1 and a second plus gives 2, which leaves the whole stack chosen for scrapping.
        foreach (var (button, amount) in new[] { ("minus", 2), ("plus", 1), ("plus", 2) })
        {
            Game.Tap(button);
            Assert.Contains($"数量: {amount}", Game.Texts);
        }
        Game.Tap("分解");
        Assert.Empty(Game.FindAll(BulkheadName));

        // The amounts are read after a fresh login, so they prove that the scrapping was kept and
        // not just shown.
        LeaveAndRestart();
        Assert.Equal((0, money), (Stock(Bulkhead), Stock(Money)));
    }

    [Fact]
    public void A_stack_fitted_since_the_last_visit_is_no_longer_offered_for_scrapping()
    {
        // This first visit fills the list while the stack is still whole; the second one must not
        // show cards left over from it.
        Enter<MyEquip>().SetMyEquip();
        Game.Tap("返回");
        var stack = Player.myEquipList.Find(stack => stack.ClassId == Bulkhead)!;
        // The two pieces go to two ships, which uses the stack up while the equipment screen is
        // closed.
        Player.DoEquip(FirstEscort, stack, 2);
        // IndexOf picks this ship's first slot that takes the stack's type, so the ship must have
        // such a slot.
        Player.DoEquip(Player.myRoles[0], stack, Player.myRoles[0].equipTypes.IndexOf(stack.Type));
        Enter<MyEquip>().SetMyEquip();
        // Both sides are sorted by class id, so the order of the cards does not matter, but a
        // missing, extra or repeated one does.
        Assert.Equal(
            Player.myEquipList.Select(held => held.ClassId).Order(),
            Shown<MyEquipItem>().Select(card => card.myEquip.ClassId).Order()
        );
    }

    [Fact]
    public void The_detail_keeps_nothing_of_the_last_equipment_and_closes_at_a_touch_beside_it()
    {
        var detail = Enter<EquipSimpleInfo>();
        detail.SetEquipInfo(FirstEscort.myEquipMents[0].Equip);
        AssertShows("突防");
        // The same open popup is filled again with a piece that has neither of these two lines, so
        // a line left from the gun would show up here.
        detail.SetEquipInfo(Player.myEquipList[0]);
        Assert.False(Game.Shows("突防") || Game.Shows("射程"));
        // The centre of the view lies on the popup's panel and must not close it; the point near
        // the corner lies beside the panel and must.
        Game.TapAt(Viewport.Size / 2);
        Assert.True(detail.IsOpened);
        Game.TapAt(new(20, 20));
        Assert.False(detail.IsOpened);
    }

    /// <summary>
    /// The four texts are the expected lines from InDetail, InChange, InSlot and InCandidate, in
    /// that order. A bar parts two lines, and an empty text stands for no visible wording, as for
    /// ANTITROP at 0 in the detail.
    /// </summary>
    [Theory]
    [InlineData(FUELCOST, 10, "油耗+10%", "油耗 +10%", "油耗 +10%", "油耗+10")]
    [InlineData(FUELCOST, -10, "油耗 -10%", "油耗 -10%", "油耗 -10%", "油耗-10")]
    [InlineData(CANNON, 5, "大炮输出 +5%", "火炮输出 +5%", "大炮输出 +5%", "输出+5|弹耗+5%")]
    [InlineData(ANTITROP, 0, "", "防雷 0", "防雷 0", "")]
    [InlineData(LOAD, 7, "载重 7", "载重 7", "总载重 21", "载重 7")]
    [InlineData(
        RANGEAIR,
        1,
        "航空射程 +1|航空输出 +50%",
        "航空射程 +1|航空输出 +50%",
        "航空输出 +50%|航空射程 +1",
        "射程+1|射数+50%|弹耗+50%"
    )]
    [InlineData(
        RANGEFISH,
        2,
        "鱼雷射程 +2|鱼雷弹耗 +100%",
        "鱼雷射程 +2|鱼雷弹耗 +100%",
        "鱼雷射程 +2|鱼雷弹耗 +100%",
        "射程+2|弹耗+100%"
    )]
    public void Each_screen_words_an_effect_in_its_own_way(
        EquipExtraClass effect,
        int value,
        string detail,
        string change,
        string slot,
        string candidate
    )
    {
        // Three pieces are fitted in slot 2, which is why LOAD 7 reads 21 in the slot's wording
        // while the other three show 7 for one piece.
        var fitted = new EquipMent(Bulkhead, 3, 2, FirstEscort);
        // The hit points are set to 0 so that the bulkhead's own bonus adds no line. The row is
        // changed in place, because the calls that take the fitting read the same row through it.
        var row = fitted.Equip.EquipTemplate;
        (row.Hp, row.ExtraClass, row.ExtraValue) = (0, effect, value);
        List<string>[] worded =
        [
            EquipLines.InDetail(row),
            EquipLines.InChange(fitted.Equip, FirstEscort),
            EquipLines.InSlot(fitted, FirstEscort),
            EquipLines.InCandidate(row),
        ];
        Assert.Equal([detail, change, slot, candidate], worded.Select(lines => string.Join('|', lines)));
    }

    [Fact]
    public void The_handbook_filters_by_all_three_choices_and_counts_regardless()
    {
        var all = RoleDataD.Instance.GetAllHandBook();
        var own = FirstEscort.RoleTemplate;
        Enter<MyHandBook>().SetMyHandBook();
        // The first tap opens the filter, the next three pick rarity, nation and type, and the
        // last one applies them.
        foreach (string choice in (string[])["筛选", "C", Nations.NameOf(own.Nation), FirstEscort.TypeName, "确定"])
            Game.Tap(choice);

        Assert.Equal(
            all.Where(row => (row.Rare, row.Nation, row.Rtype) == (own.Rare, own.Nation, own.Rtype)),
            Shown<MyRoleHandBookItem>().Select(card => card.myRole)
        );
        // The counter sets the ships owned against the whole handbook, although the filter has
        // just narrowed the cards.
        AssertShows($"{Player.GetAllRoles().Count}/{all.Count}");
        Game.Tap(own.Name);
        AssertShows(own.RoleDescription);
    }

    [Fact]
    public void Every_ship_and_every_piece_of_equipment_fits_its_popups()
    {
        foreach (var row in RoleDataD.Instance.GetAllHandBook())
        {
            var ship = Player.CreateRole(row.ClassID, RoleDataD.Instance.myMaxLevel);
            // The longest name allowed is the hardest case for the width of the labels.
            ship.Name = new string('舰', ChangeName.LongestName);
            // The ship takes the first escort's place so that the fleet and formation screens,
            // which are given no ship, show it too. After the loop FirstEscort is therefore the
            // last ship of the handbook.
            Player.myGuardRoles[0] = ship;
            AssertFits<MyRoleInfo>(screen => screen.SetRoleInfo());
            AssertFits<MyRoleFormation>(screen => screen.SetRoleInFormation());
            AssertFits<MyRoleAttrib>(screen => screen.SetRoleAttrib(ship, view: false));
            AssertFits<ChangeAiGui>(screen => screen.SetUpAiList(ship));
            AssertFits<HandBookInfo>(screen => screen.SetHandBookInfo(ship.Id));
            // The transfer popup is tried just for ships that have a transfer row.
            if (RoleTransferD.Instance.GetRoleTransferTemplate(ship.Id) is not null)
                AssertFits<MyTransferInfo>(screen => screen.SetRoleInTransfer(ship));
        }
        foreach (var row in PropertyD.Instance.myPropertyConfigs.Values.OfType<EquipTemplate>())
        {
            // With the list emptied first, index 0 below is sure to be the stack of this row.
            Player.myEquipList.Clear();
            SetStock(row.ClassID, 999);
            // Slot 0 is made to take this row's type, so equipment of any kind can be shown fitted
            // to the same ship.
            FirstEscort.equipTypes[0] = row.Etype;
            FirstEscort.AddEquipment($"{row.ClassID}", 4, 0);
            AssertFits<MyEquip>(screen => screen.SetMyEquip());
            AssertFits<EquipSimpleInfo>(screen => screen.SetEquipInfo(Player.myEquipList[0]));
            AssertFits<EquipRecycle>(screen => screen.SetPropertyEntityInfo(Player.myEquipList[0]));
            AssertFits<MyRoleAttrib>(screen => screen.SetRoleAttrib(FirstEscort, view: false));
            AssertFits<EquipChange>(screen => screen.SetRoleEquipMent(FirstEscort, 0));
        }
    }

    // A fitting whose row the game's files lack still weighs on its ship: the bar counts it as the overload check does,
    // in its own slot and in the others', and its slot says what it holds rather than that it is empty.
    [Fact]
    public void A_kept_fitting_weighs_in_the_load_bar_and_its_slot_says_a_fitting_is_there()
    {
        const int Weight = 20;
        var ship = FirstEscort;
        // The test needs two free slots: the first gets the unreadable fitting, and the second
        // must still be called empty.
        int[] empty =
        [
            .. Enumerable.Range(0, ship.equipTypes.Count).Where(slot => !ship.myEquipMents.ContainsKey(slot)),
        ];
        ship.UnreadFit[empty[0]] = new()
        {
            mySavePropertyData = new() { ClassId = 99999 },
            EquipNum = 1,
            Weight = Weight,
        };
        // FittedEquipment leaves the unreadable piece out, so its weight is added by hand to get
        // the total that the bar should show.
        var total = $"{ship.FittedEquipment.Sum(fitted => fitted.Weight) + Weight}/{ship.Load}";

        foreach (var (slot, says) in new[] { (empty[0], EquipChange.UnknownFitting), (empty[1], "这个装备位空着") })
        {
            AssertFits<EquipChange>(screen => screen.SetRoleEquipMent(ship, slot));
            // Just the first line of the wording is looked for, since the message may run over
            // several lines.
            Assert.True(Game.Shows(says.Split('\n')[0]), says);
            Assert.Contains(total, Game.Texts);
            Game.Gui.Close<EquipChange>();
        }
        AssertFits<MyRoleAttrib>(screen => screen.SetRoleAttrib(ship, view: false));
        Assert.True(Game.Shows("装着游戏文件里找不到的装备"));
        Assert.Contains(total, Game.Texts);
    }

    /// <summary>
    /// Opens and fills the popup, then collects the labels inside it, so that labels of other open
    /// screens do not count. A label fails if its text is clipped or its lower edge lies below the
    /// view. The texts themselves are compared with an empty list, so a failure names the offending
    /// ones. The popup stays open afterwards.
    /// </summary>
    void AssertFits<T>(Action<T> fill)
        where T : BaseGui
    {
        var screen = Game.Gui.Open<T>();
        fill(screen);
        var labels = Shown<Label>().Where(label => label.IsWithin(screen.Node));
        Assert.Empty(
            labels
                .Where(label => label.IsClipped || label.Bounds.Bottom > Viewport.Size.Y)
                .Select(label => label.PlainText)
        );
    }
}
