/*
 * Drives the save store end to end: a test plays an account, saves it, restarts, logs in again and
 * compares what came back, what the files hold and what was logged. An account has a main file and
 * a backup twin with the same text, and the tests damage, swap, age or remove either one. Files
 * may also be written by hand, enciphered or as plain JSON, since the store reads both. Restart
 * has to follow a change to files or tables, because play goes on from what was read at start-up.
 * Records fetched without a login show what the file holds; Player shows what play makes of it.
 */
using System.Text;
using HexFleet.Data.Binary;
using HexFleet.Data.Json;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Effects;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Settings;
using HexFleet.Units.Rules;

namespace HexFleet.Tests;

public sealed class SaveTests : SmallWorld
{
    /// <summary>
    /// Looked up at each use instead of being held in a field, so the tests go on with whichever
    /// instance stands after a Restart.
    /// </summary>
    static MyGameSaveD Store => MyGameSaveD.Instance;

    /// <summary>
    /// The folder and the name are joined by plain concatenation, so GetPath has to end in a
    /// separator. The suffix ann is the account that LogIn plays when it is given no name.
    /// </summary>
    static string MainFile => Store.GetPath() + "mySaveDataann";

    static string BackupFile => Store.GetPath() + "mySaveBackDataann";

    /// <summary>
    /// The account is moved off its starting state in many places before the save, with one slot
    /// filled and another emptied. The ship's name holds curly quotes, a {0}, a straight quote and
    /// a backslash, which would come back changed if the text were formatted or written without
    /// escaping.
    /// </summary>
    [Fact]
    public void An_account_comes_back_as_it_was_left()
    {
        LogIn();
        Player.DoEquip(Flagship, InBag(Armour), ArmourSlot);
        Player.UnEquip(Flagship, GunSlot);
        (Flagship.Name, Flagship.Level, Flagship.Exp, Flagship.Hp) = ("“海{0}\"燕\\", 3, 17, 120);
        (Flagship.RemainderAmmo, Flagship.AiType, Flagship.SkillsDic[8]) = (9, AiStrategyType.Timid, 2);
        Player.RoleRoute(2, Player.myBackupRoles[0]);
        Player.AddRouteTime(2, Clock.Now.Ticks);
        Player.BuyRole(Destroyer);
        Player.AddCombatFlag(1, 77);
        Player.AddCompletedEvent(1101);
        Player.addCompletedGuide(2);
        Player.addCompletedAchievement(1);
        Player.addCompletedAchievementBonus(1);
        Player.RefreshDailyLimits(Clock.Now);
        // Comes after the calls above because it overwrites the int fields that they may have set,
        // and before the description is taken so that the numbers are part of it.
        NumberEveryField(Player);
        var before = Describe(Player);

        SaveAndComeBack();

        Assert.Equal(before, Describe(Player));
        // The load builds the ships anew, and the descriptions do not compare their owner, so a
        // ship left pointing at another player would only show here.
        Assert.All(Player.GetAllRoles(), ship => Assert.Same(Player, ship.myPlayer));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_save_written_in_battle_resumes_in_port_with_each_ship_in_a_fleet_it_may_join()
    {
        LogIn().MyRoomType = RoomType.Ectype;
        Player.RoleActive(Player.myBackupRoles[0], RoleActiveType.Main);
        Player.myRoles.Add(Player.CreateRole(Destroyer));

        SaveAndComeBack();

        // The save was made in an Ectype room, yet play resumes in the chapter. The boat that was
        // asked into the main fleet is back in the reserve, while the destroyer may stay.
        Assert.Equal(RoomType.Chapter, Player.MyRoomType);
        Assert.Equal([Cruiser, Destroyer], Player.myRoles.Select(ship => ship.Id));
        Assert.Equal(Boat, Assert.Single(Player.myBackupRoles).Id);
    }

    [Fact]
    public void Both_files_hold_the_same_hexadecimal_text_under_the_key_of_the_settings()
    {
        // Written before the Restart, which is what brings the new key into force for the save
        // that follows.
        WriteData("settings.json", """{ "SaveKey": "12345678" }""");
        Restart();
        Store.SavePlayerData(LogIn());

        var bytes = File.ReadAllBytes(MainFile);
        Assert.Equal(bytes, File.ReadAllBytes(BackupFile));
        // GetString keeps the byte order mark, so the pattern can ask for it. A DES block has
        // eight bytes, which is why the digits come in groups of sixteen.
        Assert.Matches("^\uFEFF([0-9A-F]{16})+$", Encoding.UTF8.GetString(bytes));
        Assert.Contains("myRolesInfo", DesUtil.DesDecrypt(File.ReadAllText(MainFile), "12345678"));
        // A fixed pair of plain and enciphered text pins the cipher itself. A round trip would
        // still pass if both directions changed alike, but saves already on disk could then no
        // longer be read.
        Assert.Equal("69E68799A5A1090340E89CAFDF2834DF", DesUtil.DesEncrypt("六角舰队", "12345678"));
    }

    [Fact]
    public void Hostile_and_look_alike_names_each_keep_their_own_files_inside_the_folder()
    {
        // Some names climb out of the folder or hold characters that file systems refuse; others
        // could fall together. %41nn is the escaped spelling of Ann, Windows drops a dot or space
        // at the end, Ann and ann differ only in case, and the last two agree in their first 300
        // characters, so merely cutting them would give one file.
        string[] names =
        [
            "a/../../b",
            @"..\..\b",
            "/etc/x",
            "C:x",
            "nul\0",
            "<>|?*\"",
            "ann",
            "Ann",
            "%41nn",
            "ann.",
            "ann ",
            "É",
            "é",
            "提督",
            "🚢",
            "mySaveData",
            new('长', 64),
            new('长', 300),
            new string('长', 300) + "2",
        ];
        foreach (var (index, name) in names.Index())
        {
            // Numbers start at 1, so an account that was lost and created afresh, with an event id
            // of 0, cannot pass for one that was loaded.
            LogIn(name).MyEventId = index + 1;
            Store.SaveAllData();
        }

        Restart();

        Assert.Equal(Enumerable.Range(1, names.Length), names.Select(name => LogIn(name).MyEventId));
        Assert.Equal(names.Length, Store.mySaveBackGameInfoList.Count);
        // Upper case stands in for a file system that ignores case: the 19 names must still give
        // 38 different files, two for each account.
        var files = Directory
            .GetFiles(Store.GetPath(), "mySave*")
            .Select(file => Path.GetFileName(file).ToUpperInvariant());
        Assert.Equal(2 * names.Length, files.Distinct().Count());
        // No dot, space or separator may remain in a file name, whatever the account is called.
        Assert.All(files, file => Assert.Matches(@"^[\w%~-]+$", file));
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// The damage runs from an empty file through text that is no cipher to JSON that is cut short,
    /// holds the wrong kind in a list, or names no account. The backup is left whole each time, so
    /// 42 has to come from there.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0123456789ABCDEF")]
    [InlineData("not a save")]
    [InlineData("""{ "AcountName": "ann", "myRolesInfo": [""")]
    [InlineData("""{ "AcountName": "ann", "myRolesInfo": 7 }""")]
    [InlineData("""{ "AcountName": "ann", "myRolesInfo": [null] }""")]
    [InlineData("""{ "AcountName": "ann", "completedEvents": {} }""")]
    [InlineData("{}")]
    public void A_damaged_main_file_is_logged_replaced_by_the_backup_and_kept_aside(string damage)
    {
        LogIn().MyEventId = 42;
        Store.SaveAllData();
        File.WriteAllText(MainFile, damage);

        Restart();
        Assert.Equal(42, LogIn().MyEventId);
        SaveAndComeBack();

        // One error over two sessions: the save in between replaced the damaged file, so the
        // second start finds nothing more to report.
        Assert.Contains("mySaveDataann", Assert.Single(Host.Errors));
        Assert.Single(Store.mySaveGameInfoList);
        // The copy set aside holds the very text that was found, so whatever could still be
        // rescued from it is not lost.
        Assert.Equal([damage], FilesKeptAside());
    }

    /// <summary>A save file's JSON, deciphered.</summary>
    static string Plain(string file) => DesUtil.DesDecrypt(File.ReadAllText(file), BuildSettings.Current.SaveKey);

    /// <summary>
    /// Uses the key in force, so the store deciphers the text like one of its own and only the
    /// check inside the JSON can tell that it was changed.
    /// </summary>
    static void Encipher(string file, string json) =>
        File.WriteAllText(file, DesUtil.DesEncrypt(json, BuildSettings.Current.SaveKey));

    // Damage that still reads as an account, in the game's own cipher: one changed value, a file laid out anew. The
    // twin that passes its check is read, told as such, and the damaged file is set aside at the next save.
    [Theory]
    [InlineData("value")]
    [InlineData("layout")]
    [InlineData("check")]
    public void A_main_file_that_reads_but_fails_its_check_gives_way_to_its_twin_and_is_set_aside(string damage)
    {
        LogIn().MyEventId = 42;
        Store.SaveAllData();
        var json = Plain(MainFile);
        var damaged = damage switch
        {
            "value" => json.Replace("\"MyEventId\": 42", "\"MyEventId\": 43"),
            "layout" => System.Text.Json.Nodes.JsonNode.Parse(json)!.ToJsonString(),
            _ => json.Replace("\"MySaveCheck\": \"", "\"MySaveCheck\": \"0"),
        };
        // Replace returns the text unchanged when it finds nothing; without this line the test
        // could then pass with a file that was never damaged.
        Assert.NotEqual(json, damaged);
        Encipher(MainFile, damaged);

        Restart();
        Assert.Equal(42, LogIn().MyEventId);
        var report = Store.ReportFor("ann")!;
        // The report tells which twin was read and what its check said, apart from the list of the
        // files that failed.
        Assert.Equal(("mySaveBackDataann", SaveCheckOutcome.Verified), (report.ReadFrom, report.Check));
        Assert.Equal(["mySaveDataann"], report.Damaged);
        Assert.True(report.HasNews);
        SaveAndComeBack();

        Assert.Contains("mySaveDataann", Assert.Single(Host.Errors));
        // The file set aside still deciphers to the damaged text, so it was kept in its enciphered
        // form.
        Assert.Equal([damaged], Directory.GetFiles(Store.GetPath(), "damaged*").Select(Plain));
        Assert.Equal(SaveCheckOutcome.Verified, Store.ReportFor("ann")!.Check);
        // The save has written both files whole again, so the report of the next login has nothing
        // to tell.
        Assert.False(Store.ReportFor("ann")!.HasNews);
    }

    // Of two files that each pass their check, the one a later save wrote holds the progress, whichever it is.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_whole_files_the_newer_is_read_and_the_older_named(bool isMainOlder)
    {
        LogIn().MyEventId = 42;
        Store.SaveAllData();
        // Keeps the text of the first save and puts it back over one file after the second. Both
        // files then pass their checks, and only their order of saving can decide between 42 and
        // 43.
        var older = File.ReadAllText(isMainOlder ? MainFile : BackupFile);
        Player.MyEventId = 43;
        Store.SaveAllData();
        File.WriteAllText(isMainOlder ? MainFile : BackupFile, older);

        Restart();
        Assert.Equal(43, LogIn().MyEventId);
        var report = Store.ReportFor("ann")!;
        var (newer, olderName) = isMainOlder
            ? ("mySaveBackDataann", "mySaveDataann")
            : ("mySaveDataann", "mySaveBackDataann");
        Assert.Equal((newer, olderName), (report.ReadFrom, report.OlderTwin));
        // The next save writes both files, which ends the difference between them. An older twin
        // is named in the report but not logged as an error.
        Store.SaveAllData();
        Assert.Equal(File.ReadAllText(MainFile), File.ReadAllText(BackupFile));
        Assert.Empty(Host.Errors);
    }

    // A player who keeps his save elsewhere through a link: the save is written into the file it names, and the link
    // stays, also when the file was damaged and is set aside.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_main_file_that_is_a_link_is_written_through_and_stays_a_link(bool isDamaged)
    {
        // Creating a symbolic link on Windows takes a privilege that an ordinary test run may
        // lack.
        if (OperatingSystem.IsWindows())
            return;
        LogIn().MyEventId = 42;
        Store.SaveAllData();
        var elsewhere = Directory.CreateTempSubdirectory("hexfleet-elsewhere-").FullName;
        var target = Path.Combine(elsewhere, "kept");
        // Moves the real save out of the folder and leaves a link in its place, so the store meets
        // the link under the usual name.
        File.Move(MainFile, target);
        File.CreateSymbolicLink(MainFile, target);
        if (isDamaged)
            File.WriteAllText(target, "damaged");

        Restart();
        Assert.Equal(42, LogIn().MyEventId);
        Player.MyEventId = 44;
        SaveAndComeBack();

        Assert.Equal(44, Player.MyEventId);
        // Replacing the main file by renaming a draft over it would turn the link into an ordinary
        // file; the link must still name the same target.
        Assert.Equal(target, new FileInfo(MainFile).LinkTarget);
        Assert.Equal(SaveCheckOutcome.Verified, SaveCheck.Verify(Plain(target)));
        // Only the damaged text is set aside; a whole file behind a link is simply written over.
        Assert.Equal(isDamaged ? ["damaged"] : [], FilesKeptAside());
        Host.Errors.Clear();
        Directory.Delete(elsewhere, recursive: true);
    }

    // Values that no play gives, in files that fail their check: both files are kept as they were found before the
    // next save writes over them, and the one after writes over them without keeping them again.
    [Fact]
    public void Files_read_otherwise_than_they_were_written_are_kept_as_found_before_the_save_writes_over_them()
    {
        LogIn().MyEventId = 42;
        Store.SaveAllData();
        // The null does not fit the field, and the edit also breaks the check, which is left as it
        // was. Both files get the same text, so no whole twin is there to be read instead.
        var edited = Plain(MainFile).Replace("\"MyEventId\": 42", "\"MyEventId\": null");
        Encipher(MainFile, edited);
        Encipher(BackupFile, edited);

        Restart();
        // A number that cannot be read becomes 0, and the rest of the account still loads.
        Assert.Equal(0, LogIn().MyEventId);
        Assert.True(Store.ReportFor("ann")!.IsReadLeniently);
        Assert.Equal("MyEventId", Assert.Single(Store.ReportFor("ann")!.Fixes).Field);
        // The first save keeps both files as found before it writes; the second meets files of the
        // store's own writing and must not keep them again.
        Store.SaveAllData();
        Store.SaveAllData();

        string[] kept = [.. Directory.GetFiles(Store.GetPath(), "as-found-*").Select(Path.GetFileName).Order()!];
        // A single copy of each file, both numbered 1, shows that the second save added none.
        Assert.Equal(["as-found-1-mySaveBackDataann", "as-found-1-mySaveDataann"], kept);
        Assert.All(kept, name => Assert.Equal(edited, Plain(Store.GetPath() + name)));
        Assert.Contains("MyEventId", Assert.Single(Host.Errors));
    }

    [Fact]
    public void A_new_account_never_overwrites_unreadable_files_however_often_it_happens()
    {
        // Two rounds with the same file names: copies set aside in the second must not replace
        // those of the first. With both files unreadable, the login starts a new account, whose
        // save would otherwise destroy them.
        foreach (var round in new[] { "first", "second" })
        {
            File.WriteAllText(MainFile, round + " main");
            File.WriteAllText(BackupFile, round + " backup");
            Restart();
            Store.SavePlayerData(LogIn());
        }

        Assert.Equal(["first backup", "first main", "second backup", "second main"], FilesKeptAside().Order());
    }

    [Fact]
    public void A_main_file_that_cannot_be_written_still_leaves_a_backup_to_load()
    {
        // A folder standing at the main file's path makes writing that file fail, while the backup
        // can still be written.
        Directory.CreateDirectory(MainFile);
        LogIn().MyEventId = 42;

        SaveAndComeBack();

        Assert.StartsWith("写入文件失败:::", Assert.Single(Host.Errors));
        Assert.Equal(42, Player.MyEventId);
    }

    [Fact]
    public void A_stray_copy_of_an_old_save_does_not_hide_the_new_one()
    {
        Store.SavePlayerData(LogIn());
        // The copy has the main file's prefix and the account ann inside, but an older event id.
        // If it were taken for her save, 42 would not come back.
        File.Copy(MainFile, Store.GetPath() + "mySaveData (old)");
        Player.MyEventId = 42;

        SaveAndComeBack();

        Assert.Equal(42, Player.MyEventId);
    }

    [Fact]
    public void A_plain_json_save_loads_without_the_ids_that_the_tables_have_lost()
    {
        // Written without the cipher. Id 404 has no row as an event, guide step, ship, fitting or
        // stack, and the route times have a doubled key and fewer values than keys; none of this
        // may stop the load.
        File.WriteAllText(
            MainFile,
            """
            {
                "AcountName": "ann", "completedEvents": [1101, 404], "completedGuide": [404, 2],
                "myRolesInfo": [
                    { "Id": 404 },
                    { "Id": 101, "MyHp": 900, "myEquipMentsKeys": [0, 1], "myEquipInfoSaves": [
                        { "mySavePropertyData": { "ClassId": 1101, "Amount": 2 }, "EquipNum": 2 },
                        { "mySavePropertyData": { "ClassId": 404 }, "EquipNum": 2, "PosIndex": 1 } ] } ],
                "myEquipInfo": [{ "ClassId": 404 }, { "ClassId": 1 }, { "ClassId": 7101, "Amount": 4 }],
                "myRouteTimeKeys": [1, 1, 2], "myRouteTimeValues": [5, 6]
            }
            """
        );

        Restart();
        LogIn();

        Assert.Equal(6, Host.Errors.Count);
        Assert.Equal((1, 100), (Player.MainChapter, Assert.Single(Player.myRoles).Hp));
        // Slot 1 held the fitting without a row, so only the gun is in play. The 900 hit points
        // saved for her were cut to her maximum of 100.
        Assert.Equal([GunSlot], Flagship.myEquipMents.Keys);
        // Of the three stacks in the bag only 7101 remains: 404 has no row, and class 1 is money,
        // which does not belong among the equipment.
        Assert.Equal(4, Assert.Single(Player.myEquipList).Amount);
        Assert.Equal([2], Player.completedGuide);
        // The unknown 404 stood after 1101 in the save. The last event decides whether the chapter
        // is won, so the unknown one must not count here.
        Assert.True(Player.CurrentChapterCompleted());
    }

    // A newer build's save, played on in this one and taken back to that one, still holds what only the newer knows.
    [Fact]
    public void What_a_newer_build_saved_of_the_account_and_its_ships_is_saved_again_as_it_was_read()
    {
        File.WriteAllText(
            MainFile,
            """
            {
                "AcountName": "ann", "SaveVersion": 9, "Harbour": { "Docks": [{ "Level": 3 }] },
                "myRolesInfo": [{ "Id": 101, "MyHp": 900, "Crew": { "Morale": 80 } }],
                "myBackupRolesInfo": [{ "Id": 201, "Crew": { "Morale": 55 } }]
            }
            """
        );
        Restart();
        LogIn();
        Assert.Equal([101], Player.myRoles.Select(ship => ship.Id));
        // Moves the ship to another fleet, and so to another list of the record; her unknown Crew
        // has to travel with her and not stay with the list or the position.
        Player.RoleActive(Player.myBackupRoles[0], RoleActiveType.Main);
        Flagship.Hp = 70;

        SaveAndComeBack();

        var json = DesUtil.DesDecrypt(File.ReadAllText(MainFile), BuildSettings.Current.SaveKey);
        var account = JsonUtils.FromJson<MySavePlayer>(json);
        // Unknown values are compared as raw JSON text, spacing included, so they must be kept as
        // read and not parsed and written anew.
        Assert.Equal(
            ("9", """{ "Docks": [{ "Level": 3 }] }"""),
            (account.UnknownFields["SaveVersion"], account.UnknownFields["Harbour"])
        );
        Assert.Equal(
            [(101, """{ "Morale": 80 }"""), (201, """{ "Morale": 55 }""")],
            account.myRolesInfo.Select(ship => (ship.Id, ship.UnknownFields["Crew"]))
        );
        Assert.Equal(70, account.myRolesInfo[0].MyHp);
        Assert.Empty(account.myBackupRolesInfo);
        // The 900 hit points were cut to 100 by the first load and logged once; the 70 saved
        // afterwards gives no further error.
        Assert.Contains("900 hit points of 100", Assert.Single(Host.Errors));
        Host.Errors.Clear();
    }

    // The same for what the account holds: the bag's stacks, a fitting and what it fits, and a ship refitted meanwhile,
    // whose new hull is still the same ship.
    [Fact]
    public void What_a_newer_build_saved_of_stacks_fittings_and_a_ship_refitted_since_is_saved_again_as_it_was_read()
    {
        File.WriteAllText(
            MainFile,
            $$"""
            {
                "AcountName": "ann",
                "myRolesInfo": [
                    { "Id": 101, "myEquipMentsKeys": [0], "myEquipInfoSaves": [
                        { "mySavePropertyData": { "ClassId": 1101, "Wear": 3 }, "EquipNum": 1, "Polish": "bright" } ] },
                    { "Id": 101, "Crew": { "Morale": 55 } } ],
                "myEquipInfo": [{ "ClassId": 7101, "Amount": 4, "Forged": [1, 2] }],
                "myItemInfo": [{ "ClassId": {{Money}}, "Amount": 500, "Minted": "east" }]
            }
            """
        );
        Restart();
        LogIn();
        // Refitting replaces the second ship's id and hull, but her Crew must reach the new ship.
        // The first ship is left alone and shows what an untouched fitting keeps.
        Player.TransferRole(Player.myRoles[1]);
        Player.DoEquip(Player.myRoles[1], InBag(Armour), ArmourSlot);
        Store.SaveAllData();
        Restart();

        // Read without logging in, so the asserts see the file's record and not one rebuilt by
        // play.
        var record = Store.GetMySaveCharacter("ann")!;
        var fitted = record.myRolesInfo[0].myEquipInfoSaves[0];
        Assert.Equal(
            ("\"bright\"", "3"),
            (fitted.UnknownFields["Polish"], fitted.mySavePropertyData.UnknownFields["Wear"])
        );
        Assert.Equal(RefittedCruiser, record.myRolesInfo[1].Id);
        Assert.Equal("""{ "Morale": 55 }""", record.myRolesInfo[1].UnknownFields["Crew"]);
        Assert.Equal(
            "[1, 2]",
            Assert.Single(record.myEquipInfo, stack => stack.ClassId == Armour).UnknownFields["Forged"]
        );
        Assert.Equal(
            "\"east\"",
            Assert.Single(record.myItemInfo, stack => stack.ClassId == Money).UnknownFields["Minted"]
        );
        Assert.Empty(Host.Errors);
    }

    // Progress that the tables do not know, of a newer build or of damaged files, is kept where it stood: the last event
    // completed tells whether the chapter's closing battle is won, so the order matters too.
    [Fact]
    public void Completed_events_and_guide_steps_that_the_tables_lack_are_saved_again_where_they_stood()
    {
        File.WriteAllText(
            MainFile,
            """{ "AcountName": "ann", "completedEvents": [9100, 1100, 9101], "completedGuide": [9200, 2] }"""
        );
        Restart();
        LogIn();
        // Play sees only the events that have a row; the unknown ones wait beside them for the
        // next save.
        Assert.Equal([1100], Player.completedEvents);
        Player.AddCompletedEvent(1101);
        Player.addCompletedGuide(3);
        Store.SaveAllData();
        Restart();

        var record = Store.GetMySaveCharacter("ann")!;
        // The unknown events return to both sides of 1100, and the one completed since goes to the
        // end, so it is again the last.
        Assert.Equal([9100, 1100, 9101, 1101], record.completedEvents);
        Assert.Equal([9200, 2, 3], record.completedGuide);
        // One error for each of the unknown ids 9100, 9101 and 9200.
        Assert.Equal(3, Host.Errors.Count(error => error.Contains("has no table row")));
        Host.Errors.Clear();
    }

    /// <summary>A save naming a ship, a fitting and a stack whose rows are gone: 404, 405 and 406.</summary>
    const string SaveWithLostRows = """
        {
            "AcountName": "ann",
            "myRolesInfo": [
                { "Id": 404, "Name": "lost", "Exp": 7 },
                { "Id": 101, "myEquipMentsKeys": [0, 1], "myEquipInfoSaves": [
                    { "mySavePropertyData": { "ClassId": 1101 }, "EquipNum": 2 },
                    { "mySavePropertyData": { "ClassId": 405 }, "EquipNum": 2, "PosIndex": 1 } ] } ],
            "myEquipInfo": [{ "ClassId": 406, "Amount": 3 }, { "ClassId": 7101, "Amount": 4 }]
        }
        """;

    [Fact]
    public void What_the_tables_have_lost_is_saved_again_as_it_was_read_and_a_filled_slot_sends_it_to_the_bag()
    {
        File.WriteAllText(MainFile, SaveWithLostRows);
        // Saves, restarts and returns the record as the file holds it. Nobody is logged in
        // afterwards, so the test has to log in again before it goes on playing.
        MySavePlayer Reread()
        {
            Store.SaveAllData();
            Restart();
            return Store.GetMySaveCharacter("ann")!;
        }

        Restart();
        LogIn();
        Assert.Equal([101], Player.myRoles.Select(ship => ship.Id));
        Assert.Equal(Armour, Assert.Single(Player.myEquipList).ClassId);
        var record = Reread();
        // The lost ship comes back in her old first place with her name and experience, although
        // play showed only ship 101.
        Assert.Equal([404, 101], record.myRolesInfo.Select(ship => ship.Id));
        Assert.Equal(("lost", 7), (record.myRolesInfo[0].Name, record.myRolesInfo[0].Exp));
        var unknownFit = record.myRolesInfo[1].myEquipInfoSaves[1];
        Assert.Equal((405, 2), (unknownFit.mySavePropertyData.ClassId, unknownFit.EquipNum));
        Assert.Equal([(406, 3), (7101, 4)], record.myEquipInfo.Select(stack => (stack.ClassId, stack.Amount)));

        LogIn();
        // Slot 1 looks empty in play, but the unknown fitting 405 is still kept for it. Filling
        // the slot pushes that fitting into the bag, where its two pieces become a stack of two.
        Player.DoEquip(Flagship, Player.myEquipList[0], ArmourSlot);
        record = Reread();
        Assert.Equal([GunSlot, ArmourSlot], record.myRolesInfo[1].myEquipMentsKeys);
        Assert.Equal(Armour, record.myRolesInfo[1].myEquipInfoSaves[1].mySavePropertyData.ClassId);
        Assert.Contains((405, 2), record.myEquipInfo.Select(stack => (stack.ClassId, stack.Amount)));
        Host.Errors.Clear();
    }

    [Fact]
    public void A_transferred_ship_leaves_the_fitting_that_the_tables_have_lost_to_the_bag()
    {
        File.WriteAllText(MainFile, SaveWithLostRows);
        Restart();
        LogIn();
        // The refit builds a new hull whose slots start without the kept fitting, so 405 has to go
        // to the bag or it would be lost.
        Player.TransferRole(Flagship);
        Store.SaveAllData();
        Restart();
        var record = Store.GetMySaveCharacter("ann")!;
        Assert.Equal(RefittedCruiser, record.myRolesInfo[^1].Id);
        Assert.DoesNotContain(record.myRolesInfo[^1].myEquipInfoSaves, slot => slot.mySavePropertyData.ClassId == 405);
        Assert.Contains((405, 2), record.myEquipInfo.Select(stack => (stack.ClassId, stack.Amount)));
        Host.Errors.Clear();
    }

    // A ship saved above the tables' top level, as a newer build may give her, plays at the top. Whatever is done to her
    // the save keeps her level: her refit above all, which builds her anew in a stronger hull.
    [Theory]
    [InlineData("refit")]
    [InlineData("equip")]
    [InlineData("repair")]
    [InlineData("rename")]
    [InlineData("route")]
    [InlineData("experience")]
    public void A_ship_saved_above_the_top_level_keeps_that_level_through_what_is_done_to_her(string done)
    {
        LogIn();
        Store.SaveAllData();
        var saved = Store.LoadMyGameData(MainFile)!;
        // Gathers the ships of the four lists, fleets, reserve and routes alike, as one that moved
        // must keep her level too.
        MySaveCharacter[] Ships(MySavePlayer record) =>
            [.. record.myRolesInfo, .. record.myGuardRolesInfo, .. record.myBackupRolesInfo, .. record.myRouteInfo];
        foreach (var ship in Ships(saved))
            ship.myLevel = 9;
        // Both files get the raised level, since a twin that is still whole would be read in place
        // of the changed file.
        File.WriteAllText(MainFile, JsonUtils.ToJson(saved));
        File.WriteAllText(BackupFile, JsonUtils.ToJson(saved));
        Restart();
        LogIn();
        // Level 9 is above the tables' top, so play caps it at 4; the saved 9 has to be remembered
        // apart from the level in play.
        Assert.All(Player.GetAllRoles(), ship => Assert.Equal(4, ship.Level));

        switch (done)
        {
            case "refit":
                Player.TransferRole(Flagship);
                break;
            case "equip":
                Player.DoEquip(Flagship, InBag(Armour), ArmourSlot);
                break;
            case "repair":
                Flagship.Hp = 1;
                Formula.ROLE_REPAIR(Flagship);
                break;
            case "rename":
                Player.RoleChangeName(Flagship, "海燕");
                break;
            case "route":
                Player.RoleRoute(2, Player.myBackupRoles[0]);
                break;
            default:
                // Experience at the top level must neither raise the ship past 4 nor make the save
                // forget the 9.
                Flagship.AddExp(500);
                break;
        }
        Assert.Equal(4, Flagship.Level);
        Store.SaveAllData();

        // Reads the file itself: each ship must be saved with 9 again, not with the 4 she played
        // at.
        Assert.All(Ships(Store.LoadMyGameData(MainFile)!), ship => Assert.Equal(9, ship.myLevel));
        Host.Errors.Clear();
    }

    [Fact]
    public void A_fitting_kept_while_its_row_is_missing_takes_nothing_from_its_ship_and_still_weighs_on_it()
    {
        LogIn();
        Give(Magazine, 1);
        Player.DoEquip(Flagship, InBag(Armour), ArmourSlot);
        Player.DoEquip(Flagship, InBag(Magazine), MagazineSlot);
        (Flagship.Hp, Flagship.RemainderAmmo) = (Flagship.MaxHp, Flagship.Ammo);
        // Taken with the ship full and both fittings in place, as the state to which she must
        // return once their rows are back.
        var whole = Describe(Flagship);
        var heavy = PropertyD.Instance.CreatePropertyEntity<Equip>(HeavyArmour, 1)!;
        Store.SaveAllData();

        WriteEquipment(lost: [Armour, Magazine]);
        Restart();
        LogIn();
        // Without armour and magazine she falls to 100 hit points and 50 rounds, both full. The
        // save has to remember that she was full, not just these lower numbers.
        Assert.Equal((100, 100, 50, 50), (Flagship.Hp, Flagship.MaxHp, Flagship.RemainderAmmo, Flagship.Ammo));
        // The gun and the kept armour and magazine leave 100 - 20 - 40 - 1 of the load: too little for 41 more.
        Assert.True(Flagship.IsOverweight(heavy, 3));
        // A change made while the rows are missing must survive their return; the comparison
        // further down expects the new name and all else as before.
        Flagship.Name = "回港";
        Store.SaveAllData();
        Host.Errors.Clear();

        WriteEquipment();
        Restart();
        LogIn();
        Assert.Equal(whole.Replace("巡洋舰", "回港"), Describe(Flagship));
        // The returned armour and magazine must weigh only once. Counted both as fitted and as
        // kept they would take 82, which with the gun's 20 is more than the load of 100, and
        // nothing further would fit.
        Assert.False(Flagship.IsOverweight(PropertyD.Instance.CreatePropertyEntity<Equip>(LightArmour, 1)!, 3));
    }

    // What a kept fitting adds is hers again only if she is as full as she was: hurt, or emptied by firing, she comes
    // back with what she left with, and a repair or resupply meanwhile fills only what the ship in play can hold.
    [Theory]
    [InlineData(false, 10, 5, 10, 5)]
    [InlineData(true, 10, 5, 100, 50)]
    public void A_ship_hurt_while_her_fitting_s_row_is_missing_comes_back_with_what_she_left_with(
        bool thenRefilled,
        int hp,
        int ammo,
        int hpBack,
        int ammoBack
    )
    {
        LogIn();
        Give(Magazine, 1);
        Player.DoEquip(Flagship, InBag(Armour), ArmourSlot);
        Player.DoEquip(Flagship, InBag(Magazine), MagazineSlot);
        (Flagship.Hp, Flagship.RemainderAmmo) = (Flagship.MaxHp, Flagship.Ammo);
        // The full values with both fittings on, to which the maxima must return at the end.
        var (maxHp, maxAmmo) = (Flagship.MaxHp, Flagship.Ammo);
        Store.SaveAllData();

        WriteEquipment(lost: [Armour, Magazine]);
        Restart();
        LogIn();
        (Flagship.Hp, Flagship.RemainderAmmo) = (hp, ammo);
        // A refill reaches only the 100 and 50 of the ship in play. It must not be taken for
        // fullness with the fittings on, so the same 100 and 50 come back under the higher maxima.
        if (thenRefilled)
            (Flagship.Hp, Flagship.RemainderAmmo) = (Flagship.MaxHp, Flagship.Ammo);
        Store.SaveAllData();
        Restart();
        LogIn();
        Assert.Equal((hpBack, ammoBack), (Flagship.Hp, Flagship.RemainderAmmo));
        // Saved a second time with the rows still missing, so what is remembered of the fittings
        // has to pass through more than one load.
        Store.SaveAllData();
        Host.Errors.Clear();

        WriteEquipment();
        Restart();
        LogIn();
        // The maxima are back to what the fittings give, while the current values stay at what she
        // left with.
        Assert.Equal(
            (hpBack, maxHp, ammoBack, maxAmmo),
            (Flagship.Hp, Flagship.MaxHp, Flagship.RemainderAmmo, Flagship.Ammo)
        );
    }

    // A single value that no field can hold, or a key written twice, costs that value and no more: the next save
    // writes the rest as it was.
    [Fact]
    public void A_value_that_does_not_fit_its_field_is_read_as_the_nearest_that_does_and_the_account_loads_whole()
    {
        LogIn();
        // The place of the money stack goes into the field path expected below, so the test does
        // not rely on the order of the items.
        var money = Player.myItemList.FindIndex(stack => stack.ClassId == Money);
        (Flagship.Hp, Player.myItemList[money].Amount) = (77, 4242);
        SaveAndComeBack();
        Store.SaveAllData();
        var json = JsonUtils.ToJson(Store.LoadMyGameData(MainFile)!);
        var created = Player.MyCreatedTime;
        static string Key(string name) => $"\"{name}\": ";
        // Throws when the text sought is not there, so a change in the JSON layout cannot let the
        // test pass without its edits.
        static string Edit(string text, string name, object from, object to) =>
            text.Replace(Key(name) + from, Key(name) + to) is var edited && edited != text
                ? edited
                : throw new InvalidOperationException($"{name} {from} is not in the save.");
        const string Second = "[{ \"ClassId\": 1, \"Amount\": 1 }]";
        var edited = Edit(json, "MyHp", 77, "\"abc\"");
        edited = Edit(edited, "Amount", 4242, "3000000000");
        // Adds a second myItemInfo with a single stack of money. The save's own list has to be the
        // one read, and the added one noted as doubled.
        edited = edited.Replace(Key("myBackupRolesInfo"), $"{Key("myItemInfo")}{Second},\n{Key("myBackupRolesInfo")}");
        // Far below the lowest long, so it is read as long.MinValue.
        edited = Edit(edited, "MyCreatedTime", created, "-1e40");
        File.WriteAllText(MainFile, edited);
        File.WriteAllText(BackupFile, edited);

        Restart();
        LogIn();

        // A number out of range goes to the nearest limit, 3000000000 to 2147483647, while a text
        // has no nearest number and becomes 0. The doubled key has no value it was read as, hence
        // null.
        Assert.Equal(
            [
                ("myRolesInfo[0].MyHp", "\"abc\"", ValueFixKind.WrongType, "0"),
                ($"myItemInfo[{money}].Amount", "3000000000", ValueFixKind.OutOfRange, $"{int.MaxValue}"),
                ("myItemInfo", Second, ValueFixKind.DoubledKey, null),
                ("MyCreatedTime", "-1e40", ValueFixKind.OutOfRange, $"{long.MinValue}"),
            ],
            Player.Unread.Fixed.Select(fix => (fix.Field, fix.Found, fix.Kind, (string?)fix.ReadAs))
        );
        // The values are told of the one file read; its twin holds the same.
        Assert.Equal(4, Host.Errors.Count(error => error.Contains("The save file")));
        Host.Errors.Clear();
        Store.SaveAllData();
        // The new save must equal the unedited one but for the three values that were changed on
        // reading. The seal is taken out first because each save gives its own.
        Assert.Equal(
            WithoutSeal(
                Edit(
                    Edit(Edit(json, "MyHp", 77, 0), "Amount", 4242, int.MaxValue),
                    "MyCreatedTime",
                    created,
                    long.MinValue
                )
            ),
            WithoutSeal(JsonUtils.ToJson(Store.LoadMyGameData(MainFile)!))
        );
    }

    /// <summary>A save's JSON without the number and the check that each save gives it anew.</summary>
    static string WithoutSeal(string json) =>
        System.Text.RegularExpressions.Regex.Replace(json, "\n  \"MySave(Serial|Check)\": [^\n]*", "");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kept_fitting_that_lands_in_the_bag_joins_the_kept_stack_of_its_class(bool byTransfer)
    {
        // Gives the lost stack in the bag the class of the lost fitting, so that both are 405.
        File.WriteAllText(MainFile, SaveWithLostRows.Replace("\"ClassId\": 406", "\"ClassId\": 405"));
        Restart();
        LogIn();
        // Both ways push the kept fitting out of its slot: a refit leaves it behind, and armour
        // takes its place.
        if (byTransfer)
            Player.TransferRole(Flagship);
        else
            Player.DoEquip(Flagship, Player.myEquipList[0], ArmourSlot);
        Store.SaveAllData();
        Restart();

        var record = Store.GetMySaveCharacter("ann")!;
        // The three in the bag and the two from the slot must make one stack of five; two stacks
        // of one class would fail Assert.Single.
        Assert.Equal(
            (405, 5),
            Assert.Single(record.myEquipInfo, stack => stack.ClassId == 405) is var stack
                ? (stack.ClassId, stack.Amount)
                : default
        );
        Host.Errors.Clear();
    }

    [Theory]
    [InlineData(Cruiser, Cruiser)]
    [InlineData(Cruiser, RefittedCruiser)]
    [InlineData(RefittedCruiser, Cruiser)]
    public void A_ship_kept_while_its_row_is_missing_counts_as_owned_in_every_form(int kept, int asked)
    {
        LogIn();
        Player.myBackupRoles.Add(Player.CreateRole(kept));
        // Empties the main fleet, where a cruiser stands, so that ownership can only come from the
        // kept ship in the reserve.
        Player.myRoles.Clear();
        Store.SaveAllData();
        WriteShipRows(lost: kept);
        Restart();
        LogIn();

        Assert.DoesNotContain(Player.GetAllRoles(), ship => ship.Id == kept);
        // She cannot be seen in play, yet she counts, and her refit and her first form count as
        // the same ship. Otherwise she could be gained a second time and then come back beside her
        // double.
        Assert.True(Player.IsOwnRole(asked));
        Assert.False(Player.IsOwnRole(Destroyer));
        Host.Errors.Clear();
    }

    [Fact]
    public void A_kept_ship_that_returns_to_a_full_route_sends_the_surplus_home()
    {
        LogIn();
        // With the boat already in the reserve this makes seven ships, one more than a route
        // takes.
        for (var ship = 0; ship < 6; ship++)
            Player.myBackupRoles.Add(Player.CreateRole(Destroyer));
        var ships = Player.GetAllRoles().Count;
        // Sends the boat first and then five destroyers, which fills route 1 with six. ToList is
        // needed because RoleRoute changes the list being walked.
        foreach (var ship in Player.myBackupRoles.Where(ship => ship.Id != Destroyer).Take(1).ToList())
            Player.RoleRoute(1, ship);
        foreach (var ship in Player.myBackupRoles.Where(ship => ship.Id == Destroyer).Take(5).ToList())
            Player.RoleRoute(1, ship);
        Store.SaveAllData();

        WriteShipRows(lost: Boat);
        Restart();
        LogIn();
        // With the boat's row gone the route shows five ships, so the sixth destroyer can take her
        // place while she is kept out of sight.
        Assert.True(Player.RoleRoute(1, Player.myBackupRoles.First(ship => ship.Id == Destroyer)));
        Store.SaveAllData();
        WriteShipRows();
        Restart();
        LogIn();

        // Now seven ships claim route 1: six stay on it, and the unchanged total shows that the
        // seventh was sent home and not dropped.
        Assert.Equal(6, Player.GetRouteRoleById(1).Count);
        Assert.Equal(ships, Player.GetAllRoles().Count);
        Host.Errors.Clear();
    }

    [Fact]
    public void Amounts_never_go_below_nothing_nor_wrap_and_a_doubled_slot_sends_its_fitting_to_the_bag()
    {
        // Both fittings claim slot 1, two amounts are negative, and the money stands 47 below the
        // highest int.
        File.WriteAllText(
            MainFile,
            """
            {
                "AcountName": "ann",
                "myRolesInfo": [{ "Id": 101, "myEquipMentsKeys": [1, 1], "myEquipInfoSaves": [
                    { "mySavePropertyData": { "ClassId": 7101, "Amount": 2 }, "EquipNum": 2, "PosIndex": 1 },
                    { "mySavePropertyData": { "ClassId": 7102, "Amount": 2 }, "EquipNum": 2, "PosIndex": 1 } ] }],
                "myEquipInfo": [{ "ClassId": 7101, "Amount": -5 }],
                "myItemInfo": [{ "ClassId": 1, "Amount": 2147483600 }, { "ClassId": 3, "Amount": -1 }]
            }
            """
        );
        Restart();
        LogIn();

        // The first fitting keeps the slot, and the second, of class 7102, goes to the bag with
        // its two pieces. The stack of -5 counts as 0.
        Assert.Equal(Armour, Flagship.myEquipMents[ArmourSlot].Equip.ClassId);
        Assert.Equal((0, 2), (InBag(Armour).Amount, InBag(LightArmour).Amount));
        Assert.Equal(0, Player.GetPropertyAmount(Fuel));
        Give(Money, 100);
        // 2147483600 and 100 make 2147483700, which would wrap to a negative number; the amount
        // stops at 2147483647 instead.
        Assert.Equal(int.MaxValue, Player.GetPropertyAmount(Money));
        Assert.Equal(3, Host.Errors.Count);
        Assert.Contains(Host.Errors, error => error.Contains("slot 1 twice") && error.Contains("7102"));
        Host.Errors.Clear();
    }

    static IEnumerable<string> FilesKeptAside() =>
        Directory.GetFiles(Store.GetPath(), "damaged*").Select(File.ReadAllText);

    // The records copy by name, so a field renamed on either side would be lost without a sound.
    [Fact]
    public void Ships_on_a_route_that_the_table_has_lost_come_back_to_the_reserve()
    {
        LogIn();
        // The call takes a route number that the table does not have, which puts the ship and the
        // route's time where the next load cannot place them.
        Player.RoleRoute(99, Player.myBackupRoles[0]);
        Player.AddRouteTime(99, Clock.Now.Ticks);
        // One is added for the ship just sent away, since she has already left the reserve.
        var ships = Player.myBackupRoles.Count + 1;
        MyGameSaveD.Instance.SaveAllData();
        Restart();
        LogIn();

        // She is back in the reserve with no route, and the time of the lost route is gone as
        // well.
        Assert.Equal(ships, Player.myBackupRoles.Count(ship => ship.routeId == Role.NoRoute));
        Assert.Empty(Player.myRouteTime);
        Assert.Contains("route 99", Assert.Single(Host.Errors));
        Host.Errors.Clear();
    }

    /// <summary>
    /// Gives each int field of the saved record its own number on the player, so that two fields
    /// swapped on the way show up. Fields are matched by name: one that Player lacks gives null and
    /// throws here, which makes a rename on one side visible.
    /// </summary>
    static void NumberEveryField(Player player)
    {
        foreach (
            var (index, saved) in typeof(MySavePlayer)
                .GetFields()
                .Where(field => field.FieldType == typeof(int))
                .Index()
        )
            typeof(Player).GetField(saved.Name)!.SetValue(player, index + 1);
        (player.UserName, player.MyCompletedWenjuan1, player.MyCompletedWenjuan2) = ("主角", true, true);
        // A chapter that the tables have, as one past their last is played in the last.
        (player.MainChapter, player.SubChapter) = (1, 2);
    }

    /// <summary>
    /// Turns the account into strings, which compare by value, so the player before a restart can
    /// be set against the one built after it. The ship lists are separate entries, so a ship that
    /// changed fleet shows too.
    /// </summary>
    static string[] Describe(Player player) =>
        [
            JsonUtils.ToJson(player),
            JsonUtils.ToJson(player.combatFlags),
            JsonUtils.ToJson(player.myRouteTime),
            .. new[] { player.myRoles, player.myGuardRoles, player.myBackupRoles, player.myRouteRoles }.Select(list =>
                string.Join(';', list.Select(Describe))
            ),
            .. player
                .myEquipList.Concat<PropertyEntity>(player.myItemList)
                .Select(stack => $"{stack.Name} {stack.Amount}"),
        ];

    /// <summary>
    /// Takes in derived values such as MaxHp and Defend as well as saved ones, so a fitting that is
    /// listed but no longer has its effect makes a difference.
    /// </summary>
    static string Describe(Role ship) =>
        $"{(ship.Id, ship.Name, ship.Level, ship.Exp, ship.Hp, ship.MaxHp, ship.Defend, ship.RemainderAmmo, ship.AiType, ship.routeId)}"
        + string.Concat(ship.SkillsDic)
        + string.Concat(
            ship.FittedEquipment.Select(slot => (slot.PosIndex, slot.Equip.Name, slot.Equip.Amount, slot.EquipNum))
        );

    [Fact]
    public void Deleting_takes_the_main_file_and_its_record_and_leaves_the_backup_to_load()
    {
        foreach (var name in new[] { "ann", "bob" })
            Store.SavePlayerData(LogIn(name));
        Restart();

        Store.DeleteMySaveDataByVersion(Store.GetMySaveCharacter("ann")!);
        // A new record with nothing but the name is enough: deletion goes by account name, not by
        // the object that the store holds.
        Store.DeleteMySaveData(new MySavePlayer { AcountName = "bob" });

        Assert.Empty(Store.mySaveGameInfoList);
        Assert.Equal(
            ["mySaveBackDataann", "mySaveBackDatabob"],
            Directory.GetFiles(Store.GetPath(), "mySave*").Select(Path.GetFileName).Order()
        );
        // With the main record gone, the lookup falls back on the one read from the backup.
        Assert.Same(Store.mySaveBackGameInfoList[0], Store.GetMySaveCharacter("ann"));

        // Unlike the deletions above, this one takes the backups too, and the remembered account
        // name with them.
        Store.DeleteAllSaveData();
        Assert.Empty(Directory.GetFiles(Store.GetPath()));
        Assert.False(Prefs.Has(Player.AccountNameKey));
    }

    [Fact]
    public void A_partial_save_writes_the_main_file_alone_and_refuses_records_of_other_kinds()
    {
        LogIn();
        Store.SaveAllData();
        Restart();
        var record = Store.GetMySaveCharacter("ann")!;
        // Removed so that a partial save which wrote the backup as well would be seen to bring it
        // back.
        File.Delete(BackupFile);

        // The callback is handed the player and copies what it wants into the captured record: the
        // event id of 0 and 42 give the 42 that the main file must hold after the restart.
        Store.SavePartData(record, LogIn(), [ob => record.MyEventId = ((Player)ob).MyEventId + 42]);
        // A combat flag is a record but not an account, so the call is refused with one logged
        // error.
        Store.SavePartData(new MySaveCombatFlag(), Player, []);
        // Here the callback writes to the player instead, so only what it sets is changed in play.
        Store.ReadPartData(record, Player, [ob => ((Player)ob).MyEscortEventId = 7]);

        Assert.Equal("未支持---------------------请支持", Assert.Single(Host.Errors));
        Assert.False(File.Exists(BackupFile));
        Assert.Equal(7, Player.MyEscortEventId);
        Restart();
        Assert.Equal(42, LogIn().MyEventId);
    }

    [Fact]
    public void A_property_store_saved_as_two_lists_comes_back_by_its_type_byte()
    {
        // Uses two keys, one with a negative value, so that a mix-up between the two saved lists
        // would give another store.
        var store = new CharacterDbase { [PropKey.Dodge] = 5, [PropKey.Move] = -1 };
        var json = JsonUtils.ToJson(SaveBasicData.SaveVariable<MySaveCharacterDbase>(store));

        // The type byte chooses how the record is read back, so it has to match the kind of store
        // that was saved.
        var copy = SaveBasicData.ReadVariable<CharacterDbase>(
            SerializeType.CharacterDbase,
            JsonUtils.FromJson<MySaveCharacterDbase>(json)
        );

        Assert.Equal(store.MyDbase, copy!.MyDbase);
    }

    [Fact]
    public void A_checked_write_keeps_exactly_what_was_asked_and_gives_up_on_an_empty_text()
    {
        var (bytes, text) = (Store.GetPath() + "bytes", Store.GetPath() + "text");

        // Only the first three of the four bytes are asked for, so the buffer may be longer than
        // what is written.
        FileIOExt.WriteAllBytes(bytes, [1, 2, 3, 4], 3);
        FileIOExt.WriteAllText(text, "舰");
        Assert.Equal([1, 2, 3], File.ReadAllBytes(bytes));
        // Plain UTF-8 with no byte order mark, unlike the save files, which begin with one.
        Assert.Equal("舰"u8.ToArray(), File.ReadAllBytes(text));
        Assert.Empty(Host.Errors);

        // An empty text is reported as a failed write, so callers cannot use this method to empty
        // a file.
        FileIOExt.WriteAllText(text, "");
        Assert.Equal("write file failed" + text, Assert.Single(Host.Errors));
    }

    [Fact]
    public void Equipment_saved_in_a_slot_that_the_ship_lacks_is_left_out()
    {
        // The ship has no slot -1 or 7; only the fitting in slot 1 has a place to go.
        File.WriteAllText(
            MainFile,
            """
            {
                "AcountName": "ann",
                "myRolesInfo": [{ "Id": 101, "myEquipMentsKeys": [-1, 7, 1], "myEquipInfoSaves": [
                    { "mySavePropertyData": { "ClassId": 7103, "Amount": 2 }, "EquipNum": 2, "PosIndex": -1 },
                    { "mySavePropertyData": { "ClassId": 7103, "Amount": 2 }, "EquipNum": 2, "PosIndex": 7 },
                    { "mySavePropertyData": { "ClassId": 7101, "Amount": 2 }, "EquipNum": 2, "PosIndex": 1 } ] }]
            }
            """
        );

        Restart();
        LogIn();

        Assert.Equal([ArmourSlot], Flagship.myEquipMents.Keys);
        // The two fittings left out must not weigh on the ship either, so light armour still fits.
        // Each is logged once.
        Assert.False(Flagship.IsOverweight(PropertyD.Instance.CreatePropertyEntity<Equip>(LightArmour, 1)!, 3));
        Assert.Equal(2, Host.Errors.Count);
    }

    // A save replaces each file through a draft beside it; a kill leaves that draft behind, half written.
    [Fact]
    public void A_save_cut_off_while_writing_leaves_the_last_whole_save_to_load()
    {
        LogIn().MyEventId = 41;
        Store.SaveAllData();
        // Lays down by hand what a kill would leave: an unfinished draft beside each file, under
        // the name that the next save uses for its own.
        foreach (var file in new[] { MainFile, BackupFile })
            File.WriteAllText(Path.Combine(Store.GetPath(), $".{Path.GetFileName(file)}.draft"), "0123");

        Restart();
        // The drafts are not taken for saves, and the whole files beside them are read without an
        // error.
        Assert.Equal(41, LogIn().MyEventId);
        Player.MyEventId = 42;
        SaveAndComeBack();

        Assert.Equal(42, Player.MyEventId);
        Assert.Empty(Host.Errors);
        // The next save has written over the leftover drafts and moved them into place, so no file
        // that begins with a dot remains.
        Assert.Empty(Directory.GetFiles(Store.GetPath(), ".*"));
    }
}
