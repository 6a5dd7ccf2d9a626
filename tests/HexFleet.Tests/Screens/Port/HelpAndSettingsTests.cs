/*
 * Plays a headless game by tapping widgets by name, then checks what the settings window and the
 * help pages show against the stored settings and the instruction table. xUnit builds a new
 * instance of the class for each test, so each one starts with its own game in port, and Dispose
 * ends it. The help tests know a page by its body text, which they look up in the table. The last
 * test leaves the screens aside and measures how often a poll fires.
 */
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Help;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Settings;

namespace HexFleet.Tests;

public sealed class HelpAndSettingsTests : IDisposable
{
    readonly TestGame game = TestGame.InPort();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Options_are_stored_at_once_and_shown_as_they_stand_at_each_opening()
    {
        // Nothing but "close" follows the choices, so each must act by its own tap. The second one
        // turns ship names off, which is why showShipName is 0 below, while showShipHp, which no
        // tap touches, stays 1.
        game.Taps("settings", "半自动", "显示舰名", "音乐", "省电（30帧）", "close");
        Assert.False(game.Gui.GetGui<MainGui>()!.IsBgmPlaying);
        Assert.Equal(30, App.TargetFrameRate);

        // The settings are read again after a restart, so the values below must have been stored
        // and not merely held in memory.
        game.Restart();
        game.LogIn();
        var settings = ClientSetting.Current;
        Assert.Equal(
            (PlayMode.HalfAuto, 0, 1, 30),
            (settings.PlayMode, settings.showShipName, settings.showShipHp, App.TargetFrameRate)
        );

        game.Taps("settings", "close");
        // Changed while the window is closed, so the toggles come out right only if opening reads
        // the setting again.
        settings.PlayMode = PlayMode.Auto;
        game.Tap("settings");
        Assert.Equal((false, true), (((Toggle)game.Find("半自动")).IsOn, ((Toggle)game.Find("自动")).IsOn));
    }

    [Fact]
    public void The_play_mode_remark_tells_of_the_mode_chosen()
    {
        game.Taps("settings", "自动");
        // The label is looked up once and kept through the closing and reopening below, so the
        // last check also needs the window to reuse its widgets.
        var remark = game.Gui.GetGui<SettingsGui>()!.Node.GetAllInChildren<Label>().Single(l => l.Name == "ModeRemark");
        Assert.Equal(SettingsGui.ModeRemark(PlayMode.Auto), remark.Text);
        game.Tap("手动");
        Assert.Equal(SettingsGui.ModeRemark(PlayMode.Manual), remark.Text);
        Assert.Equal(3, Enum.GetValues<PlayMode>().Take(3).Select(SettingsGui.ModeRemark).Distinct().Count());

        game.Tap("close");
        ClientSetting.Current.PlayMode = PlayMode.HalfAuto;
        game.Tap("settings");
        Assert.Equal(SettingsGui.ModeRemark(PlayMode.HalfAuto), remark.Text);
    }

    [Fact]
    public void Help_opens_at_the_page_of_its_screen_and_another_group_at_its_first_page()
    {
        var (pages, tutorials) = (InstructionsD.Instance, InstructionsD.Instance.GetInstructionsTemplate("stage1")!);
        game.Taps("航线", "派遣", "help");
        Assert.Equal(pages.GetInstructionsTemplate("Route2")!.Instruction, PageText());

        // The group's button bears Firsthead and a page's button Secondhead; index 0 within the
        // group is the page that a tap on the group must show.
        int group = pages.GetGroupIndexByAliasName(tutorials.AliasName);
        game.Tap(tutorials.Firsthead);
        Assert.Equal(pages.GetTemplateByFirstAndSecond(group, 0).Instruction, PageText());

        var second = pages.GetTemplateByFirstAndSecond(group, 1);
        game.Tap(second.Secondhead);
        Assert.Equal(second.Instruction, PageText());

        // Takes the last label in the window's tree as the page body, so a label added after it
        // would break these checks.
        string PageText() => game.Gui.GetGui<MyInstructions>()!.Node.GetAllInChildren<Label>().Last().Text;
    }

    /// <summary>Each screen's help buttons, and the pages that suit the screen.</summary>
    [Theory]
    [InlineData("", "help", "Game1")]
    [InlineData("舰队", "help", "Fleet1")]
    [InlineData("舰队 编队", "help", "Fleet2")]
    [InlineData("舰队 改造", "help", "Fleet3")]
    [InlineData("舰队 红蓼", "help", "Role1")]
    [InlineData("舰队 红蓼", "属性说明", "combat2")]
    [InlineData("仓库", "help", "Role2")]
    [InlineData("商店", "help", "Role1")]
    [InlineData("商店 装备", "help", "Role2")]
    [InlineData("航线", "help", "Route1")]
    [InlineData("航线 派遣", "help", "Route2")]
    [InlineData("出击", "help", "stage3")]
    [InlineData("出击 芦湾夜航", "help", "stage3")]
    [InlineData("出击 副本", "help", "stage2")]
    [InlineData("出击 教程", "help", "stage1")]
    public void Every_help_button_opens_the_page_of_its_screen(string way, string button, string pages)
    {
        // An empty way gives no taps, so the button is looked for in the port itself; "舰队 编队"
        // gives two.
        game.Taps(way.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        List<string> opened = [];
        // The buttons are found afresh on each pass, because a help window has opened and closed
        // in between.
        for (int i = 0; i < game.FindAll(button).Count; i++)
        {
            game.Tap(game.FindAll(button)[i]);
            var page = game.Gui.GetGui<MyInstructions>()!;
            Assert.True(page.IsOpened);
            var text = page.Node.GetAllInChildren<Label>().Last().Text;
            var pagesById = InstructionsD.Instance.GetAllSameGroups().SelectMany(ids => ids);
            opened.Add(
                pagesById
                    .Select(id => InstructionsD.Instance.GetInstructionsTemplate(id)!)
                    .Single(row => row.Instruction == text)
                    .AliasName
            );
            game.Tap("返回");
        }
        // Comparing whole lists also fixes the number of buttons: "Game1" stands for exactly one.
        Assert.Equal(pages.Split(' '), opened);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void An_unknown_help_page_is_logged_and_leaves_a_way_back()
    {
        game.Gui.Open<MyInstructions>().SetMyInstructions("nowhere");
        Assert.Contains("nowhere", Assert.Single(game.TakeErrors()));
        game.Tap("返回");
        Assert.False(game.Gui.IsOpen<MyInstructions>());
    }

    [Fact]
    public void A_poll_keeps_its_pace_however_often_it_is_run()
    {
        int refreshes = 0;
        var poll = new Poll(game.Gui.GetGui<MainGui>()!, () => refreshes++);
        // If each run started a timer of its own, five runs would give some fifty refreshes in the
        // measured second instead of about ten. The count is zeroed afterwards to leave out any
        // made by the runs themselves.
        for (int runs = 0; runs < 5; runs++)
            poll.Run();
        refreshes = 0;
        game.RunSeconds(1);
        Assert.InRange(refreshes, 8, 10);
    }
}
