/*
 * Checks the import of comma-separated tables into records, loose data and plain text rows, and
 * the lookup of text resources. Tests write a small file with WriteData, read it through
 * JsonImportD, CSVTable or ResouceUtils, and then look at both the result and Host.Errors. A
 * faulty row is logged, not thrown, so the number of errors matters as much as the rows.
 */
using HexFleet.Data.Json;
using HexFleet.Data.Tables;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public class TableImportTests : BareRun
{
    /// <summary>
    /// The second line gives the column types and the third the field names. The blank line at the
    /// end makes the text close with a line break, so that rows can be appended directly.
    /// </summary>
    const string Header = """
        # A comment, then the two header rows.
        int,string,EnumSide,bool,list,list
        "Id","Name","Side","Armed","Tags","Slots"

        """;

    enum Side
    {
        Port = 1,
        Starboard,
    }

    sealed class Row
    {
        /// <summary>
        /// The initial values are ones that an empty cell would not produce by itself, so a field
        /// that was wrongly overwritten shows up.
        /// </summary>
        public int Id = -1;
        public string Name = "unnamed";
        public Side Side = Side.Port;
        public bool Armed = false;
        public List<string> Tags = [];

        [NextParse(typeof(List<int>), NextParseType.List)]
        public List<List<int>> Slots = [];
    }

    static JsonImportD Importer => JsonImportD.Instance;

    [Fact]
    public void Cells_fill_their_fields_and_empty_ones_leave_the_initial_values()
    {
        // Rows end in different ways here, with a blank line between two of them, and the row with
        // an empty first cell is skipped. Doubled quotes stand for one, the written \n becomes a
        // line break, and a bare null counts as empty.
        var rows = Import(
            "1,\"菖蒲\\n号\",\"Starboard\",TRUE,\"[\"\"a\"\",\"\"b\"\",]\",[[1,2],[]]\r\n\r\n,skipped\r2,null,,false,,"
        );
        Assert.Equal(["a", "b"], rows[0]!.Tags);
        Assert.Equal(
            (1, "菖蒲\n号", Side.Starboard, true),
            (rows[0]!.Id, rows[0]!.Name, rows[0]!.Side, rows[0]!.Armed)
        );
        Assert.Equal(
            [
                [1, 2],
                [],
            ],
            rows[0]!.Slots
        );
        Assert.Equivalent(new Row { Id = 2 }, rows[1], strict: true);
        Assert.Equal(2, rows.Count);
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// Cells are counted against the six columns: an unclosed bracket swallows its cell, which
    /// leaves 5. An id of null means that the whole row came back as null; in the other cases the
    /// fields that could be read are kept.
    /// </summary>
    [Theory]
    [InlineData("7,\"short\"", 7, "解析数量不相等6 ！= 2 : 关键内容7 (t.csv)")]
    [InlineData("7,,,,,,extra", 7, "解析数量不相等6 ！= 7")]
    [InlineData("7,,,,,[[1,2]", 7, "解析数量不相等6 ！= 5")]
    [InlineData("7,,Aft,,,", 7, "EnumEnumSide:Aft解析有问题")]
    [InlineData("7,,,,,5", 7, "非法Jsonstr：5")]
    [InlineData("7,unquoted,,,,", null, "t.csv")]
    [InlineData("7.5,,,,,", null, "t.csv")]
    public void A_bad_row_is_reported_and_spares_the_next(string line, int? id, string error)
    {
        Assert.Equal([id, 8], Import(line + "\n8,,,,,").Select(row => row?.Id));
        Assert.Contains(error, Assert.Single(Host.Errors));
    }

    [Theory]
    [InlineData("")]
    [InlineData("int,string")]
    public void A_table_without_its_header_is_reported_by_name(string text)
    {
        WriteData("t.csv", text);
        Assert.Empty(Importer.ReadCsvFileToJsonList<Row>("t.csv"));
        Assert.Contains("t.csv", Assert.Single(Host.Errors));
    }

    /// <summary>
    /// A cell that opens with a brace ends at its matching brace, even with a bracket still open
    /// inside, and the other way round. The comma at the end adds an empty last cell.
    /// </summary>
    [Fact]
    public void Braces_keep_commas_in_a_cell_as_brackets_do_and_neither_counts_the_other() =>
        Assert.Equal(["a", "{\"k\":[1,2}", "[{,]", ""], Importer.DoFileToListStr("a,{\"k\":[1,2},[{,],"));

    [Fact]
    public void The_long_form_gathers_the_fields_of_each_key()
    {
        // After two header lines, each line holds a key, a field name, a value and its type. The
        // lines for "x" need not be neighbours, and "y" keeps its initial Armed.
        WriteData("t.csv", "a,b,c,d\na,b,c,d\n\"x\",\"Id\",1,int\n\"y\",\"Id\",2,int\n\"x\",\"Armed\",TRUE,bool");
        var rows = Importer.ReadCsvToDicSimpleClass<Row>("t.csv");
        Assert.Equal([("x", 1, true), ("y", 2, false)], rows.Select(row => (row.Key, row.Value!.Id, row.Value.Armed)));
    }

    [Fact]
    public void A_table_can_be_read_without_a_record_type()
    {
        WriteData("t.csv", Header + "1,,,,,[[1,2],[3]]");
        var row = Assert.Single(Importer.ReadCsvFileToJsonDataList("t.csv"));
        Assert.Equal(
            [
                [1, 2],
                [3],
            ],
            Importer.ConvertJsonDataToList(row["Slots"]!)
        );
    }

    [Fact]
    public void A_plain_table_trims_its_cells_and_keeps_the_first_row_of_a_key()
    {
        // The first line is ignored and the second names the columns. The cell beyond the last
        // name is dropped, and the second row with key 7 is reported and left out.
        var table = CSVTable.CreateTable("t", "free text\r\nid,hp, name\r\n7, 120 ,Alpha,extra\r\n7,1,Beta")!;
        Assert.Equal("Alpha", table["7"]!["name"]);
        Assert.Equal("id,hp,name\n7,120,Alpha", table.GetContent());
        Assert.Single(Host.Errors);

        // An unknown key, an unknown column, the refused row "9" and a text without enough lines
        // log one error each, which makes five with the repeated key.
        Assert.Null(table["8"]);
        Assert.Equal("", table["7"]!["speed"]);
        table["9"] = new CSVDataObject("9", [], ["other"]);
        Assert.Single(table);
        Assert.Null(CSVTable.CreateTable("t", "one line"));
        Assert.Equal(5, Host.Errors.Count);
    }

    [Fact]
    public void A_text_resource_is_found_by_its_name_whatever_its_extension()
    {
        WriteData("notes.txt", "\uFEFF舰队");
        Assert.Equal("舰队", ResouceUtils.LoadText("notes"));
        Assert.Equal("舰队", ResouceUtils.LoadText("notes.csv"));
        // The raw bytes keep the byte order mark that LoadText takes off.
        Assert.Equal("\uFEFF舰队"u8.ToArray(), ResouceUtils.GetFileBytes("notes.json"));
        Assert.Null(ResouceUtils.LoadText("absent.txt"));
        Assert.Null(ResouceUtils.GetFileBytes("absent"));
    }

    static List<Row?> Import(string lines)
    {
        // The byte order mark stands right before the comment sign, so the importer must drop it
        // to recognise the first line as a comment.
        WriteData("t.csv", "\uFEFF" + Header + lines);
        // Must come before the read, because the header names this type as EnumSide.
        Importer.RegisterEnum<Side>();
        return Importer.ReadCsvFileToJsonList<Row>("t.csv");
    }
}
