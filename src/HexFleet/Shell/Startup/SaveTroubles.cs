using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Saves;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Startup;

/// <summary>
/// Tells the player in the window what the save files' log says: that a save could not be written, that an account's
/// save cannot be read just now, that a damaged one was set aside. With a save unwritten, quitting asks first.
/// </summary>
public static class SaveTroubles
{
    /// <summary>
    /// Tells the first of a run of failed saves; the next saves try again without a word, while the port and the sea
    /// map show that the save is still unwritten. A save folder made anew by the settings gets the last save back.
    /// </summary>
    public static void Watch(MyGameSaveD saves)
    {
        saves.WriteFailed += trouble =>
        {
            // Quitting asks a question of its own, which says the same.
            if (!App.HasQuit && !IsAsking)
                TellUnwritten(trouble);
        };
        Storage.FolderRemade += saves.WriteAgainWhereGone;
    }

    /// <summary>Tells again why the last save could not be written, for the player who asks while it stays unwritten.</summary>
    public static void TellUnwritten()
    {
        if (MyGameSaveD.Instance.WriteTrouble is { } trouble && !TroubleNotices.IsShowing)
            TellUnwritten(trouble);
    }

    static void TellUnwritten(SaveTrouble trouble) =>
        TellFailedWrite(trouble.IsHeldByAnotherCopy, SaveWords.InPlay(trouble));

    /// <summary>
    /// Tells of a write into the save folder that failed: in the second copy's box where another copy holds the folder,
    /// for nothing played here can be kept, else in the failure's own words.
    /// </summary>
    internal static void TellFailedWrite(bool isHeldByAnotherCopy, string words)
    {
        if (isHeldByAnotherCopy)
            SecondCopy.TellInPlay();
        else
            TroubleNotices.Tell(words);
    }

    /// <summary>
    /// What closing the window does: saves when the account is at rest, or tries again what the last save could not, and
    /// writes the settings that a change could not. Where the save fails, the window stays open and asks whether to try
    /// again or quit without saving. Where another copy holds the save folder, the box that says so closes the window:
    /// closing it again once it is up quits.
    /// </summary>
    /// <remarks>
    /// A fault of the game's own while it saves is asked about as a failed write is: the window never closes unasked
    /// on progress that no file holds.
    /// </remarks>
    public static void SaveOnClosing(Func<bool> isAtRest)
    {
        var saves = MyGameSaveD.Instance;
        bool wasTold = SecondCopy.IsTelling;
        // Asked again while the question is up: the player tried again, and it failed again if it asks once more.
        tries.Value = IsAsking ? tries.Value + 1 : 0;
        SaveTrouble? trouble;
        try
        {
            // Their trouble was told as it came; they are not worth a question, and a try again from it writes them too.
            Prefs.RetryUnwritten();
            if (isAtRest())
                saves.SaveAllData();
            else
                saves.RetryUnwritten();
            trouble = saves.WriteTrouble;
        }
        catch (Exception failure)
        {
            LogUtils.Error("退出时存档出错:::{0}", failure);
            trouble = SaveTrouble.OfMaking(saves.GetPath());
        }
        if (trouble is null || (trouble.IsHeldByAnotherCopy && wasTold))
            return;
        App.StayOpen();
        if (trouble.IsHeldByAnotherCopy)
        {
            SecondCopy.TellInPlay();
            return;
        }
        GuiManager.Instance.Close<TroubleBox>();
        QuitBox.Ask(
            SaveWords.OnQuitting(trouble, tries.Value),
            tryAgain: App.Close,
            quit: App.Quit,
            isKept: trouble.KeptIn is not null
        );
    }

    /// <summary>How many times in a row trying again from the quit question has failed.</summary>
    static readonly RunLocal<int> tries = new(() => 0);

    /// <summary>
    /// Refuses to log in while the account's save exists but cannot be read, so that no new account takes its place.
    /// It reads the files again first, so that a mended one logs in at once.
    /// </summary>
    public static bool RefusesLogin(string account)
    {
        if (MyGameSaveD.Instance.ReadAgainIfUnreadable(account) is not { } trouble)
            return false;
        MessageBoxSure.ShowMsg(SaveWords.Refused(trouble));
        return true;
    }

    /// <summary>Tells the player who logged in from his main file that its backup could not be read.</summary>
    /// <param name="trouble">Why the backup could not be read, as start-up found it.</param>
    public static void TellOfUnreadBackup(string account, SaveTrouble? trouble)
    {
        if (trouble is null)
            return;
        var saves = MyGameSaveD.Instance;
        var isRewritten = saves.WriteTrouble?.Unwritten.Contains(trouble.File) != true;
        TroubleNotices.Tell(SaveWords.BackupUnread(trouble, saves.FilesOf(account).First(), isRewritten));
    }

    /// <summary>
    /// Tells the player who logs in to an account with a save that its files take no save just now, before he plays what
    /// he would lose: what is not kept, and what to do. The save stays marked unwritten, and quitting asks, as after a
    /// failed save.
    /// </summary>
    public static void TellIfUnwritable(string account)
    {
        if (MyGameSaveD.Instance.WriteAgainAsTheyAre(account) is { } trouble)
            TellFailedWrite(trouble.IsHeldByAnotherCopy, SaveWords.AtLogin(trouble));
    }

    /// <summary>
    /// Tells the player whose save holds ships, fittings or stacks that the game's files do not know, damaged or of
    /// another version: they are missing from play, which he would otherwise find only in a battle, and are kept. In the
    /// same box, what of the save play reads as another value than the file's, and what the save keeps.
    /// </summary>
    /// <remarks>
    /// How the save was read, where it was not plainly from a whole file, leads the same box: each is a thing the player
    /// hears of once, at login, in one place.
    /// </remarks>
    public static void TellOfUnread(Player player)
    {
        var saves = MyGameSaveD.Instance;
        if (SaveWords.OfRead(saves.ReportOf(player), saves.GetPath()) is { } told)
            TroubleNotices.Tell(told);
    }

    /// <summary>Says where the damaged files of an account that had to begin afresh were kept.</summary>
    public static void TellOfDamagedFiles(string account)
    {
        var saves = MyGameSaveD.Instance;
        if (saves.SetAsideFor(account) is not [_, ..] shelves)
            return;
        TroubleNotices.Tell(SaveWords.BegunAfresh(saves.GetPath(), shelves));
    }

    /// <summary>
    /// Tells the player who has just founded an account that one with a save differs from its name in case alone: he may
    /// well have meant that one, which a new name does not open, and would take the new account's empty port for his
    /// progress lost.
    /// </summary>
    public static void TellOfNamesake(string account)
    {
        if (
            MyGameSaveD.Instance.mySaveGameInfoList.Find(record =>
                record.AcountName != account
                && string.Equals(record.AcountName, account, StringComparison.OrdinalIgnoreCase)
            ) is
            { } namesake
        )
            TroubleNotices.Tell(SaveWords.Namesake(account, namesake.AcountName));
    }

    static bool IsAsking => GuiManager.Instance.IsOpen<QuitBox>();
}
