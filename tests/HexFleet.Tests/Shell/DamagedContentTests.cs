/*
 * Starts the game on a copy of its data folder in which one file has been spoiled, and checks that
 * the logged error or the refusal names that file. Damaged does the preparation: CopyContent fills
 * a temporary folder, one kind of damage is applied, and a game is opened on the result. The tests
 * then go as far as the damage allows, to the login, a battle or the port. Waits are bounded, so a
 * hang becomes a failure.
 */
using HexFleet.Battle;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Game.Saves;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

/// <summary>A damaged data folder: the game names the file that is wrong, and neither hangs nor shows an empty window.</summary>
public sealed class DamagedContentTests : IDisposable
{
    const int TutorialStage = 1011;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own, which
    /// Dispose deletes.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hexfleet-damaged-");

    public static TheoryData<string, string> Damages =>
        new()
        {
            { "role.csv", "cut" },
            { "equip.csv", "noise" },
            { "battle_stage.csv", "empty" },
            { "map.csv", "missing" },
            { "prop.csv", "cut" },
            { "bonus.csv", "noise" },
            { "EnumString.csv", "cut" },
            { "player_start_json.txt", "cut" },
            { "setting_client_json.txt", "noise" },
            { "settings.json", "cut" },
            { "string_forbidden.txt", "missing" },
        };

    /// <summary>
    /// Either the game refuses to start, saying which file is wrong (the desktop prints that one line), or it logs the
    /// file and plays on without the rows it could not read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_table_is_named_and_the_game_either_refuses_to_start_or_plays_on(string file, string damage)
    {
        TestGame game;
        try
        {
            // The game's constructor loads the data, so a refusal to start arrives here as an
            // exception.
            game = Damaged(file, damage);
        }
        catch (Exception refusal)
        {
            Assert.Contains(file, refusal.Message);
            // The constructor threw, so there is no game to dispose and the reset has to be called
            // directly.
            RunLocal.ResetAll();
            return;
        }
        using (game)
        {
            game.RunUntil(() => game.Gui.IsOpen<Login>(), seconds: 10);
            game.LogIn();
            // A new account is refused where the file held part of the starting kit.
            game.RunUntil(() => game.Gui.IsOpen<MainGui>() || game.Shows("现在开不了新账号"), seconds: 10);
            Assert.Contains(game.TakeErrors(), error => error.Contains(file));
        }
    }

    /// <summary>
    /// These paths carry a subfolder, while the logged errors are searched for the bare file name.
    /// </summary>
    public static TheoryData<string, string> BattleDamages =>
        new()
        {
            { "map/battle_1011.tmx", "cut" },
            { "map/battle_1011.tmx", "noise" },
            { "map/battle_1011.tmx", "missing" },
            { "scripts/tutorial.script", "noise" },
            { "scripts/tutorial.script", "missing" },
        };

    [Theory]
    [MemberData(nameof(BattleDamages))]
    public void A_damaged_map_or_script_is_named_and_the_player_gets_back_to_port(string file, string damage)
    {
        using var game = Damaged(file, damage);
        game.LogIn();
        // Errors from the start and the login are taken away here, so the assertion at the end
        // rests on what the battle logs.
        game.TakeErrors();

        Staging.Request(TutorialStage);
        game.RunSeconds(2);
        // Depending on the damage, the battle may not have opened or may already be over. If it is
        // running, it is ended as a flight, so that each case reaches the spoils or the port.
        if (game.Gui.cellGrid is { IsOver: false } battle)
            battle.EndGame(false, CellGrid.FleeCause);
        game.RunUntil(() => game.Gui.IsOpen<VictorySpoilsGui>() || game.Gui.IsOpen<MainGui>(), seconds: 10);

        Assert.Contains(game.TakeErrors(), error => error.Contains(Path.GetFileName(file)));
    }

    // A new account founded without part of its kit would keep it so in its first save, for good.
    [Fact]
    public void A_new_account_is_refused_while_the_files_lack_part_of_the_starting_kit_and_a_saved_one_logs_in()
    {
        var saved = Directory.CreateTempSubdirectory("hexfleet-saved-");
        // This game must be closed before the damaged one opens, because scenes and saves are
        // reached through static members that both would share.
        using (var sound = new TestGame())
        {
            sound.LogIn();
            sound.ExportAccount(saved.FullName);
        }
        using var game = Damaged("equip.csv", "without 7201");
        game.RunUntil(() => game.Gui.IsOpen<Login>(), seconds: 10);

        game.LogIn("新来的");
        Assert.True(game.Shows("现在开不了新账号：\n游戏文件里缺了新账号开局的舰船或装备"));
        Assert.Contains(game.TakeErrors(), error => error.Contains("names 7201, which equip.csv lacks"));
        Assert.Equal(SceneService.LoginScene, Scenes.Current);
        // The refusal must come before anything is stored under the name.
        Assert.Null(MyGameSaveD.Instance.GetMySaveCharacter("新来的"));
        game.Tap("确定");

        // The same folder still lacks the row, but the imported account was founded on sound
        // files, so it gets in and the gap is just logged.
        game.ImportAccount(saved.FullName);
        game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 10);
        Assert.False(game.Shows("现在开不了新账号"));
        Assert.Contains(game.TakeErrors(), error => error.Contains("Equip 7201 has no table row"));
        saved.Delete(recursive: true);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Call it once per test: File.Copy does not overwrite, so a second copy into the same folder
    /// would throw.
    /// </summary>
    TestGame Damaged(string file, string damage)
    {
        CopyContent(Repository.Content, folder.FullName);
        var path = Path.Combine(folder.FullName, file);
        var bytes = File.ReadAllBytes(path);
        // Seeded with the length of the file name, 9 for equip.csv, so the same case gets the same
        // noise on each run.
        var random = new Random(file.Length);
        switch (damage)
        {
            case "cut":
                // Keeps the first two thirds, so 900 bytes become 600 and the cut usually falls
                // inside a row.
                File.WriteAllBytes(path, bytes[..(bytes.Length * 2 / 3)]);
                break;
            case "noise":
                // The noise starts a third of the way in and covers at most 200 bytes: bytes 300
                // to 499 of a 900 byte file, 100 to 199 of a 300 byte one. The beginning stays
                // readable.
                random.NextBytes(bytes.AsSpan(bytes.Length / 3, Math.Min(200, bytes.Length / 3)));
                File.WriteAllBytes(path, bytes);
                break;
            case var cut when cut.StartsWith("without ", StringComparison.Ordinal):
                // The comma ends the id, so "without 7201" drops the row of 7201 but not one of
                // 72010.
                var row = cut["without ".Length..] + ",";
                File.WriteAllLines(
                    path,
                    File.ReadAllLines(path).Where(line => !line.StartsWith(row, StringComparison.Ordinal))
                );
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            // Handles "missing", and also any word not listed above, so a misspelt damage would
            // delete the file.
            default:
                File.Delete(path);
                break;
        }
        return new TestGame(dataPath: folder.FullName);
    }

    /// <summary>The tables, maps and scripts are copied; pictures and sounds are only linked.</summary>
    static void CopyContent(string from, string to)
    {
        foreach (var entry in Directory.GetFileSystemEntries(from))
        {
            var target = Path.Combine(to, Path.GetFileName(entry));
            // Directory.Delete removes a link without following it, so the cleanup leaves the real
            // pictures and sounds alone.
            if (Path.GetFileName(entry) is "sprite" or "sound")
                Directory.CreateSymbolicLink(target, entry);
            else if (Directory.Exists(entry))
            {
                Directory.CreateDirectory(target);
                CopyContent(entry, target);
            }
            else
                File.Copy(entry, target);
        }
    }
}
