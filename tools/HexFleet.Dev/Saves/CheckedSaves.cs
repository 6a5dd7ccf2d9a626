using System.Reflection;
using System.Text.Json.Nodes;
using HexFleet.Data.Json;
using HexFleet.Game.Account;
using HexFleet.Game.Saves;
using HexFleet.Game.Saves.Records;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Settings;

namespace HexFleet.Dev;

/// <summary>
/// Tries the save files' checks as a tester who wants to break them: flips single bits of a main file, leaves an older
/// main beside a newer backup, edits a value of each kind into every field of every record, and keys of a newer build
/// into every record. No flip may give a changed account unannounced, none may lose it; the newer twin must be read;
/// every wrong value must keep the account and be told; and every unknown key must be written back.
/// </summary>
sealed class CheckedSaves(int seed)
{
    const int Coins = 4343;
    const string NewerKey = "aNewerBuildKey";
    const string NewerValue = """{"kept":[1,2]}""";

    static string Account => HeadlessGame.DefaultAccount;

    static string Key => BuildSettings.Current.SaveKey;

    /// <param name="flips">How many single-bit flips of the main file to try, spread over it; 0 tries every bit.</param>
    public Outcome Run(int flips)
    {
        using var game = new HeadlessGame(seed);
        game.LogIn();
        SaveWriter.Coins(game.Player).Amount = Coins;
        game.Player.combatFlags.Add(new CombatFlag { Chapter = 1, Flags = [3] });
        MyGameSaveD.Instance.SaveAllData();
        var (silent, lost, tried) = Flips(game, flips);
        var newer = NewerTwinRead(game);
        var (kinds, kindsFailed) = EveryKindKept(game);
        var unknown = UnknownKeysKept(game);
        Console.WriteLine($"flips_tried={tried} kinds_tried={kinds}");
        return new(
            $"flips_silent={silent} flips_lost={lost} newer_twin_read={Yes(newer)} every_kind_kept={Yes(kindsFailed == 0)} unknown_keys_kept={Yes(unknown)}",
            silent + lost + kindsFailed == 0 && newer && unknown
        );
    }

    static string Yes(bool done) => done ? "yes" : "no";

    static string Main => MyGameSaveD.Instance.FilesOf(Account).First();

    static string Backup => MyGameSaveD.Instance.FilesOf(Account).Last();

    static string Json(string file) => DesUtil.DesDecrypt(File.ReadAllText(file), Key);

    static void WriteBoth(string json)
    {
        foreach (var file in MyGameSaveD.Instance.FilesOf(Account))
            File.WriteAllText(file, DesUtil.DesEncrypt(json, Key));
    }

    /// <summary>
    /// Each flip is read as start-up reads: the account must be the one saved, to the byte, or the login must have
    /// something to tell. The files are put back after each.
    /// </summary>
    (int Silent, int Lost, int Tried) Flips(HeadlessGame game, int count)
    {
        var main = File.ReadAllBytes(Main);
        var backup = File.ReadAllBytes(Backup);
        var saved = Json(Main);
        var bits = main.Length * 8;
        var random = new Random(seed);
        // Spread over the whole file: one flip in each stretch of it, anywhere in the stretch.
        IEnumerable<long> chosen =
            count <= 0 || count >= bits
                ? Enumerable.Range(0, bits).Select(bit => (long)bit)
                : Enumerable.Range(0, count).Select(i => (long)i * bits / count + random.NextInt64(bits / count));
        var (silent, lost, tried) = (0, 0, 0);
        foreach (var bit in chosen)
        {
            var flipped = (byte[])main.Clone();
            flipped[bit / 8] ^= (byte)(1 << (int)(bit % 8));
            File.WriteAllBytes(Main, flipped);
            File.WriteAllBytes(Backup, backup);
            MyGameSaveD.Instance.Init();
            tried++;
            var record = MyGameSaveD.Instance.GetMySaveCharacter(Account);
            if (record is null)
            {
                lost++;
                Console.WriteLine($"error: flipping byte {bit / 8} bit {bit % 8} of the main file lost the account");
            }
            else if (JsonUtils.ToJson(record) != saved && MyGameSaveD.Instance.ReportFor(Account)?.HasNews != true)
            {
                silent++;
                Console.WriteLine(
                    $"error: flipping byte {bit / 8} bit {bit % 8} of the main file changed the account unannounced"
                );
            }
        }
        File.WriteAllBytes(Main, main);
        File.WriteAllBytes(Backup, backup);
        game.Errors.Clear();
        return (silent, lost, tried);
    }

    /// <summary>A save that wrote only the backup, beside a main file of the save before: the backup's progress is read, and told.</summary>
    static bool NewerTwinRead(HeadlessGame game)
    {
        game.Restart();
        game.LogIn();
        game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 30);
        var older = File.ReadAllBytes(Main);
        SaveWriter.Coins(game.Player).Amount = Coins + 1;
        MyGameSaveD.Instance.SaveAllData();
        var (main, backup) = (File.ReadAllBytes(Main), File.ReadAllBytes(Backup));
        File.WriteAllBytes(Main, older);
        game.Restart();
        game.LogIn();
        var isRead = SaveWriter.Coins(game.Player).Amount == Coins + 1 && game.Shows("上次存档只写好了");
        if (!isRead)
            Console.WriteLine("error: the newer of two whole files was not read, or not told");
        File.WriteAllBytes(Main, main);
        File.WriteAllBytes(Backup, backup);
        game.Errors.Clear();
        return isRead;
    }

    /// <summary>The records of a save, each as one JSON object of it, by the record's kind.</summary>
    static IEnumerable<(Type Kind, string Path, JsonObject Record)> Records(JsonObject root)
    {
        var ship = root["myRolesInfo"]![0]!.AsObject();
        var fitting = ship["myEquipInfoSaves"]![0]!.AsObject();
        yield return (typeof(MySavePlayer), "", root);
        yield return (typeof(MySaveCharacter), "myRolesInfo[0].", ship);
        yield return (typeof(MySaveEquipInfo), "myRolesInfo[0].myEquipInfoSaves[0].", fitting);
        yield return (typeof(MySavePropertyData), "myItemInfo[0].", root["myItemInfo"]![0]!.AsObject());
        yield return (
            typeof(MySavePropHandler),
            "myRolesInfo[0].mySavePropHandler.",
            ship["mySavePropHandler"]!.AsObject()
        );
        yield return (typeof(MySaveCombatFlag), "myCombatFlagsInfo[0].", root["myCombatFlagsInfo"]![0]!.AsObject());
    }

    /// <summary>The values that a field of this type cannot hold, as JSON, and the place of the fix each gives.</summary>
    public static IEnumerable<(string Json, string Suffix)> WrongKinds(Type type)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            foreach (var whole in new[] { "null", "7", "\"abc\"", "{\"a\":1100}" })
                yield return (whole, "");
            var element = type.GenericTypeArguments[0];
            string[] elements =
                element.IsPrimitive || element.IsEnum ? ["\"abc\"", "null", "{}"] : ["7", "null", "\"abc\""];
            if (element == typeof(int) || element == typeof(long))
                elements = [.. elements, "true", "1e40"];
            foreach (var wrong in elements)
                yield return ($"[{wrong}]", "[0]");
            yield break;
        }
        string[] kinds =
            type == typeof(string) ? ["null", "true", "[]", "{}"]
            : type == typeof(bool) ? ["null", "\"abc\"", "[]", "{}"]
            : type.IsEnum ? ["null", "\"abc\"", "99", "[]", "{}"]
            : type.IsPrimitive ? ["null", "\"abc\"", "\"NaN\"", "true", "1.5", "[]", "{}"]
            : ["7", "\"abc\"", "[]"];
        foreach (var kind in kinds)
            yield return (kind, "");
    }

    /// <summary>
    /// Every wrong kind of value in every field of every record: start-up must keep the account, read the field as its
    /// default or the element as its default or left out, note it at its place, and have it to tell. The account's
    /// name alone is left, as a file that does not name its account is no save of it.
    /// </summary>
    static (int Tried, int Failed) EveryKindKept(HeadlessGame game)
    {
        var saved = Json(Main);
        var (tried, failed) = (0, 0);
        var fresh = new Dictionary<Type, object>();
        foreach (var (kind, path, _) in Records(JsonNode.Parse(saved)!.AsObject()))
        {
            foreach (var field in kind.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.Name == nameof(MySavePlayer.AcountName) && kind == typeof(MySavePlayer))
                    continue;
                foreach (var (wrong, suffix) in WrongKinds(field.FieldType))
                {
                    var root = JsonNode.Parse(saved)!.AsObject();
                    var record = Records(root).First(entry => entry.Kind == kind).Record;
                    if (!record.ContainsKey(field.Name))
                        continue;
                    record[field.Name] = JsonNode.Parse(wrong);
                    WriteBoth(root.ToJsonString());
                    MyGameSaveD.Instance.Init();
                    tried++;
                    var place = path + field.Name + suffix;
                    var report = MyGameSaveD.Instance.ReportFor(Account);
                    var told = report?.Fixes.Any(fix => fix.Field == place) == true && report.HasNews;
                    if (MyGameSaveD.Instance.GetMySaveCharacter(Account) is null || !told)
                    {
                        failed++;
                        Console.WriteLine($"error: {wrong} for {place} was not kept and told");
                    }
                }
            }
        }
        WriteBoth(saved);
        MyGameSaveD.Instance.Init();
        // One of them through a login, to the save after it: the files as found are kept.
        var root2 = JsonNode.Parse(saved)!.AsObject();
        root2["myRouteTimeValues"] = JsonNode.Parse("[\"abc\"]");
        root2["myRolesInfo"]![0]!["MyAiType"] = 99;
        WriteBoth(root2.ToJsonString());
        game.Restart();
        game.LogIn();
        game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 30);
        MyGameSaveD.Instance.SaveAllData();
        var folder = MyGameSaveD.Instance.GetPath();
        if (
            game.Player.AcountName != Account
            || SaveWriter.Coins(game.Player).Amount != Coins + 1
            || !game.Shows("myRouteTimeValues")
            || Directory.GetFiles(folder, "as-found-*").Length != 2
        )
        {
            failed++;
            Console.WriteLine(
                "error: values of the wrong kind did not log in as the account, told, with its files kept as found"
            );
        }
        foreach (var file in Directory.GetFiles(folder, "as-found-*"))
            File.Delete(file);
        game.Errors.Clear();
        return (tried, failed);
    }

    /// <summary>A newer build's key in every record, through a login, play and a save: each is written back where it was.</summary>
    static bool UnknownKeysKept(HeadlessGame game)
    {
        var root = JsonNode.Parse(Json(Main))!.AsObject();
        var records = Records(root).ToList();
        foreach (var (_, _, record) in records)
            record[NewerKey] = JsonNode.Parse(NewerValue);
        WriteBoth(root.ToJsonString());
        game.Restart();
        game.LogIn();
        game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 30);
        game.RunSeconds(1);
        if (!game.Shows("没有通过校验"))
            Console.WriteLine("error: a save edited by hand was not told at login");
        game.Taps("确定", "舰队", "返回");
        var written = JsonNode.Parse(Json(Main))!.AsObject();
        List<string> lost =
        [
            .. Records(written)
                .Where(entry => entry.Record[NewerKey]?.ToJsonString() != JsonNode.Parse(NewerValue)!.ToJsonString())
                .Select(entry => entry.Kind.Name),
        ];
        foreach (var kind in lost)
            Console.WriteLine($"error: the newer build's key in a {kind} was not written back");
        foreach (var file in Directory.GetFiles(MyGameSaveD.Instance.GetPath(), "as-found-*"))
            File.Delete(file);
        game.Errors.Clear();
        return lost.Count == 0;
    }
}
