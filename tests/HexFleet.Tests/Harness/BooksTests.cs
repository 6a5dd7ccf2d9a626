/*
 * Drives a headless game while a Books compares the account's ships and goods from one check to
 * the next. Each Check gets a label and a set of screen names, and a gain those screens do not
 * explain ends up in Faults. LoggedIn comes first to start the comparison; after a game restart,
 * Restarted, a new log-in and LoggedIn follow in that order, and the last judges what came back.
 */
namespace HexFleet.Tests;

/// <summary>The monkey's books must see a ship or a good that comes from nowhere, and a restart that loses a save.</summary>
public sealed class BooksTests
{
    static readonly HashSet<string> InPort = [nameof(MainGui)];

    [Fact]
    public void A_ship_or_goods_that_no_screen_gives_are_caught_and_a_purchase_at_the_table_price_is_not()
    {
        using var game = TestGame.InPort();
        var books = new Books();
        books.LoggedIn("a log-in");

        game.Player.myBackupRoles.Add(game.Player.CreateRole(301, 1));
        books.Check("a made ship", InPort);
        game.Player.myItemList.First(stack => stack.ClassId == Const.IRON_CLASS_ID).Amount += 5;
        books.Check("made steel", InPort);
        game.Player.myItemList.First(stack => stack.ClassId == Const.MONEY_CLASS_ID).Amount += 1_000_000;
        // The shop does not explain a gain of money, so this is the third fault. The check also
        // takes the million into the books, so the next one weighs the purchase alone.
        books.Check("money to buy with", new HashSet<string> { nameof(MyShopRole) });
        game.Player.BuyRole(game.Player.GetCanBuyRoleList().First());
        books.Check("a purchase", new HashSet<string> { nameof(MyShopRole) });

        Assert.Equal(3, books.Faults.Count);
        Assert.Contains("ships came (301", books.Faults[0]);
        Assert.Contains($"{Const.IRON_CLASS_ID} +5 came from nowhere", books.Faults[1]);
        Assert.Contains("money to buy with", books.Faults[2]);
    }

    [Fact]
    public void A_restart_that_brings_back_less_than_the_last_save_is_caught()
    {
        using var game = TestGame.InPort();
        var books = new Books();
        books.LoggedIn("a log-in");
        game.Player.myItemList.First(stack => stack.ClassId == Const.MONEY_CLASS_ID).Amount += 7;
        MyGameSaveD.Instance.SaveAllData();
        books.Check("a save", new HashSet<string> { nameof(MyAchieve) });
        // These seven come after the save, so the restart drops them, and that loss must not count
        // as a fault.
        game.Player.myItemList.First(stack => stack.ClassId == Const.MONEY_CLASS_ID).Amount += 7;

        game.Restart();
        books.Restarted();
        game.LogIn();
        books.LoggedIn("a kill");
        Assert.Empty(books.Faults);

        // With the save deleted and its backup emptied, the log-in cannot bring back what was
        // saved.
        File.Delete(Directory.GetFiles(game.Host.WritablePath, "mySaveData*").Single());
        File.WriteAllText(Directory.GetFiles(game.Host.WritablePath, "mySaveBackData*").Single(), "");
        game.Restart();
        books.Restarted();
        game.LogIn();
        books.LoggedIn("a lost save");
        game.TakeErrors();

        Assert.Contains("after a lost save", Assert.Single(books.Faults));
    }
}
