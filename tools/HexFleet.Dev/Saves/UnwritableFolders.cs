using System.Diagnostics;
using HexFleet.Battle;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Game.Saves;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Boxes;

namespace HexFleet.Dev;

/// <summary>
/// Plays on while the save folder is full, and while it is read-only: each failed write is logged and told in the
/// window once, the game goes from screen to battle and back as before, and closing the window asks first. The folder
/// is a small memory file system mounted over the game's own.
/// </summary>
static class UnwritableFolders
{
    public static Outcome Run()
    {
        List<string> figures = [];
        var halted = 0;
        var (allTold, allWarned, tried) = (true, true, false);
        foreach (var readOnly in new[] { false, true })
        {
            var kind = readOnly ? "read_only" : "full";
            using var game = new HeadlessGame();
            game.LogIn();
            var mounted = OnSmallDisk(
                game,
                readOnly,
                () =>
                {
                    game.Errors.Clear();
                    var (logged, goesOn, told, warned) = PlayOn(game);
                    figures.Add($"{kind}_logged={logged} {kind}_plays_on={(goesOn ? "yes" : "no")}");
                    halted += logged > 0 && goesOn ? 0 : 1;
                    (allTold, allWarned, tried) = (allTold && told, allWarned && warned, true);
                }
            );
            if (!mounted)
            {
                // Only the machine's administrator may mount; elsewhere this part says that it did not run.
                figures.Add($"{kind}=skipped");
                Console.WriteLine($"The {kind.Replace('_', '-')} folder was not tried: mounting one needs root.");
            }
        }
        string Yes(bool holds) =>
            !tried ? "skipped"
            : holds ? "yes"
            : "no";
        return new(
            $"{string.Join(' ', figures)} halted={halted} unwritable_told={Yes(allTold)} quit_warned={Yes(allWarned)}",
            halted == 0 && allTold && allWarned
        );
    }

    /// <summary>
    /// Saves by closing a screen, which the window must tell once; plays a battle and comes back, saving again without a
    /// word; then closes the window, which must ask first, quits without saving and starts again.
    /// </summary>
    static (int Logged, bool GoesOn, bool Told, bool Warned) PlayOn(HeadlessGame game)
    {
        try
        {
            game.Taps("舰队", "返回");
            var logged = game.Errors.Count(error => error.StartsWith("写入文件失败"));
            var told = game.Shows("游戏没能存档") && game.Shows(MyGameSaveD.Instance.GetPath());
            game.Tap("确定");
            Staging.Request(BattleBench.LargestStage);
            game.RunUntil(() => game.Gui.IsOpen<CombatGui>(), seconds: 30);
            game.Gui.cellGrid!.EndGame(false, CellGrid.FleeCause);
            game.RunUntil(() => game.Gui.IsOpen<VictorySpoilsGui>() || game.Gui.IsOpen<CombatEndGui>(), seconds: 30);
            told &= !game.Shows("游戏没能存档");
            App.Close();
            game.RunSeconds(1);
            var warned = !App.HasQuit && game.Shows("上次存档没能写入");
            game.Tap(QuitBox.QuitUnsaved);
            warned &= App.HasQuit;
            game.Restart();
            game.LogIn();
            game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 30);
            var unexpected = game.Errors.Where(error => !error.StartsWith("写入文件失败")).ToList();
            unexpected.ForEach(error => Console.WriteLine($"error: {error}"));
            if (!told)
                Console.WriteLine("error: the window did not tell the first failed save once, and only once");
            if (!warned)
                Console.WriteLine("error: closing the window after a failed save did not ask first");
            return (logged, unexpected.Count == 0, told, warned);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            Console.WriteLine($"error: play stopped: {failure.Message}");
            return (0, false, false, false);
        }
    }

    /// <summary>
    /// Plays <paramref name="play"/> on a small memory file system mounted over the game's save folder, holding the files
    /// that the folder held, and made read-only or filled to the brim; unmounted after, whatever happens.
    /// </summary>
    /// <returns>False, having played nothing, where the disk cannot be mounted, which needs the administrator.</returns>
    internal static bool OnSmallDisk(HeadlessGame game, bool readOnly, Action play)
    {
        var folder = game.Host.WritablePath;
        var saved = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        if (!Mount(folder))
            return false;
        try
        {
            foreach (var (name, bytes) in saved)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            if (readOnly)
                Shell("mount", "-o", "remount,ro", folder);
            else
                Fill(folder);
            play();
        }
        finally
        {
            Shell("umount", folder);
        }
        return true;
    }

    static bool Mount(string folder) => Shell("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", folder);

    static void Fill(string folder)
    {
        try
        {
            using var filler = File.Create(Path.Combine(folder, "filler"));
            filler.Write(new byte[1 << 20]);
        }
        catch (IOException) { }
    }

    static bool Shell(string command, params string[] words)
    {
        using var process = Process.Start(new ProcessStartInfo(command, words) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
