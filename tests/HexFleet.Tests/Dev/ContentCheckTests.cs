/*
 * Checks that a fault in the game's content is reported with its file, its row and the reason.
 * Each case copies the real tables into the test's data folder, damages one of them by a regular
 * expression and expects a problem line that starts with the given text.
 */
using System.Text.RegularExpressions;

namespace HexFleet.Tests;

public sealed class ContentCheckTests : BareRun
{
    /// <summary>
    /// The patterns lean on rows of the real content. If such a row changes so that its pattern
    /// matches nothing, the table stays whole and the case fails.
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
    public void A_bad_row_is_named_with_its_file_and_the_reason(string file, string find, string put, string problem)
    {
        foreach (var table in Directory.EnumerateFiles(Repository.Content))
            WriteData(Path.GetFileName(table), File.ReadAllText(table));
        // Comes after the loop, which would otherwise overwrite the damaged table. Multiline lets
        // ^ match at the start of each row.
        WriteData(file, Regex.Replace(new ContentSet().Text(file), find, put, RegexOptions.Multiline));

        Assert.Contains(Problems.In(new ContentSet(Storage.DataPath)).Lines, line => line.StartsWith(problem));
    }
}
