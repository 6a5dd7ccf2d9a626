using HexFleet.Battle;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

/// <summary>A damaged data folder: the game names the file that is wrong, and neither hangs nor shows an empty window.</summary>
public sealed class DamagedContentTests : IDisposable
{
    const int TutorialStage = 1011;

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
            game = Damaged(file, damage);
        }
        catch (Exception refusal)
        {
            Assert.Contains(file, refusal.Message);
            RunLocal.ResetAll();
            return;
        }
        using (game)
        {
            game.RunUntil(() => game.Gui.IsOpen<Login>(), seconds: 10);
            game.LogIn();
            game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 10);
            Assert.Contains(game.TakeErrors(), error => error.Contains(file));
        }
    }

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
        game.TakeErrors();

        Staging.Request(TutorialStage);
        game.RunSeconds(2);
        if (game.Gui.cellGrid is { IsOver: false } battle)
            battle.EndGame(false, CellGrid.FleeCause);
        game.RunUntil(() => game.Gui.IsOpen<VictorySpoilsGui>() || game.Gui.IsOpen<MainGui>(), seconds: 10);

        Assert.Contains(game.TakeErrors(), error => error.Contains(Path.GetFileName(file)));
    }

    public void Dispose() => folder.Delete(recursive: true);

    TestGame Damaged(string file, string damage)
    {
        CopyContent(Repository.Content, folder.FullName);
        var path = Path.Combine(folder.FullName, file);
        var bytes = File.ReadAllBytes(path);
        var random = new Random(file.Length);
        switch (damage)
        {
            case "cut":
                File.WriteAllBytes(path, bytes[..(bytes.Length * 2 / 3)]);
                break;
            case "noise":
                random.NextBytes(bytes.AsSpan(bytes.Length / 3, Math.Min(200, bytes.Length / 3)));
                File.WriteAllBytes(path, bytes);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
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
