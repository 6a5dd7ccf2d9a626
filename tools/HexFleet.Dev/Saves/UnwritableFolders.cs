using System.Diagnostics;
using HexFleet.Battle;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;

namespace HexFleet.Dev;

/// <summary>
/// Plays on while the save folder is full, and while it is read-only: each failed write is logged, and the game goes
/// from screen to battle and back as before. The folder is a small memory file system mounted over the game's own.
/// </summary>
static class UnwritableFolders
{
    public static Outcome Run()
    {
        List<string> figures = [];
        var halted = 0;
        foreach (var readOnly in new[] { false, true })
        {
            var kind = readOnly ? "read_only" : "full";
            using var game = new HeadlessGame();
            game.LogIn();
            var folder = game.Host.WritablePath;
            var saved = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
            if (!Mount(folder))
            {
                // Only the machine's administrator may mount; elsewhere this part says that it did not run.
                figures.Add($"{kind}=skipped");
                Console.WriteLine($"The {kind.Replace('_', '-')} folder was not tried: mounting one needs root.");
                continue;
            }
            try
            {
                foreach (var (name, bytes) in saved)
                    File.WriteAllBytes(Path.Combine(folder, name), bytes);
                if (readOnly)
                    Shell("mount", "-o", "remount,ro", folder);
                else
                    Fill(folder);
                game.Errors.Clear();
                var (logged, goesOn) = PlayOn(game);
                figures.Add($"{kind}_logged={logged} {kind}_plays_on={(goesOn ? "yes" : "no")}");
                halted += logged > 0 && goesOn ? 0 : 1;
            }
            finally
            {
                Shell("umount", folder);
            }
        }
        return new($"{string.Join(' ', figures)} halted={halted}", halted == 0);
    }

    /// <summary>Saves by closing a screen, plays a battle, comes back to port and saves there; then starts again.</summary>
    static (int Logged, bool GoesOn) PlayOn(HeadlessGame game)
    {
        try
        {
            game.Taps("舰队", "返回");
            var logged = game.Errors.Count(error => error.StartsWith("写入文件失败"));
            Staging.Request(BattleBench.LargestStage);
            game.RunUntil(() => game.Gui.IsOpen<CombatGui>(), seconds: 30);
            game.Gui.cellGrid!.EndGame(false, CellGrid.FleeCause);
            game.RunUntil(() => game.Gui.IsOpen<VictorySpoilsGui>() || game.Gui.IsOpen<CombatEndGui>(), seconds: 30);
            game.Restart();
            game.LogIn();
            game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 30);
            var unexpected = game.Errors.Where(error => !error.StartsWith("写入文件失败")).ToList();
            unexpected.ForEach(error => Console.WriteLine($"error: {error}"));
            return (logged, unexpected.Count == 0);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            Console.WriteLine($"error: play stopped: {failure.Message}");
            return (0, false);
        }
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
