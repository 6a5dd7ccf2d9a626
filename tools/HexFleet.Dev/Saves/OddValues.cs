using System.Text.RegularExpressions;
using HexFleet.Authoring;
using HexFleet.Game.Saves;
using HexFleet.Harness;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Settings;

namespace HexFleet.Dev;

/// <summary>
/// Edits into an account's two files what no play writes: a value past its field's range and a value of the wrong
/// kind, and a chapter that the tables lack. Logging in must keep the account and tell each, play must go on where the
/// player may sail, and the next save must write the rest, and the chapter with its progress, as they were.
/// </summary>
static class OddValues
{
    const int Hp = 3;
    const int Coins = 4545;
    const string Played = "1-2";

    public static Outcome Run(int seed)
    {
        List<string> faults = [];
        var badValueKept = BadValueKept(seed, faults);
        var chapterKept = UnknownChapterKept(seed, faults);
        foreach (var fault in faults)
            Console.WriteLine("error: " + fault);
        return new(
            $"bad_value_kept={Yes(badValueKept)} unknown_chapter_kept={Yes(chapterKept)}",
            badValueKept && chapterKept
        );
    }

    static string Yes(bool done) => done ? "yes" : "no";

    static bool BadValueKept(int seed, List<string> faults)
    {
        using var game = new HeadlessGame(seed);
        game.LogIn();
        game.Player.myRoles[0].Hp = Hp;
        SaveWriter.Coins(game.Player).Amount = Coins;
        // Once in and out, as a player who comes back the next day: a new account's first login sets its daily counts.
        MyGameSaveD.Instance.SaveAllData();
        game.Restart();
        game.LogIn();
        MyGameSaveD.Instance.SaveAllData();
        var json = Json(game);
        var ships = game.Player.GetAllRoles().Count;
        WriteBoth(game, Edit(Edit(json, "MyHp", Hp, "\"abc\""), "Amount", Coins, "3000000000"));

        game.Restart();
        game.LogIn();
        var before = faults.Count;
        if (game.Player.GetAllRoles().Count != ships || SaveWriter.Coins(game.Player).Amount != int.MaxValue)
            faults.Add("an account with a value that does not fit did not load as it was");
        if (
            !game.Shows("主力舰队第 1 艘的耐久（myRolesInfo[0].MyHp）：\"abc\"")
            || !game.Shows("3000000000 超出了范围，按 2147483647 算")
        )
            faults.Add("the login did not tell the values that do not fit");
        game.Errors.RemoveAll(error => error.Contains("The save file"));
        MyGameSaveD.Instance.SaveAllData();
        var expected = Unsealed(Edit(Edit(json, "MyHp", Hp, 0), "Amount", Coins, int.MaxValue));
        if (Unsealed(Json(game)) is var written && !written.SequenceEqual(expected))
        {
            var at = expected.Zip(written).TakeWhile(pair => pair.First == pair.Second).Count();
            faults.Add(
                $"the next save did not write the rest of the account as it was, from line {at + 1}: {written.ElementAtOrDefault(at)?.Trim()}"
            );
        }
        return faults.Count == before && game.Errors.Count == 0;
    }

    static bool UnknownChapterKept(int seed, List<string> faults)
    {
        using var game = new HeadlessGame(seed);
        var admiral = new Admiral(game);
        admiral.PlayUntil("1-1");
        MyGameSaveD.Instance.SaveAllData();
        var won = game.Player.completedEvents.ToList();
        if (game.Player.MainChapter != 1)
            throw new InvalidOperationException($"1-1 won, the fleets are in {ChapterItemInfo.Current}.");
        WriteBoth(game, Edit(Json(game), "SubChapter", game.Player.SubChapter, 9));

        game.Restart();
        game.LogIn();
        var before = faults.Count;
        if (!game.Shows($"当前海域 1 - 9 游戏里没有，\n显示为 {Played.Replace("-", " - ")}"))
            faults.Add("the login did not tell the chapter that the tables lack");
        try
        {
            game.Tap("确定");
            game.Taps("出击", "战役");
            game.TapCard<ChapterItemInfo, ChapterItem>(ChapterItemInfo.Current);
            if (game.Gui.IsOpen<MessageBox>())
                faults.Add("entering the chapter played asked to begin it afresh");
            else
                admiral.WinFirstEvent(Sea.Named(Played));
        }
        catch (InvalidOperationException failure)
        {
            faults.Add($"there was no playing on in {ChapterItemInfo.Current}: {failure.Message}");
        }
        MyGameSaveD.Instance.SaveAllData();
        game.Restart();
        game.LogIn();
        var saved = MyGameSaveD.Instance.GetMySaveCharacter(HeadlessGame.DefaultAccount)!;
        if ((saved.MainChapter, saved.SubChapter) != (1, 9))
            faults.Add($"the save played over 1-9 with {saved.MainChapter}-{saved.SubChapter}");
        if (won.Except(saved.completedEvents).Any() || saved.completedEvents.Count <= won.Count)
            faults.Add("the save lost completed events, or kept none of those played since");
        return faults.Count == before && game.Errors.Count == 0;
    }

    static string Json(HeadlessGame game) =>
        DesUtil.DesDecrypt(
            File.ReadAllText(MyGameSaveD.Instance.FilesOf(HeadlessGame.DefaultAccount).First()),
            BuildSettings.Current.SaveKey
        );

    /// <summary>A save's lines but the number and the check that each save gives it anew.</summary>
    static string[] Unsealed(string json) =>
        [.. json.Split('\n').Where(line => !line.Contains("\"MySaveSerial\"") && !line.Contains("\"MySaveCheck\""))];

    /// <summary>Writes a save's text into both files, enciphered as the game writes it.</summary>
    static void WriteBoth(HeadlessGame game, string json)
    {
        foreach (var file in MyGameSaveD.Instance.FilesOf(HeadlessGame.DefaultAccount))
            File.WriteAllText(file, DesUtil.DesEncrypt(json, BuildSettings.Current.SaveKey));
    }

    /// <summary>Puts a value in place of the one value of a key that the text holds once.</summary>
    static string Edit(string json, string key, object from, object to)
    {
        var found = new Regex($"\"{key}\": {Regex.Escape($"{from}")}(?![\\d.])");
        if (found.Count(json) != 1)
            throw new InvalidOperationException($"The save does not hold {key} {from} once.");
        return found.Replace(json, $"\"{key}\": {to}");
    }
}
