using HexFleet.Game.Saves;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Startup;

namespace HexFleet.Dev;

/// <summary>
/// Starts the game while another program holds the account's files locked, so that they are whole but cannot be read.
/// Logging in must refuse in the window, and leave every file as it was; once the lock is gone it must log in whole.
/// </summary>
static class UnreadableSaves
{
    const int Coins = 4343;

    public static Outcome Run(int seed)
    {
        using var game = new HeadlessGame(seed);
        game.LogIn();
        SaveWriter.Coins(game.Player).Amount = Coins;
        MyGameSaveD.Instance.SaveAllData();
        var folder = game.Host.WritablePath;
        var files = Directory.GetFiles(folder, "mySave*");
        var before = Snapshot(folder);
        List<string> faults = [];

        List<FileStream> locks =
        [
            .. files.Select(file => new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None)),
        ];
        try
        {
            game.Restart();
            game.LogIn();
            if (!game.Shows("读不了这个账号的存档") || !game.Shows(MyGameSaveD.Instance.GetPath()))
                faults.Add("logging in did not refuse in the window");
            if (Scenes.Current != SceneService.LoginScene)
                faults.Add("logging in went on");
            game.Tap("确定");
        }
        finally
        {
            locks.ForEach(held => held.Dispose());
        }
        var after = Snapshot(folder);
        if (
            !before.Keys.Order().SequenceEqual(after.Keys.Order())
            || before.Any(file => !after[file.Key].SequenceEqual(file.Value))
        )
            faults.Add("the files changed while they could not be read");

        game.Tap("进入游戏");
        game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 30);
        if (SaveWriter.Coins(game.Player).Amount != Coins)
            faults.Add($"once readable the account came back with {SaveWriter.Coins(game.Player).Amount} coins");
        faults.ForEach(fault => Console.WriteLine($"error: with its files locked, {fault}"));
        return new($"unreadable_kept={(faults.Count == 0 ? "yes" : "no")}", faults.Count == 0);
    }

    /// <summary>Every file but the log, which the game writes as it goes.</summary>
    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory
            .GetFiles(folder)
            .Where(file => !file.EndsWith(".log", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
}
