using System.Runtime.CompilerServices;
using HexFleet.Battle.Hud;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Texts;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Pools;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void Screens_draw_by_order_whenever_they_were_loaded_and_only_the_top_music_plays()
    {
        using var game = TestGame.InPort();
        MessageBoxSure.ShowMsg("好");
        var (fleet, shop) = (game.Gui.Open<PlayAudioFleet>(), game.Gui.Open<PlayAudioShop>());
        Assert.NotNull(game.Gui.OverlayCanvas.Children[^1].Get<MessageBoxSure>());
        Assert.Same(shop, Assert.Single(game.Gui.OpenScreens, screen => screen.IsBgmPlaying));

        shop.Close();
        Assert.Same(fleet, Assert.Single(game.Gui.OpenScreens, screen => screen.IsBgmPlaying));
        ClientSetting.Current.DisplayMusic = false;
        Assert.False(fleet.IsBgmPlaying);
    }

    [Fact]
    public void A_screen_s_music_is_let_go_once_another_s_plays()
    {
        using var game = TestGame.InPort();
        game.Gui.Open<PlayAudioFleet>();
        var fleetMusic = Held("music_fleet");
        game.Gui.Open<PlayAudioShop>();
        var shopMusic = Held("music_shop");

        GC.Collect();
        Assert.Equal((false, true), (fleetMusic.IsAlive, shopMusic.IsAlive));
    }

    /// <summary>The clip as loaded now; from outside, a reference to it that keeps it from nothing.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Held(string music) => new(AudioManager.LoadClip(music));

    [Fact]
    public void Screens_behind_the_port_s_doors_are_loaded_while_it_stands_still_and_open_as_ever()
    {
        using var game = TestGame.InPort();
        Assert.Null(game.Gui.GetGui<MyRoleInfo>());

        while (!IdleWork.IsEmpty)
            IdleWork.RunOne();
        var fleet = Assert.IsType<MyRoleInfo>(game.Gui.GetGui<MyRoleInfo>());
        Assert.False(fleet.IsOpened);
        Assert.DoesNotContain(fleet, game.Gui.OpenScreens);

        game.Tap("舰队");
        Assert.Same(fleet, game.Gui.GetGui<MyRoleInfo>());
        Assert.True(fleet.IsOpened);
        var ship = Global.Player.FleetOf(fleet.roleActiveType)[0];
        Assert.Contains(game.Texts, text => text.Contains(ship.Name));
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(9, "")]
    [InlineData(10, "second")]
    public void A_box_ignores_early_clicks_and_answers_only_its_latest_question(int frames, string expected)
    {
        using var game = TestGame.InPort();
        string answered = "";
        MessageBox.ShowMsg("一", () => answered += "first");
        game.RunFrames(20);
        MessageBox.ShowMsg("二", () => answered += "second");
        game.RunFrames(frames);
        Pointer.Click(game.Find("确定"));
        Assert.Equal((expected, expected != ""), (answered, game.Player.CanMoveByUI()));
    }

    [Fact]
    public void Troubles_with_the_player_s_files_wait_for_one_another_and_outlast_a_change_of_scene()
    {
        using var game = TestGame.InPort();
        TroubleNotices.Tell("设置没能保存");
        TroubleNotices.Tell("游戏没能存档");
        Assert.Equal("设置没能保存", game.Gui.GetGui<TroubleBox>()!.Text);

        SceneService.Instance.ShowHomeScene();
        Assert.Equal("设置没能保存", game.Gui.GetGui<TroubleBox>()!.Text);
        // A box that has just opened lets no tap through for a moment.
        game.RunSeconds(1);
        game.Taps("确定");
        Assert.Equal("游戏没能存档", game.Gui.GetGui<TroubleBox>()!.Text);
        game.Taps("确定");
        Assert.False(game.Gui.IsOpen<TroubleBox>());
        SceneService.Instance.ShowHomeScene();
        Assert.False(game.Gui.IsOpen<TroubleBox>());
    }

    [Fact]
    public void A_new_notice_gets_its_full_time_and_only_a_touch_beside_it_closes_it()
    {
        using var game = TestGame.InPort();
        MessageBoxSure.ShowMsg("好");
        SystemNotify.ShowNotify("一", 1);
        game.RunSeconds(0.9f);
        SystemNotify.ShowNotify("二", 3);
        game.RunSeconds(1);
        game.TapAt(HeadlessGame.Widgets.OfType<Label>().Last().Position);
        Assert.True(game.Gui.IsOpen<SystemNotify>());
        game.TapAt(new(5, 400));
        Assert.False(game.Gui.IsOpen<SystemNotify>());
    }

    [Fact]
    public void A_conversation_goes_by_answers_and_taps_and_bears_a_missing_speaker_and_an_empty_draw()
    {
        using var game = TestGame.InPort();
        var rows = DialogD.Instance.myDialogConfig;
        rows[-1] = new()
        {
            Content = "问",
            Action = ["甲", "乙"],
            Bonus = ["", "no such pack"],
            Next = -2,
            Icon = 1,
        };
        rows[-2] = new() { Content = "答", Icon = 1 };
        NotifyDialogManager.ShowDialog(-1);
        game.TapAt(new(640, 100));
        Assert.True(game.Shows("问"));
        game.Tap("乙");
        Assert.Equal((true, false), (game.Shows("答"), game.Player.CanMoveByUI()));
        game.TapAt(new(640, 100));
        Assert.True(game.Player.CanMoveByUI());

        NotifyDialogManager.ShowDialog(-1);
        game.Gui.CloseAll();
        Assert.True(game.Player.CanMoveByUI());
        game.TakeErrors();
    }

    [Fact]
    public void Stories_asked_for_together_are_shown_in_turn()
    {
        using var game = TestGame.InPort();
        string[] titles = ["甲页", "乙页", "丙页"];
        foreach (var (index, title) in titles.Index())
        {
            DialogD.Instance.myDialogConfig[-1 - index] = new() { Name = title };
            NotifyStory.ShowStory(-1 - index);
        }
        foreach (string title in titles)
        {
            Assert.True(game.Shows(title));
            game.Tap("继续");
        }
        Assert.False(game.Gui.IsOpen<NotifyStory>());
    }

    [Fact]
    public void Floating_messages_stand_apart_by_their_ships_and_braces_are_no_format()
    {
        using var game = TestGame.InPort();
        var (ship, near, far) = (
            Scenes.Root.Add(new Node()),
            Scenes.Root.Add(new Node { Position = new(0.1f, 0) }),
            Scenes.Root.Add(new Node { Position = new(6, 0) })
        );
        ToastMidMsg.QuickMsg(ship, "{0}");
        ToastMidMsg.QuickMsg(near, "-{0}", 5);
        ToastMidMsg.QuickMsg(far, "未命中");
        ToastMidMsg.QuickMsg(ship, "b");
        ToastMidMsg.QuickMsg(ship, "c");
        game.RunSeconds(0.5f);
        var shown = ToastMidMsg.Instance.OnScreen().ToList();
        Assert.Equal(["{0}", "-5", "未命中", "b", "c"], shown.Select(message => message.msgLabel.Text));
        foreach (var (index, message) in shown.Index())
        {
            Assert.DoesNotContain(shown.Skip(index + 1), other => other.Footprint.Overlaps(message.Footprint));
            Assert.True(
                Vector2.Distance(message.Footprint.Center, message.Followed!.ScreenPosition) < 60,
                $"{message.msgLabel.Text} strays from its ship"
            );
        }
        game.RunSeconds(0.8f);
        Assert.DoesNotContain(ToastMidMsg.Instance.Layer.Children, message => message.ActiveSelf);
    }

    [Fact]
    public void Floating_messages_are_drawn_over_the_battle_s_bars_and_under_the_round_banner()
    {
        using var game = TestGame.InPort();
        var (bars, banner) = (game.Gui.Open<CombatGui>().Node, game.Gui.Open<RoundChangeGui>().Node);
        ToastMidMsg.QuickMsg(null, "未命中");
        var order = GuiManager.Instance.OverlayCanvas.Children.ToList();
        Assert.InRange(order.IndexOf(ToastMidMsg.Instance.Layer), order.IndexOf(bars) + 1, order.IndexOf(banner) - 1);
    }

    [Fact]
    public void A_pool_doubles_when_low_and_finished_sounds_return_to_it()
    {
        using var game = TestGame.InPort();
        for (int i = 0; i < 4; i++)
            AudioManager.getInstance().ExecuteAudioTrigger("battle_levelup", 3);
        var sounds = ResourceManager.Instance.Node.Find("battle_levelupPool")!.Children;
        Assert.Equal((8, 4), (sounds.Count, sounds.Count(sound => sound.ActiveSelf)));
        game.RunSeconds(3);
        Assert.DoesNotContain(sounds, sound => sound.ActiveSelf);
    }
}
