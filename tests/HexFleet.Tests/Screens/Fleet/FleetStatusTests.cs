/*
 * Covers repair, supply and recall from the fleet's status tab. Each test damages ships or limits
 * stock through the player object before it opens the screen, taps the buttons and compares stock
 * and ship values afterwards. A repair takes one steel for each hit point, and the sums in the
 * tests rest on that.
 */
using HexFleet.Game.Account;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Audio;
using HexFleet.Units.Combat;

namespace HexFleet.Tests;

public sealed class FleetStatusTests : FleetScreenTest
{
    [Fact]
    public void A_fleet_is_repaired_in_full_or_not_at_all_while_one_ship_takes_what_there_is()
    {
        // Full repair needs 300 steel and there is 120, so the fleet button must refuse and leave
        // both numbers alone.
        FirstEscort.Hp -= 300;
        SetStock(Steel, 120);
        OpenFleet();

        Game.Tap("全队维修");
        AssertShows("钢铁资源已耗尽");
        Game.Tap("close");
        Assert.Equal((300, 120), (FirstEscort.MissingHp, Stock(Steel)));

        // The single ship's button spends the 120 there are, which leaves 300 - 120 = 180 points
        // missing and no steel.
        Game.Tap("维修");
        AssertShows("消耗钢铁 120");
        AssertShows($"{FirstEscort.MaxHp - 180}/{FirstEscort.MaxHp}");
        LeaveAndRestart();
        Assert.Equal((180, 0), (FirstEscort.MissingHp, Stock(Steel)));
    }

    [Fact]
    public void One_ships_surplus_does_not_hide_anothers_damage()
    {
        FirstEscort.Hp += 500;
        // Added up, +500 and -400 would look like a fleet without damage. Counted ship by ship,
        // 400 points are missing and 100 steel is too little.
        Player.myGuardRoles[1].Hp -= 400;
        SetStock(Steel, 100);
        OpenFleet();
        Game.Tap("全队维修");
        AssertShows("钢铁资源已耗尽");
    }

    [Fact]
    public void A_ship_above_its_maximum_takes_nothing_and_gives_nothing_back()
    {
        FirstEscort.Hp = FirstEscort.MaxHp + 500;
        FirstEscort.RemainderAmmo = FirstEscort.Ammo + 50;
        // Taken before the tap, so that both a charge and a refund would show as a difference.
        var before = (Stock(Steel), Stock(Ammunition), FirstEscort.Hp, FirstEscort.RemainderAmmo);
        OpenFleet();
        Game.Tap(Shown<MyRoleInfoItem>()[0].GetAllInChildren<Button>().Single(button => button.Text == "维修"));
        Assert.Equal(before, (Stock(Steel), Stock(Ammunition), FirstEscort.Hp, FirstEscort.RemainderAmmo));
    }

    [Fact]
    public void A_fleet_at_sea_is_recalled_for_fuel_before_it_is_repaired()
    {
        FirstEscort.Hp -= 300;
        FirstEscort.RemainderAmmo -= 20;
        SendEscortsAway(steps: 4);
        // Worked out while the fleet is still away and the stock untouched: four steps of fuel,
        // 300 steel and 20 ammunition.
        var expected = (
            Stock(Fuel) - 4 * Player.CalcFuelCost(Player.myGuardRoles),
            Stock(Steel) - 300,
            Stock(Ammunition) - 20
        );
        OpenFleet();

        Game.Tap("全队维修");
        // Refusing the recall must also leave the repair undone; just the second round confirms
        // it.
        Game.Tap("取消");
        Assert.Equal(300, FirstEscort.MissingHp);
        Game.Tap("全队维修");
        Game.Tap("确定");

        Assert.Equal(expected, (Stock(Fuel), Stock(Steel), Stock(Ammunition)));
        Assert.Equal((0, 0), (FirstEscort.MissingHp, FirstEscort.MissingAmmo));
    }

    [Fact]
    public void The_away_marker_goes_after_a_recall_with_no_fuel()
    {
        SendEscortsAway(steps: 4);
        // Even without any fuel the recall goes through once it is confirmed, and the marker must
        // go with it.
        SetStock(Fuel, 0);
        OpenFleet();
        Assert.Contains("前线", Game.Texts);
        Game.Tap(FirstEscort.Name);
        Game.Tap("确定");
        Assert.DoesNotContain("前线", Game.Texts);
        Assert.False(Game.Gui.IsOpen<MyRoleAttrib>());
    }

    [Fact]
    public void Leaving_through_the_shortage_box_closes_the_sea_maps_bar_and_the_fleet_music()
    {
        FirstEscort.RemainderAmmo = 0;
        SetStock(Ammunition, 0);
        OpenFleet();
        Game.Gui.Open<ChapterGui>();
        Game.Tap("全队维修");
        Game.Tap("前往航线");
        // The way to the sea map has to close the fleet screen, the chapter bar opened above and
        // the screen that plays the fleet's music.
        Assert.DoesNotContain(Game.Gui.OpenScreens, screen => screen is MyRoleInfo or ChapterGui or PlayAudioFleet);
    }
}
