/*
 * Spoils one file of the game's content at a time and checks that Problems.In reports it. Each
 * case writes a copy of the content to the run's data folder, with a single regex replacement made
 * in one file, then reads that folder as a new ContentSet. The unaltered ContentSet supplies the
 * text, so every case starts from the same content.
 */
using System.Text.RegularExpressions;
using HexFleet.Authoring;
using HexFleet.Harness;

namespace HexFleet.Tests;

public sealed class ContentCheckTests : BareRun
{
    /// <summary>
    /// Each case gives the file, the pattern, its replacement and the start of the expected line.
    /// Turning "^2," into "1," makes a second row with key 1, hence "row 1: the key is used more
    /// than once". A replacement that puts digits after a group needs braces: "${1}99999" is group
    /// 1 and then 99999, where "$199999" would name another group. Some expected texts hold figures
    /// worked out from the content, such as 46.1, so a change to the content's numbers can call for
    /// new ones here.
    /// </summary>
    [Theory]
    [InlineData("item.csv", "\"金币\"", "\"金,币\"", "item.csv: line 4: cannot be read")]
    [InlineData("item.csv", "^2,", "1,", "item.csv: row 1: the key is used more than once")]
    [InlineData("role.csv", @"^(301,.*?)\[12,1201,3\]", "$1[12,1201,30]", "role.csv: row 301: her fit weighs")]
    [InlineData("role.csv", @"^(301,.*?)\[12,1201,3\],", "$1", "role.csv: row 301: a ship has seven slots")]
    [InlineData("role.csv", @"\[303,302,301\]", "[303,302]", "role.csv: row 303: Similar")]
    [InlineData("role.csv", "^707,", "4301,", "role.csv: row 4301: a script watches")]
    [InlineData("role_transfer.csv", @"^(301,.*)\[6,", "$1[1,", "role_transfer.csv: row 301: a transfer costs")]
    [InlineData("recycle.csv", "^(1101,[^,]*),[0-9]+", "$1,999", "recycle.csv: row 1101: it yields")]
    [InlineData("equip.csv", "DAMAGEMARINE", "NONE", "equip.csv: all rows: nothing has special effect DAMAGEMARINE")]
    [InlineData("prop.csv", ",-3,", ",3,", "prop.csv: row 1: ReduceHp")]
    [InlineData("guide.csv", "FormGuide03", "FormGuide3", "guide.csv: all rows: FormGuide01 to FormGuide04")]
    [InlineData("player_start_json.txt", "7401", "7101", "player_start_json.txt: kit: the bag holds nothing")]
    [InlineData("role_support.csv", "^101,", "102,", "role_support.csv: row 101: needs")]
    [InlineData("scripts/1-1.script", "at 1,8 course", "at 1 course", "scripts/1-1.script: line 7: expected ','")]
    [InlineData("role.csv", "^11104,", "99999,", "scripts/1-1.script: script 1125: ship 11104 has no row")]
    [InlineData("battle_stage.csv", @"\[11103,", "[", "battle_stage.csv: row 1125: its script waits for ship 11103")]
    [InlineData(
        "scripts/1-1.script",
        "UnitDestory 11103",
        "UnitDestory 112580",
        "scripts/1-1.script: script 1125: ship 112580 is numbered as battle 1125's own"
    )]
    [InlineData(
        "role.csv",
        "^11104,\"[^\"]*\"(.*),OTH$",
        "11104,\"紫蒲\"$1,CHN",
        "role.csv: row 11104: a script names it, and row 11103 bears her name and flag"
    )]
    [InlineData(
        "battle_stage.csv",
        @"^(3142,.*?)\[.*?\]",
        "$1[10140]",
        "battle_stage.csv: row 3142: it needs more than 6"
    )]
    [InlineData("battle_stage.csv", @"\[101401", "[12395", "battle_stage.csv: row 1014: nothing on our side can hit")]
    [InlineData(
        "role.csv",
        "^(112501,(?:[^,]*,){4})2170,",
        "${1}99999,",
        "battle_stage.csv: row 1125: its largest starting enemy has 46.1 times the median one's hit points"
    )]
    [InlineData(
        "map/battle_1125.tmx",
        "<tile gid=\"2\"",
        "<tile gid=\"7\"",
        "battle_stage.csv: row 1125: its script summons at 1,8"
    )]
    [InlineData(
        "map/sea_1-1.tmx",
        "prepose\" value=\"1100",
        "prepose\" value=\"1142",
        "map.csv: row 11: event 1125 can never open"
    )]
    [InlineData(
        "map/sea_1-2.tmx",
        "<tile gid=\"[23]\"",
        "<tile gid=\"7\"",
        "map.csv: row 12: no water leads to event 1241"
    )]
    [InlineData("bonus.csv", "\"wenjuan\",Item,1,", "\"wenjuan\",Role,4301,", "bonus.csv: row 1: Role 4301 is nothing")]
    [InlineData("achievement.csv", @"\[4301\]", "[11103]", "achievement.csv: row 111: it cannot be earned")]
    [InlineData(
        "role_support.csv",
        "^101,([^,]*),101,",
        "101,$1,9,",
        "role_support.csv: row 101: sprite/skill/button_9"
    )]
    public void A_bad_row_is_named_with_its_file_and_the_reason(string file, string find, string put, string problem)
    {
        // GetFiles lists the top folder alone, so the one script that the cases alter is added by
        // name; a map is written only by the case that alters it.
        var sound = new ContentSet();
        foreach (
            var path in Directory.GetFiles(Repository.Content).Select(Path.GetFileName).Append("scripts/1-1.script")
        )
            WriteData(path!, sound.Text(path!));
        // This must follow the copying, which would otherwise put the sound text back. Multiline
        // lets ^ and $ match at each row, and every match is replaced. A pattern that matches
        // nothing leaves the file sound, and the case then fails for want of its problem.
        WriteData(file, Regex.Replace(sound.Text(file), find, put, RegexOptions.Multiline));

        // One change may upset several checks, so the expected line need only be among those
        // reported.
        Assert.Contains(Problems.In(new ContentSet(Storage.DataPath)).Lines, line => line.StartsWith(problem));
    }
}
