/*
 * Covers the way into the game: which names are accepted, what the login screen shows, and what is
 * kept when the game closes. Tests compare Scenes.Current to tell a refused login from a
 * successful one, and spend money or rename a ship to leave a mark that shows whether a save was
 * written. QuitAndRestart stands for closing the window and Restart for a crash. The last test
 * checks a timed wait instead.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Texts;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

public sealed class LoginTests
{
    [Fact]
    public void An_empty_or_forbidden_name_is_refused_and_nothing_is_stored()
    {
        using var game = new TestGame();
        game.Tap("进入游戏");
        Assert.True(game.Shows("请输入账号"));

        // The word is wrapped in other letters, so it must be found inside a name and not just as
        // the whole of it.
        string word = ForbiddenD.Instance.myAllForbidden[0];
        game.LogIn($"a{word}b");
        Assert.True(game.Shows($"输入内容中的“{word}”属于屏蔽字符，请修改"));
        Assert.Equal((SceneService.LoginScene, false), (Scenes.Current, Prefs.Has("AcountName")));
    }

    // The first screen of a machine without sound: its notice must leave every word and field of the screen to be read,
    // whatever the window's shape.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void The_notice_of_a_silent_machine_covers_nothing_of_the_login_screen(int width, int height)
    {
        using var game = new TestGame();
        Viewport.PixelSize = new(width, height);
        AudioManager.TellPlaysSilent();
        game.RunFrames(2);

        var text = HeadlessGame.Widgets.OfType<Label>().Single(label => label.PlainText == AudioManager.PlaysSilent);
        // The label's parent is the notice's frame, and it is the frame that could hide something.
        var notice = ((Widget)text.Parent!).Bounds;
        Assert.True(game.Shows(AudioManager.PlaysSilent));
        Assert.True(
            notice is { X: >= 0, Y: >= 0 } && notice.Right <= Viewport.Size.X && notice.Bottom <= Viewport.Size.Y
        );
        // Looks at labels with text and at the account field, leaving out the notice's own label,
        // which overlaps its frame by nature. Reporting captions makes a failure say what is
        // hidden.
        var covered = HeadlessGame
            .Widgets.Where(widget => widget is Label { PlainText: not "" } || widget.Name == "account")
            .Where(widget => widget != text && widget.Bounds.Overlaps(notice))
            .Select(widget => (widget as Label)?.PlainText ?? widget.Name);
        Assert.Empty(covered);
    }

    [Fact]
    public void A_name_is_taken_without_its_spaces_and_refused_with_a_letter_the_fonts_lack_unless_a_save_has_it()
    {
        using var game = new TestGame();
        game.LogIn("舰🚢");
        Assert.True(game.Shows(NameCheck.Undrawable));
        Assert.Equal((SceneService.LoginScene, false), (Scenes.Current, Prefs.Has("AcountName")));

        game.LogIn("  风 ");
        Assert.Equal((SceneService.HomeScene, "风"), (Scenes.Current, game.Player.AcountName));
        // Spending 7 sets this account apart from a new one, so an equal sum later proves that the
        // save was found and not founded anew.
        game.Player.CostItem(Const.MONEY_CLASS_ID, 7, ItemCostSource.BUY);
        int money = game.Player.GetPropertyAmount(Const.MONEY_CLASS_ID);
        game.QuitAndRestart();
        game.LogIn("风");
        Assert.Equal(money, game.Player.GetPropertyAmount(Const.MONEY_CLASS_ID));

        // As a save from before the check was written: the account took the name as it was typed.
        game.Player.AcountName = "舰🚢";
        game.QuitAndRestart();
        game.LogIn("舰🚢");
        Assert.Equal(
            (SceneService.HomeScene, "舰🚢", money),
            (Scenes.Current, game.Player.AcountName, game.Player.GetPropertyAmount(Const.MONEY_CLASS_ID))
        );
    }

    [Fact]
    public void Closing_the_window_saves_and_Enter_brings_the_account_back_while_a_crash_saves_nothing()
    {
        using var game = TestGame.InPort();
        int money = game.Player.GetPropertyAmount(Const.MONEY_CLASS_ID);
        game.Player.CostItem(Const.MONEY_CLASS_ID, 7, ItemCostSource.BUY);
        game.QuitAndRestart();
        // Enter is pressed without typing a name, so the login screen must have remembered the
        // account.
        InputQueue.PressKey(Key.Enter);
        game.RunFrames(2);
        Assert.Equal((SceneService.HomeScene, false), (Scenes.Current, game.Player.NeedGuide));

        game.Player.CostItem(Const.MONEY_CLASS_ID, 7, ItemCostSource.BUY);
        game.Restart();
        game.LogIn();
        // The first 7 were saved on closing and the second 7 were lost in the crash, so the sum is
        // 7 lower and not 14.
        Assert.Equal(money - 7, game.Player.GetPropertyAmount(Const.MONEY_CLASS_ID));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_window_in_battle_or_under_way_keeps_the_last_save(bool inBattle)
    {
        using var game = inBattle ? TestGame.InBattle(Fixtures.Duel) : TestGame.InPort();
        if (!inBattle)
        {
            game.PutToSea();
            game.TapEvent(PortPlay.FirstStory);
            game.Tap("起航");
            Assert.True(game.Player.IsMoving());
        }
        // The new name exists in memory alone. If closing wrote a save here, it would turn up
        // after the login.
        game.Player.myRoles[0].Name = "改名";
        game.QuitAndRestart();
        game.LogIn();
        Assert.DoesNotContain("改名", game.Player.myRoles.Select(ship => ship.Name));
    }

    [Fact]
    public void A_clock_set_back_does_not_stretch_a_wait()
    {
        using var game = new TestGame();
        // The array's enumerator serves as a coroutine whose single step is a wait of 100
        // milliseconds.
        var task = CoroutineService.getInstance().Start(new[] { new WaitForMilliseconds(100) }.GetEnumerator());
        game.Pass(TimeSpan.FromHours(-1));
        // Runs twice the length of the wait. If the wait were measured by the clock, it would last
        // an hour longer and the task would not be finished.
        game.RunSeconds(0.2f);
        Assert.True(task.Finished);
    }
}
