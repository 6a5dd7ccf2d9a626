/*
 * Checks the ways into the game's CSV tables. Rows that TableWriter writes must come back
 * unchanged through JsonImportD, text that would not survive that trip must be refused at writing,
 * and a slip in a markdown source table must fail with a message that names its place.
 */
namespace HexFleet.Tests;

public sealed class TableWriterTests : BareRun
{
    [Fact]
    public void The_game_reads_back_what_was_written()
    {
        DialogTemplate[] rows =
        [
            new()
            {
                // The text mixes a line break, a backslash and brackets, and Bonus has empty
                // entries at both ends. The second row sets only its key, so defaults must survive
                // the trip too.
                ClassId = 1,
                Content = "第一行\n第二行 \\ [注]。",
                Action = ["好", "不"],
                Bonus = ["", "pack", ""],
                CanSkip = true,
            },
            new() { ClassId = 2 },
        ];
        WriteData("story.csv", TableWriter.Write(TableFile.Of(typeof(DialogTemplate)), rows));

        var read = JsonImportD.Instance.ReadCsvFileToJsonList<DialogTemplate>("story.csv");

        Assert.Equal(rows.Select(JsonUtils.ToJson), read.Select(row => JsonUtils.ToJson(row!)));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData("一,二")]
    [InlineData("他说\"好\"。")]
    [InlineData("[注]在前")]
    [InlineData("在后{0}")]
    [InlineData("半[个")]
    public void A_text_that_the_importer_would_mangle_is_refused_with_its_row(string text)
    {
        var row = new ItemTemplate { ClassID = 42, Description = text };

        var failure = Assert.Throws<InvalidDataException>(() =>
            TableWriter.Write(TableFile.Of(typeof(ItemTemplate)), [row])
        );

        Assert.StartsWith("item.csv: row 42:", failure.Message);
    }

    [Theory]
    [InlineData("| 1 | 甲 | 多余 |", "3 cells")]
    [InlineData("| 一 | Name=甲 |", "一 is no")]
    [InlineData("| 1 | Nmae=甲 |", "has no Nmae")]
    public void A_slip_in_a_source_table_is_reported_with_its_line(string line, string reason)
    {
        var text = $"# Items\n\n| ClassID | more |\n|---|---|\n{line}\n";

        var failure = Assert.Throws<InvalidDataException>(() =>
            SourceTable.Parse("items.md", text)[0].To<ItemTemplate>()
        );

        Assert.StartsWith("items.md:5:", failure.Message);
        Assert.Contains(reason, failure.Message);
    }
}
