namespace HexFleet.Tests;

public sealed class HelpAndSettingsTests : IDisposable
{
    readonly TestGame game = TestGame.InPort();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Options_are_stored_at_once_and_shown_as_they_stand_at_each_opening()
    {
        game.Taps("settings", "半自动", "显示舰名", "音乐", "省电（30帧）", "close");
        Assert.False(game.Gui.GetGui<MainGui>()!.IsBgmPlaying);
        Assert.Equal(30, App.TargetFrameRate);

        game.Restart();
        game.LogIn();
        var settings = ClientSetting.Current;
        Assert.Equal(
            (PlayMode.HalfAuto, 0, 1, 30),
            (settings.PlayMode, settings.showShipName, settings.showShipHp, App.TargetFrameRate)
        );

        game.Taps("settings", "close");
        settings.PlayMode = PlayMode.Auto;
        game.Tap("settings");
        Assert.Equal((false, true), (((Toggle)game.Find("半自动")).IsOn, ((Toggle)game.Find("自动")).IsOn));
    }

    [Fact]
    public void Help_opens_at_the_page_of_its_screen_and_another_group_at_its_first_page()
    {
        var (pages, tutorials) = (InstructionsD.Instance, InstructionsD.Instance.GetInstructionsTemplate("stage1")!);
        game.Taps("航线", "派遣", "help");
        Assert.Equal(pages.GetInstructionsTemplate("Route2")!.Instruction, PageText());

        int group = pages.GetGroupIndexByAliasName(tutorials.AliasName);
        game.Tap(tutorials.Firsthead);
        Assert.Equal(pages.GetTemplateByFirstAndSecond(group, 0).Instruction, PageText());

        var second = pages.GetTemplateByFirstAndSecond(group, 1);
        game.Tap(second.Secondhead);
        Assert.Equal(second.Instruction, PageText());

        string PageText() => game.Gui.GetGui<MyInstructions>()!.Node.GetAllInChildren<Label>().Last().Text;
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
        for (int runs = 0; runs < 5; runs++)
            poll.Run();
        refreshes = 0;
        game.RunSeconds(1);
        Assert.InRange(refreshes, 8, 10);
    }
}
