/*
 * Covers the popups of a single ship: fitting, renaming, changing personality and number formats.
 * Most tests set the stock to an exact amount, work through the popup by taps and read the result
 * after LeaveAndRestart, so it must have been saved. The last test taps at random and compares
 * what the player holds before and after, with help from Holdings and Drawn.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Ships;
using HexFleet.Game.Tables.Texts;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;

namespace HexFleet.Tests;

public sealed class ShipPopupTests : FleetScreenTest
{
    [Fact]
    public void A_preview_of_a_class_the_player_owns_is_view_only()
    {
        // The new ship shares the escort's class but is not one of the player's own, so the popup
        // must offer no changes although view is false.
        Enter<MyRoleAttrib>().SetRoleAttrib(Player.CreateRole(FirstEscort.Id), view: false);
        Game.RunSeconds(0.2f);
        Assert.All(["维修", "补给", "更换", "改名", "全部卸下"], button => Assert.Empty(Game.FindAll(button)));
        // Tapping a slot must do nothing here, while on an owned ship it opens the list of
        // candidates.
        Game.Tap("slot2");
        Assert.False(Game.Gui.IsOpen<EquipChange>());
    }

    [Fact]
    public void Fractions_and_short_amounts_are_written_with_a_point_whatever_the_culture()
    {
        // 2.5 shots force a fraction into the texts of the ship and of its slot.
        FirstEscort.myEquipMents[0].Equip.EquipTemplate.Shots = 2.5f;
        SetStock(Steel, 123_456);
        var culture = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a copy is given the comma.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            OpenFleet();
            Game.RunSeconds(0.2f);
            // 123,456 steel is shortened to 123.5K.
            AssertWritten(@"^123\.5K$", @"^射数 \d+\.\d\d$");
            Game.Tap(FirstEscort.Name);
            AssertWritten(@"^总射数 \d+\.\d+$");
            Game.Tap("slot0");
            AssertWritten("^射数 2.5$");
        }
        finally
        {
            // Restored even when a check fails, so that other tests do not run with the comma.
            CultureInfo.CurrentCulture = culture;
        }

        // Besides finding each pattern in some text, it refuses a comma between two digits
        // anywhere on show.
        void AssertWritten(params string[] patterns)
        {
            Assert.All(patterns, pattern => Assert.Contains(Game.Texts, shown => Regex.IsMatch(shown, pattern)));
            Assert.DoesNotContain(Game.Texts, shown => Regex.IsMatch(shown, @"\d,\d"));
        }
    }

    [Fact]
    public void Fitting_the_last_piece_takes_it_off_the_list_and_lasts()
    {
        // With one piece left, fitting it empties the stack, and its card has to leave the list.
        Player.myEquipList.Find(stack => stack.ClassId == Bulkhead)!.Amount = 1;
        OpenShip(FirstEscort);
        Game.Tap("slot2");
        Game.Tap(Shown<MyRoleEquipItem>().Single());
        Assert.Empty(Shown<MyRoleEquipItem>());
        Game.Tap("确定");
        Game.Tap("close");

        LeaveAndRestart();
        Assert.Equal((Bulkhead, 0), (FirstEscort.myEquipMents[2].Equip.ClassId, Stock(Bulkhead)));
    }

    [Fact]
    public void A_candidate_that_does_not_fit_gives_its_weightiest_reason()
    {
        var fitted = FirstEscort.myEquipMents[0];
        // One piece in stock is fewer than the slot needs, which gives the first complaint.
        SetStock(fitted.Equip.ClassId, 1);
        OpenShip(FirstEscort);
        Game.Tap("slot0");
        Game.Tap(Shown<MyRoleEquipItem>().Single());
        AssertShows("数量不足，无法安装");
        // The stock is still too small now, so both reasons hold and the weight must be the one
        // reported.
        fitted.Equip.EquipTemplate.Weight = FirstEscort.Load;
        Game.Tap(Shown<MyRoleEquipItem>().Single());
        AssertShows("装备过重，无法安装");
        // The same object must still be in the slot: a refused candidate does not touch the old
        // fitting.
        Assert.Same(fitted, FirstEscort.myEquipMents[0]);
    }

    [Fact]
    public void Renaming_refuses_in_order_and_then_charges_once()
    {
        string forbidden = ForbiddenD.Instance.myAllForbidden[0];
        SetStock(Money, 2499);
        OpenShip(FirstEscort);
        Game.Tap("改名");
        // Money is one short all along, yet the three faulty names get their own complaints first.
        // Money is named just for the last one, which is valid once its spaces are trimmed.
        foreach (
            var (name, complaint) in new[]
            {
                (" ", "请输入新的舰船名"),
                (forbidden, $"“{forbidden}”"),
                ("顺风🚢", NameCheck.Undrawable),
                (" 顺风  ", "金钱不足!"),
            }
        )
        {
            // Selects the old text so that the next name replaces it.
            InputQueue.PressKey(Key.SelectAll);
            Game.Type(name);
            InputQueue.PressKey(Key.Enter);
            Game.RunFrames();
            AssertShows(complaint);
        }
        // The field still holds the last name, so confirming again is enough and takes the whole
        // 2500.
        SetStock(Money, 2500);
        Game.Tap("确定");
        Game.Tap("close");
        Assert.Contains("顺风", Game.Texts);

        LeaveAndRestart();
        Assert.Equal(("顺风", 0), (FirstEscort.Name, Stock(Money)));
    }

    [Fact]
    public void A_personality_costs_its_modules_unless_it_is_the_present_one()
    {
        var first = FirstEscort.AiType;
        // Needs a class with a second personality; First throws if there is none.
        var other = (AiStrategyType)FirstEscort.RoleTemplate.AiIndex.First(type => type != (int)first);
        // Enough for exactly one change, so the attempt to change back finds 0 modules.
        SetStock(Const.MAGIC_CLASS_ID, ChangeAiItem.PriceFor(FirstEscort));
        OpenShip(FirstEscort);
        Game.Tap("更换");

        Game.Tap(ChangeAiItem.NameOf(first));
        AssertShows("已经是当前性格");
        Game.Tap(ChangeAiItem.NameOf(other));
        Game.Tap("确定");
        Game.Tap(ChangeAiItem.NameOf(first));
        AssertShows("当前性格模块数量为0");
        Game.Tap("close");
        Game.Tap("close");

        LeaveAndRestart();
        Assert.Equal((other, 0), (FirstEscort.AiType, Stock(Const.MAGIC_CLASS_ID)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_order_of_taps_makes_or_loses_a_ship_or_anything_it_carries_and_each_screen_opens_on_top(int seed)
    {
        // Only moving, fitting and mending: nothing that is meant to use goods up, no help, and no way out.
        string[] avoided =
        [
            "返回",
            "改造",
            "改名",
            "更换",
            "属性说明",
            .. Enum.GetValues<MyRoleNation>().Skip(1).Select(Nations.NameOf),
        ];
        // A fixed seed gives the same taps on each run, so a failure can be repeated.
        var dice = new Random(seed);
        // Half the hit points are taken away so that the repair buttons have work to do.
        Player.GetAllRoles().ForEach(ship => ship.Hp /= 2);
        var before = Holdings();
        OpenFleet();
        for (int taps = 0; taps < 400; taps++)
        {
            // Built anew before each tap, from buttons that are not avoided and have a point that
            // can be tapped.
            var buttons = Shown<Button>()
                .FindAll(button =>
                    !avoided.Contains(button.Text) && button.Name != "help" && HeadlessGame.PointOn(button) is not null
                );
            var under = Drawn();
            Game.Tap(buttons[dice.Next(buttons.Count)]);
            // The screens that this tap opened; each must have a higher order than the earlier
            // ones still open.
            var opened = Drawn().Except(under).ToList();
            Assert.All(
                opened,
                screen =>
                    Assert.All(
                        Drawn().Intersect(under),
                        below => Assert.True(screen.Order > below.Order, $"{screen} under {below}")
                    )
            );
            // Notices are closed so that they do not cover the buttons for the next tap.
            Game.Gui.CloseAll(screen => screen is SystemNotify);
        }
        Assert.Equal(before.Goods, Holdings().Goods);
        Assert.Equal(before.Ships, Holdings().Ships);
    }

    /// <summary>The screens open that draw something; those that only play music do not.</summary>
    List<BaseGui> Drawn() => [.. Game.Gui.OpenScreens.Where(screen => screen is not MusicScreen)];

    (int[] Ships, (int, int)[] Goods) Holdings()
    {
        var ships = Player.GetAllRoles();
        // Fitted pieces and stock are summed together for each class, so fitting one of two
        // bulkheads still gives 1 + 1 = 2. Steel and ammunition bought nothing here but repairs
        // and supplies, so they are not listed apart like money and fuel.
        var stacks = ships
            .SelectMany(ship => ship.FittedEquipment)
            .Select(fitted => fitted.Equip)
            .Concat(Player.myEquipList);
        return (
            [.. ships.Select(ship => ship.Id).Order()],
            [
                .. stacks
                    .GroupBy(stack => stack.ClassId)
                    .Select(same => (same.Key, same.Sum(stack => stack.Amount)))
                    .Order(),
                (Money, Stock(Money)),
                (Fuel, Stock(Fuel)),
            ]
        );
    }
}
