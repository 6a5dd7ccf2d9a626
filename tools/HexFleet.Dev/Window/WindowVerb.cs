/*
 * Plays a short session in a real desktop window, on a temporary save folder, to prove that the
 * game can be started, played and quit from outside. Run starts the host and wraps it in a
 * WindowPlayer, then TryPlay goes through the stages in order, each relying on the screen that the
 * one before left open. A stage fails when an Expect runs out of time, which TryPlay turns into
 * false. Run then weighs that result with the host's error count, drawing surface and sound.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Dev;

/// <summary>A short game in the real window, with real clicks and keys. It needs an X11 desktop and xdotool.</summary>
sealed class WindowVerb : IVerb
{
    internal const string Account = "captain";

    public string Name => "window";
    public string Usage =>
        "[--expect-raster] [--expect-silent]  log in, fight a battle and quit in the real window with real clicks; run it under xvfb-run";

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("hexfleet-");
        try
        {
            var options = new WindowOptions { WritablePath = folder.FullName, Seed = 1 };
            using var host = DesktopHost.Start(options, ClientMain.Launch);
            var player = new WindowPlayer(host);
            var completed = TryPlay(player, host.HasSound);
            var surface = host.UsesOpenGl ? "opengl" : "raster";
            Console.WriteLine(
                $"completed={(completed ? "true" : "false")} surface={surface} sound={(host.HasSound ? "yes" : "no")} "
                    + $"clicks={player.Clicks} errors={host.Errors}"
            );
            // The last two comparisons demand an exact match: with --expect-raster the run fails
            // if OpenGL is used, and without it the run fails if OpenGL is not. Sound follows the
            // same pattern with --expect-silent.
            return completed
                && host.Errors == 0
                && host.UsesOpenGl != arguments.Has("--expect-raster")
                && host.HasSound != arguments.Has("--expect-silent");
        }
        finally
        {
            // The host is declared inside the try, so it is disposed before its save folder is
            // deleted.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Only a timeout becomes false; a failed xdotool call throws InvalidOperationException, which
    /// passes through here and out of Run.
    /// </summary>
    static bool TryPlay(WindowPlayer player, bool hasSound)
    {
        try
        {
            LookAtTheWindow(player);
            if (!hasSound)
                player.Expect("the player reads that the game plays silent", ReadsThatItPlaysSilent);
            LogIn(player);
            FightTheFirstLesson(player);
            CloseTheWindow(player);
            return true;
        }
        catch (TimeoutException failure)
        {
            Console.WriteLine(failure.Message);
            return false;
        }
    }

    static bool ReadsThatItPlaysSilent() =>
        GuiManager.Instance.IsOpen<SystemNotify>()
        && GuiManager.Instance.GetGui<SystemNotify>()?.Text == AudioManager.PlaysSilent;

    static void LookAtTheWindow(WindowPlayer player)
    {
        player.Expect("the window has its title", () => player.Desktop.Title == "六角舰队");
        player.Expect("the login screen is open", GuiManager.Instance.IsOpen<Login>);
        // Another shape and scale than the canvas's, so that every later click must be converted rightly.
        player.Desktop.Resize(1024, 768);
        player.Expect("the game follows the window's size", () => Viewport.PixelSize == new Vector2(1024, 768));
        // Comes after the size check because the capture is taken at Viewport.PixelSize, which
        // must match the resized window.
        player.Expect("the window shows the game", player.WindowShowsTheGame);
    }

    internal static void LogIn(WindowPlayer player)
    {
        // The extra "x" is taken off by the BackSpace, so "captain" remains only if both typing
        // and single keys arrive.
        player.Desktop.Type(Account + "x");
        player.Desktop.Press("BackSpace");
        player.Click("新手引导");
        player.Click("进入游戏");
        player.Expect("the home port is reached", () => Scenes.Current == SceneService.HomeScene);
        player.Expect("the new account is saved", () => Saves.Length > 0);
    }

    /// <summary>From the port to the first tutorial battle and back, by the buttons a player would press.</summary>
    static void FightTheFirstLesson(WindowPlayer player)
    {
        var lesson = RoomD.Instance.GetAllTutorial()[0];
        WindowBattle.ChooseMode(PlayMode.Manual, model: true);
        player.Click("出击");
        player.Click("教程");
        player.Click(lesson.Chapter);
        player.Click("确定");
        var won = new WindowBattle(player, shotFolder: null).Fight(PlayMode.Manual);
        // The result is already fixed, so waiting could not change it.
        player.Expect("the first lesson is won", () => won, seconds: 0);
        player.Expect("the lesson is counted", () => Global.Player.MyTutorialLimit == 1, seconds: 0);
        player.Click("返回");
        player.Expect("the port is back", GuiManager.Instance.IsOpen<MainGui>);
    }

    static void CloseTheWindow(WindowPlayer player)
    {
        // With the earlier saves gone, the last check can only be met by a save written
        // afterwards.
        Array.ForEach(Saves, Storage.Delete);
        player.Desktop.CloseWindow();
        player.Expect("closing the window quits", () => App.HasQuit);
        player.Expect("the game saved as it quit", () => Saves.Length > 0, seconds: 0);
    }

    /// <summary>
    /// Lists the folder anew on each read, so a polled condition notices new files.
    /// </summary>
    static string[] Saves => Storage.List(Storage.WritablePath, $"mySave*{Account}");
}
