/*
 * Plays one new account through the port and the first sub-chapter, restarts the game and checks
 * that its state came back. The single test drives the interface by button captions. Its helpers
 * hold the repeated parts: FightFromList for a battle picked from a list, SailToNextEvent for one
 * step on the sea map, Repair before a battle, and Standing for a comparable snapshot. The steps
 * build on one another: the transport sent out at the start is what gets collected after the
 * restart.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

public sealed class WholeLoopTests
{
    const int MostSorties = 30;

    [Fact]
    public void A_new_account_plays_from_the_port_to_the_next_sub_chapter_and_finds_it_all_after_a_restart()
    {
        using var game = TestGame.InPort();
        game.Taps("settings", "自动", "close");
        game.Taps(
            "航线",
            "派遣",
            game.Player.myBackupRoles.First(ship => ship.Rtype == (int)Hull.Transport).Name,
            "开始",
            "返回"
        );

        game.Tap("出击");
        FightFromList(game, "教程", RoomD.Instance.GetAllTutorial()[0], ClientSetting.Current.TutorialLimit - 1);
        FightFromList(game, "副本", RoomD.Instance.GetAllEctype()[0], ClientSetting.Current.EctypeLimit - 1);
        game.Tap("返回");
        Assert.True(game.Gui.GetGui<MainGui>()!.IsBgmPlaying);

        game.PutToSea();
        // The cap turns a campaign that stops advancing into a failed test instead of an endless
        // loop.
        for (int sorties = 0; sorties < MostSorties && !game.Gui.IsOpen<ChapterFinish>(); sorties++)
            SailToNextEvent(game);
        Assert.False(game.Gui.IsOpen<MainGui>());
        game.Tap("参与问卷");
        game.RunUntil(() => !game.Gui.IsOpen<SystemNotify>());
        Assert.True(game.Shows("新海域"));
        game.Taps(new ChapterItemInfo(1, 2).Name, "确定");
        Assert.False(game.Player.HasNewChapter);
        Assert.Equal(SceneService.ChapterScene, Scenes.Current);

        // Standing copies everything into strings, so nothing that happens after this point can
        // alter this side of the comparison.
        var before = Standing(game.Player);
        game.Taps("回港", "quit", "确定");
        Assert.True(App.HasQuit);
        game.Restart();
        game.LogIn();
        Assert.Equal(before, Standing(game.Player));
        Assert.True(game.Shows("当前海域 1 - 2"));
        Assert.All(
            EventD.Instance.myConfigs.Values.Where(place => place is { MainChapter: 1, SubChapter: 1 }),
            place => Assert.True(game.Player.IsCompletedEvent(place.ClassId), place.Name)
        );

        // Read after the restart, so that earlier battles and events cannot account for the gain.
        int steel = game.Player.GetPropertyAmount(Const.IRON_CLASS_ID);
        game.Pass(TimeSpan.FromHours(2));
        game.Taps("航线", "收取", "收取");
        Assert.True(game.Player.GetPropertyAmount(Const.IRON_CLASS_ID) > steel);
    }

    /// <summary>
    /// The count entriesLeft is the one after the battle: the callers pass the limit less one,
    /// since the fight uses up one entry.
    /// </summary>
    static void FightFromList(TestGame game, string tab, RoomTemplate room, int entriesLeft)
    {
        game.Taps(tab, room.Chapter, "确定");
        Assert.Equal(room.Id, game.Gui.cellGrid!.MapId);
        game.SeeBattleOut();
        Assert.Equal($"{entriesLeft}", game.Figure("remaining"));
    }

    /// <summary>Peaceful events first; a battle only with the fleets repaired.</summary>
    static void SailToNextEvent(TestGame game)
    {
        // MinBy takes the lowest MyType and, among equals, the first marker. With no open marker
        // it yields null, and the next line throws.
        var next = game
            .Player.eventNodeHome!.Markers()
            .Where(marker => marker.CanMoveTo() && !marker.IsCompleted)
            .Select(marker => marker.Template!)
            .MinBy(place => place.MyType)!;
        if (next.IsBattle)
            Repair(game);
        game.TapEvent(next.ClassId);
        // Worked out before setting out, while the cost is on show: with 50 fuel and a shown cost
        // of 8, 42 must be left.
        int fuelAfter = game.Fuel - int.Parse(game.Figure("fuel"));
        game.Tap(next.IsBattle ? "出击" : "起航");
        Assert.Equal(fuelAfter, game.Fuel);
        game.ReadOnUntil(() => !game.Player.IsMoving());
        if (next.IsBattle)
            game.SeeBattleOut();
    }

    static void Repair(TestGame game)
    {
        game.Tap("舰队");
        foreach (string fleet in new[] { "主力", "前卫" })
        {
            game.Taps(fleet, "全队维修");
            if (game.Gui.IsOpen<MessageBox>())
                game.Tap("确定");
        }
        game.Tap("返回");
    }

    /// <summary>
    /// The strings are compared in order, so a reordered list fails as well as a changed value.
    /// With routeId included, a ship out on a route must still be on it after the restart.
    /// </summary>
    static List<string> Standing(Player player) =>
        [
            $"{player.MyCompletedMainChapter}-{player.MyCompletedSubChapter} {player.MyTutorialLimit} {player.MyEctypeLimit} {player.MyCompletedWenjuan2}",
            .. player.myItemList.Select(item => $"{item.Name} {item.Amount}"),
            .. player.GetAllRoles().Select(ship => $"{ship.Name} {ship.Level} {ship.Exp} {ship.Hp} {ship.routeId}"),
        ];
}
