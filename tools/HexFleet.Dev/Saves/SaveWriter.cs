using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Harness;

namespace HexFleet.Dev;

/// <summary>
/// The game, in a process of its own, saving one new state after another until it is killed. Each state is the account
/// with one more coin, and each is announced once its save has returned.
/// </summary>
static class SaveWriter
{
    public const string FolderLine = "folder ";
    public const string SavedLine = "saved ";

    /// <param name="from">The save folder to start from; an empty one gives a new account.</param>
    public static void Run(string from)
    {
        var game = new HeadlessGame();
        if (Directory.EnumerateFiles(from).Any())
            game.ImportAccount(from);
        else
            game.LogIn();
        Console.WriteLine(FolderLine + game.Host.WritablePath);
        var money = Coins(game.Player);
        while (true)
        {
            money.Amount++;
            MyGameSaveD.Instance.SaveAllData();
            Console.WriteLine(SavedLine + money.Amount);
        }
    }

    public static PropertyEntity Coins(Player player) =>
        player.myItemList.Find(stack => stack.ClassId == Const.MONEY_CLASS_ID)
        ?? throw new InvalidOperationException("The account has no money stack.");
}
