using System.Diagnostics;
using HexFleet.Game.Saves;
using HexFleet.Harness;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Startup;

namespace HexFleet.Dev;

/// <summary>
/// Brings about each cause of a failed save for real: a full disk, a read-only one, a folder without the player's
/// permission and a file he may not read, a folder where the main file goes, a save that writes one file of two. Each
/// box must name its file, give advice that the cause allows and none that it does not, and say whether the progress
/// is kept. Trying again from the quit question must say that it failed again, by the button and by Escape.
/// </summary>
static class FittingMessages
{
    public const string TesterOption = "--messages-as-tester";

    const string FitLine = "messages_fit ";

    // The remedy that each cause's advice names; advice that names another's is advice the cause does not allow.
    static readonly string[] Remedies = ["腾出磁盘空间", "可读写", "权限", "移走或改名"];

    public static Outcome Run()
    {
        List<string> faults = [];
        var tried = 0;
        foreach (var readOnly in new[] { false, true })
            tried += OnSmallDisk(readOnly, faults) ? 1 : 0;
        FolderInPlace(faults);
        OneFileWritten(faults);
        tried += Environment.IsPrivilegedProcess ? AsTester(faults) : Permissions(faults);
        faults.ForEach(fault => Console.WriteLine($"error: {fault}"));
        var fits =
            faults.Count > 0 ? "no"
            : tried < 3 ? "skipped"
            : "yes";
        return new($"messages_fit={fits}", faults.Count == 0);
    }

    /// <summary>The part that must not run as the machine's administrator, for whom no permission is ever missing.</summary>
    public static void RunAsTester()
    {
        List<string> faults = [];
        Permissions(faults);
        faults.ForEach(fault => Console.WriteLine($"error: {fault}"));
        Console.WriteLine(FitLine + (faults.Count == 0 ? "yes" : "no"));
    }

    static string Main => SaveFileName.For("mySaveData", HeadlessGame.DefaultAccount);
    static string Backup => SaveFileName.For("mySaveBackData", HeadlessGame.DefaultAccount);

    /// <summary>
    /// A full disk, or a read-only one, under an account that played: the save in play, the quit question, and two tries
    /// again, one by the button and one by Escape.
    /// </summary>
    /// <returns>Whether the disk could be mounted, which needs the administrator.</returns>
    static bool OnSmallDisk(bool readOnly, List<string> faults)
    {
        var (cause, reason, fix) = readOnly
            ? ("read-only disk", "只能读、不能写", "可读写")
            : ("full disk", "磁盘空间已满", "腾出磁盘空间");
        using var game = new HeadlessGame();
        game.LogIn();
        var mounted = UnwritableFolders.OnSmallDisk(
            game,
            readOnly,
            () =>
            {
                SpendAndSave(game);
                Expect(
                    game,
                    faults,
                    $"{cause}, in play",
                    [reason, $"没能写入的文件：{Main}", fix, "后，下次存档就能写入"],
                    fix
                );
                game.Tap("确定");
                App.Close();
                game.RunSeconds(1);
                Expect(game, faults, $"{cause}, quitting", [reason, Main, fix, "后，可以再试一次", "都会丢失"], fix);
                game.Tap(QuitBox.TryAgain);
                Expect(game, faults, $"{cause}, tried again", ["第 1 次再试，还是没能写入"], fix);
                game.RunSeconds(1);
                InputQueue.PressKey(Key.Escape);
                game.RunFrames(2);
                Expect(game, faults, $"{cause}, tried again by Escape", ["第 2 次再试，还是没能写入"], fix);
                game.RunSeconds(1);
                game.Tap(QuitBox.QuitUnsaved);
                if (!App.HasQuit)
                    faults.Add($"{cause}: quitting without the save did not quit");
            }
        );
        if (!mounted)
            Console.WriteLine($"The {cause} was not tried: mounting one needs root.");
        return mounted;
    }

    /// <summary>A folder where the main file goes: told at login, and the backup keeps what is played.</summary>
    static void FolderInPlace(List<string> faults)
    {
        const string Cause = "folder where the main file goes";
        using var game = WithFolderAt(Main);
        game.Restart();
        game.LogIn();
        Expect(
            game,
            faults,
            $"{Cause}, at login",
            ["同名的文件夹", $"没能写入的文件：{Main}", $"新的进度会存进 {Backup}", "不会丢失"],
            "移走或改名"
        );
        game.Tap("确定");
        var money = SpendAndSave(game);
        QuitsKept(game, faults, Cause, money);
    }

    /// <summary>A folder where the backup goes: the main file is written, and says so.</summary>
    static void OneFileWritten(List<string> faults)
    {
        const string Cause = "one file written";
        using var game = WithFolderAt(Backup);
        var money = SpendAndSave(game);
        Expect(
            game,
            faults,
            $"{Cause}, in play",
            [$"存档只写好了一个文件：\n{Main} 存下了新的进度", $"没能写入的文件：{Backup}"],
            "移走或改名"
        );
        game.Tap("确定");
        QuitsKept(game, faults, Cause, money);
    }

    /// <summary>An account that has played, with a folder standing where one of its save files goes.</summary>
    static HeadlessGame WithFolderAt(string file)
    {
        var game = new HeadlessGame();
        game.LogIn();
        var path = Path.Combine(game.Host.WritablePath, file);
        File.Delete(path);
        Directory.CreateDirectory(path);
        return game;
    }

    /// <summary>Spends a few coins and leaves a screen, which saves.</summary>
    /// <returns>The coins left.</returns>
    static int SpendAndSave(HeadlessGame game)
    {
        var money = SaveWriter.Coins(game.Player).Amount -= 7;
        game.Taps("舰队", "返回");
        return money;
    }

    /// <summary>Quitting says that nothing is lost and quits as it is; the next start has the money last spent.</summary>
    static void QuitsKept(HeadlessGame game, List<string> faults, string cause, int money)
    {
        App.Close();
        game.RunSeconds(1);
        Expect(game, faults, $"{cause}, quitting", ["现在退出不会丢失进度", QuitBox.QuitAsItIs], "移走或改名");
        game.Tap(QuitBox.QuitAsItIs);
        game.Restart();
        game.LogIn();
        if (SaveWriter.Coins(game.Player).Amount != money)
            faults.Add($"{cause}: the next start has {SaveWriter.Coins(game.Player).Amount} coins, not {money}");
    }

    /// <summary>
    /// A save folder that the player may not write, a main file that he may not read, and a backup that he may not read
    /// beside a main file that he may: the last logs in from the main file.
    /// </summary>
    /// <returns>1 for the part tried; 0 where files have no such permissions.</returns>
    static int Permissions(List<string> faults)
    {
        if (OperatingSystem.IsWindows())
            return 0;
        using var game = new HeadlessGame();
        game.LogIn();
        var money = SaveWriter.Coins(game.Player).Amount -= 7;
        MyGameSaveD.Instance.SaveAllData();
        var folder = game.Host.WritablePath;
        var (main, backup) = (Path.Combine(folder, Main), Path.Combine(folder, Backup));
        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode Closed = UnixFileMode.None;

        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        game.Restart();
        game.LogIn();
        Expect(
            game,
            faults,
            "folder not writable, at login",
            ["没有写入存档文件夹的权限", Main, "修好它的权限"],
            "权限"
        );
        game.Tap("确定");
        File.SetUnixFileMode(folder, Owner | UnixFileMode.UserExecute);

        File.SetUnixFileMode(main, Closed);
        game.Restart();
        game.LogIn();
        Expect(
            game,
            faults,
            "main file not readable, at login",
            ["没有读取存档文件的权限", $"读不了的文件：{Main}", "修好这个文件的权限"],
            "权限"
        );
        if (Scenes.Current != SceneService.LoginScene)
            faults.Add("main file not readable: the login went on");
        game.Tap("确定");

        File.SetUnixFileMode(main, Owner);
        File.SetUnixFileMode(backup, Closed);
        game.Restart();
        game.LogIn();
        Expect(
            game,
            faults,
            "backup not readable, at login",
            ["备份存档文件读不了", $"读不了的文件：{Backup}", $"进度已从 {Main} 读入"],
            "权限"
        );
        if (SaveWriter.Coins(game.Player).Amount != money)
            faults.Add($"backup not readable: the account logged in with {SaveWriter.Coins(game.Player).Amount} coins");
        return 1;
    }

    /// <summary>Runs <see cref="Permissions"/> in a process of a user without privileges, the machine's "nobody".</summary>
    /// <returns>1 when it ran, 0 when no such process could be started.</returns>
    static int AsTester(List<string> faults)
    {
        var self = ThisProgram.With(["saves", TesterOption]);
        var start = new ProcessStartInfo(
            "setpriv",
            ["--reuid=nobody", "--regid=nogroup", "--clear-groups", "--", self.FileName, .. self.ArgumentList]
        )
        {
            RedirectStandardOutput = true,
        };
        start.Environment["HOME"] = Path.GetTempPath();
        start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        try
        {
            using var tester = Process.Start(start)!;
            var lines = tester.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            tester.WaitForExit();
            faults.AddRange(lines.Where(line => line.StartsWith("error: ")).Select(line => line["error: ".Length..]));
            if (lines.LastOrDefault() is { } last && last.StartsWith(FitLine))
                return 1;
            faults.Add(
                $"the part run as another user ended without its figure: {string.Join(" / ", lines.TakeLast(3))}"
            );
            return 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.WriteLine("The missing permissions were not tried: setpriv is not on this machine.");
            return 0;
        }
    }

    /// <summary>
    /// Finds the box that says the first of <paramref name="said"/>, answering any other notice of the files that comes
    /// first, and holds it to the rest: the box must say them all and advise none but <paramref name="remedy"/>.
    /// </summary>
    static void Expect(HeadlessGame game, List<string> faults, string moment, string[] said, string remedy)
    {
        for (var other = 0; other < 4 && !game.Shows(said[0]) && TroubleNotices.IsShowing; other++)
        {
            game.RunSeconds(0.5f);
            game.Tap("确定");
        }
        faults.AddRange(
            said.Where(words => !game.Shows(words)).Select(words => $"{moment}: the box does not say “{words}”")
        );
        faults.AddRange(
            Remedies
                .Where(other => other != remedy && !remedy.Contains(other) && game.Shows(other))
                .Select(other => $"{moment}: the box advises “{other}”, which does not mend this")
        );
        if (faults.Count > 0 && faults[^1].StartsWith(moment))
            Console.WriteLine($"{moment}, the window shows:\n{string.Join("\n---\n", game.Texts.TakeLast(4))}");
    }
}
