/*
 * Checks how records, loose values and container types are written as JSON and read back. FromJson
 * is strict and throws on text that does not fit, FromJsonFitting takes the nearest fitting value
 * and adds a note to the list it is given, and JsonBaseImport reads marked fields one at a time.
 * The record types below give their fields initial values that show whether a read has touched
 * them. Most tests start from hand-written JSON, the others send an object through RoundTrip.
 */
using System.Text.Json;
using HexFleet.Data.Collections;
using HexFleet.Data.Json;
using HexFleet.Data.Json.Containers;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public class JsonTests : BareRun
{
    /// <summary>
    /// Has a field for several kinds of value and a list of its own type, so that nesting is
    /// covered as well.
    /// </summary>
    sealed class Record
    {
        public string Text = "initial";
        public long Ticks;
        public float Share;
        public bool Flag;
        public DayOfWeek Day;
        public List<Record> Children = [];
    }

    sealed class Marked
    {
        /// <summary>
        /// The attribute tells JsonFrom which type to read and in what manner; a list names its
        /// element type, a dictionary its key and value types.
        /// </summary>
        [NextParse(typeof(DayOfWeek), NextParseType.Enum)]
        public DayOfWeek Day = default;

        [NextParse(typeof(Record), NextParseType.Class)]
        public Record? Inner = null;

        [NextParse(typeof(DayOfWeek), typeof(int), NextParseType.Dictionary)]
        public Dictionary<DayOfWeek, int> Hours = [];

        /// <summary>
        /// Starts with a 9 so that a field that was left alone can be told from one read as empty.
        /// </summary>
        [NextParse(typeof(int), NextParseType.List)]
        public List<int> Kept = [9];
    }

    [Fact]
    public void A_record_comes_back_as_it_was_written()
    {
        // The text holds a quote, a backslash, a line break and a brace, which would upset a
        // reader that looked for the end of the record by its characters. The largest long would
        // lose digits if it passed through a double.
        var record = new Record
        {
            Text = "引号\"\\\n}",
            Ticks = long.MaxValue,
            Share = 0.1f,
            Flag = true,
            Day = DayOfWeek.Friday,
            Children = [new()],
        };
        Assert.Equivalent(record, RoundTrip(record), strict: true);
    }

    /// <summary>
    /// The lower-case "text" does not match Text, which keeps its initial value, and "Other" is
    /// skipped together with everything nested in it.
    /// </summary>
    [Fact]
    public void Fields_go_by_exact_name_and_a_number_serves_as_a_truth_value() =>
        Assert.Equivalent(
            new Record { Flag = true },
            JsonUtils.FromJson<Record>("""{"text":"x","Other":{"Ticks":[1]},"Flag":1}"""),
            strict: true
        );

    sealed class Keeper : IKeepsUnknownFields
    {
        public int Known;
        public List<Keeper> Inner = [];

        /// <summary>
        /// Maps an unknown key to the raw JSON of its value, so a text value would keep its quotes
        /// and a null is held as the word null.
        /// </summary>
        public Dictionary<string, string> UnknownFields { get; } = [];
    }

    // What a newer build wrote: a key of every kind of value, one inside a record within a list too.
    [Fact]
    public void A_record_that_keeps_unknown_keys_writes_them_back_after_its_own_as_they_were_read()
    {
        const string Newer = """
            {"Harbour":{"Docks":[1,{"Crane":"塔\"吊"}]},"Known":3,"Dry":null,"Inner":[{"Known":4,"Rank":7.5}],"Flag":true}
            """;

        var record = JsonUtils.FromJson<Keeper>(Newer);
        // Changing a known field between the reads shows that it is written from the record, while
        // the unknown ones are carried along beside it.
        record.Known = 5;
        var again = JsonUtils.FromJson<Keeper>(JsonUtils.ToJson(record));

        Assert.Equal((5, 4), (again.Known, again.Inner[0].Known));
        Assert.Equal(["Harbour", "Dry", "Flag"], again.UnknownFields.Keys);
        Assert.Equal("""{"Docks":[1,{"Crane":"塔\"吊"}]}""", again.UnknownFields["Harbour"]);
        Assert.Equal(("null", "true"), (again.UnknownFields["Dry"], again.UnknownFields["Flag"]));
        Assert.Equal("7.5", again.Inner[0].UnknownFields["Rank"]);
    }

    /// <summary>
    /// Text cut short, a value of the wrong kind and a second value after the first all throw, so a
    /// caller gets no half-read record. ThrowsAny is needed because the JSON reader throws a type
    /// derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Text":"cut""")]
    [InlineData("""{"Children":[{}""")]
    [InlineData("""{"Children":3}""")]
    [InlineData("""{"Ticks":"many"}""")]
    [InlineData("{} {}")]
    public void Damaged_text_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonUtils.FromJson<Record>(json));

    sealed class Counts
    {
        /// <summary>
        /// These initial values differ from the type's default, so a field that kept its own value
        /// cannot be confused with one that was set to zero.
        /// </summary>
        public int Whole = 7;
        public long Ticks = 5;
        public bool Flag = true;
        public string Text = "initial";
        public DayOfWeek Day = DayOfWeek.Friday;
        public List<int> Ids = [];
        public List<Counts> Inner = [];
        /// <summary>
        /// Stands after the doubtful value in the test's text; reading it as 1 proves that the
        /// reader went on from the right place.
        /// </summary>
        public int Tail = -1;
    }

    // A save's values are read leniently, so that one value never costs the rest: each case is one field's text, what
    // the field takes, and how that was noted.
    [Theory]
    [InlineData("Whole", "3000000000", "2147483647", ValueFixKind.OutOfRange)]
    [InlineData("Whole", "-3000000000", "-2147483648", ValueFixKind.OutOfRange)]
    [InlineData("Whole", "2.5", "3", ValueFixKind.NotWhole)]
    [InlineData("Whole", "\"abc\"", "7", ValueFixKind.WrongType)]
    [InlineData("Whole", "[1]", "7", ValueFixKind.WrongType)]
    [InlineData("Whole", "true", "7", ValueFixKind.WrongType)]
    [InlineData("Whole", "\"12\"", "12", null)]
    [InlineData("Ticks", "1e40", "9223372036854775807", ValueFixKind.OutOfRange)]
    [InlineData("Ticks", "9223372036854775808", "9223372036854775807", ValueFixKind.OutOfRange)]
    [InlineData("Whole", "\"NaN\"", "7", ValueFixKind.WrongType)]
    [InlineData("Whole", "\"-Infinity\"", "7", ValueFixKind.WrongType)]
    [InlineData("Whole", "null", "7", ValueFixKind.WrongType)]
    [InlineData("Whole", "1.0", "1", null)]
    [InlineData("Whole", "-2.5e0", "-3", ValueFixKind.NotWhole)]
    [InlineData("Day", "99", "Friday", ValueFixKind.WrongType)]
    [InlineData("Ids", "{\"a\":1100}", "[]", ValueFixKind.WrongType)]
    [InlineData("Flag", "\"maybe\"", "True", ValueFixKind.WrongType)]
    [InlineData("Text", "{}", "initial", ValueFixKind.WrongType)]
    [InlineData("Day", "\"Someday\"", "Friday", ValueFixKind.WrongType)]
    [InlineData("Ids", "[1, 3e10, \"-4\"]", "[1,2147483647,-4]", ValueFixKind.OutOfRange)]
    [InlineData("Ids", "[1, \"x\", 5]", "[1,0,5]", ValueFixKind.WrongType)]
    [InlineData("Ids", "[1, null, 5]", "[1,0,5]", ValueFixKind.WrongType)]
    public void A_value_that_does_not_fit_its_field_is_read_as_the_nearest_that_does_and_noted(
        string field,
        string json,
        string readAs,
        ValueFixKind? kind
    )
    {
        // Numbers beyond the range stop at its end, so 3000000000 becomes 2147483647, and halves
        // round away from zero: 2.5 gives 3 and -2.5 gives -3. Values of the wrong type leave the
        // field's initial value, but inside a list they become 0, so that the later items keep
        // their places. A number in quotes, or 1.0 for a whole field, fits and is not noted.
        List<ValueFix> fixes = [];
        // The field sits in a record within a list, so the noted path must lead through
        // "Inner[0]".
        var record = JsonUtils.FromJsonFitting<Counts>(
            "{\"Inner\":[{\"" + field + "\":" + json + ",\"Tail\":1}]}",
            fixes
        );

        var inner = Assert.Single(record.Inner);
        var value = typeof(Counts).GetField(field)!.GetValue(inner);
        Assert.Equal(readAs, value is List<int> ids ? JsonUtils.ToJson(ids) : $"{value}");
        Assert.Equal(1, inner.Tail);
        // In the Ids cases with a list the second item is the bad one, hence "Ids[1]"; when the
        // whole value is of the wrong shape, the path stops at the field. No kind means that no
        // note may be made.
        Assert.Equal(
            kind is { } noted
                ? [(field == "Ids" && json.StartsWith('[') ? "Inner[0].Ids[1]" : $"Inner[0].{field}", noted)]
                : [],
            fixes.Select(fix => (fix.Field, fix.Kind))
        );
        // The tables are read strictly: any of these in a table is a fault of the content. A null there leaves the
        // initial value, and a table may give an enum numbers that it does not name.
        if (kind is not null && field != "Ids" && json is not ("null" or "99"))
            Assert.ThrowsAny<JsonException>(() => JsonUtils.FromJson<Counts>("{\"" + field + "\":" + json + "}"));
    }

    [Fact]
    public void A_key_written_twice_keeps_its_first_value_and_only_text_that_is_no_record_fails_a_lenient_read()
    {
        List<ValueFix> fixes = [];
        // The second "Ids" is empty and would wipe out the first list if the later value won. Each
        // note carries the raw text of the value that was passed over.
        var record = JsonUtils.FromJsonFitting<Counts>("""{"Ids":[1],"Whole":2,"Ids":[],"Whole":3}""", fixes);
        Assert.Equal((1, 2), (Assert.Single(record.Ids), record.Whole));
        Assert.Equal(
            [("Ids", "[]", ValueFixKind.DoubledKey), ("Whole", "3", ValueFixKind.DoubledKey)],
            fixes.Select(fix => (fix.Field, fix.Found, fix.Kind))
        );
        // A list or a record of the wrong shape is read as empty, and a record that is none is left out of its list.
        fixes.Clear();
        // The notes number the items as they stand in the text: 3 and null are items 0 and 1,
        // although the record after them ends up first in the list. Unlike bad numbers in a list,
        // they leave no filler behind.
        var shaped = JsonUtils.FromJsonFitting<Counts>("""{"Inner":[3,null,{"Tail":2}],"Ids":{},"Tail":4}""", fixes);
        Assert.Equal((2, 4), (Assert.Single(shaped.Inner).Tail, shaped.Tail));
        Assert.Equal(
            [("Inner[0]", ValueFixKind.LeftOut), ("Inner[1]", ValueFixKind.LeftOut), ("Ids", ValueFixKind.WrongType)],
            fixes.Select(fix => (fix.Field, fix.Kind))
        );
        // Leniency ends at the outermost level, which must be one complete object.
        string[] notRecords = ["""{"Text":"cut""", "[]", "3", "null"];
        Assert.All(
            notRecords,
            text => Assert.ThrowsAny<JsonException>(() => JsonUtils.FromJsonFitting<Counts>(text, []))
        );
    }

    [Fact]
    public void Values_outside_a_record_take_the_loose_form()
    {
        // Outside a record, a truth value is written as True, quotes are not escaped, an enum goes
        // by its name and a dictionary's number keys stand bare.
        object[] values = [1, 1.5f, true, "a\"b", DayOfWeek.Monday, new Dictionary<int, int[]> { [5] = [] }];
        Assert.Equal("""[1,1.5,True,"a"b",Monday,{5:[]}]""", JsonUtils.ToJson(values));
        // The dictionary at the end is left out of the reading back; the others are read with
        // their own type, which tells the bare Monday from a plain text.
        Assert.All(
            values[..^1],
            value => Assert.Equal(value, JsonUtils.FromJson(JsonUtils.ToJson(value), value.GetType()))
        );
    }

    [Fact]
    public void Marked_fields_are_read_apart_so_that_a_bad_one_spares_the_others()
    {
        // The x in "Kept" makes the whole text invalid JSON, so an ordinary parser would refuse
        // all of it. Here that one field keeps its initial 9 and the fields after it are still
        // read.
        var record = JsonBaseImport.JsonFrom<Marked>(
            """{"Day":"Friday","Kept":[1,x],"Inner":{"Ticks":4,"Flag":1},"Hours":{"Monday":8,"Sunday":0}}"""
        )!;
        Assert.Equal((DayOfWeek.Friday, 4, 8), (record.Day, record.Inner!.Ticks, record.Hours[DayOfWeek.Monday]));
        Assert.Equal([9], record.Kept);
    }

    [Fact]
    public void Containers_flatten_to_be_stored_and_rebuild_when_read()
    {
        var lists = new SerializableX2List<int>
        {
            new() { 1, 2 },
            new(),
            new() { 3 },
        };
        Assert.Equal(
            [
                [1, 2],
                [],
                [3],
            ],
            RoundTrip(lists).ToList()
        );
        // The counts say how many of the flattened items belong to each inner list; the 0 is what
        // brings the empty one back.
        Assert.Equal([2, 0, 1], lists.ChildCount);
        Assert.Equal(7, RoundTrip(new SerializableDictionay<string, int> { ["a"] = 7 })["a"]);
        Assert.Equal(7, RoundTrip(new SerializationCustom<string, int>(new() { ["a"] = 7 })).ToDictionary()["a"]);
        Assert.Equal([7], RoundTrip(new SerializationCustom<int>([7])).ToList());
        Assert.Equal("v", RoundTrip(new MyListDict([new() { ["k"] = "v" }])).ToList()[0]["k"]);
    }

    [Fact]
    public void Containers_cope_with_lists_of_unequal_length()
    {
        var map = JsonUtils.FromJson<SerializableDictionay<string, int>>("""{"Keys":["a","b","a"],"Values":[1,2]}""");
        // The third key has no value and takes 0, and as it repeats "a" it replaces the 1 read
        // before. The other map type instead stops at the shorter list and keeps one pair.
        Assert.Equal((0, 2), (map["a"], map["b"]));
        Assert.Single(
            JsonUtils.FromJson<SerializationCustom<string, int>>("""{"keys":["a","b"],"values":[1]}""").ToDictionary()
        );
        // Empty and absent lists are left out and the rest move up, so the list from X4 ends at
        // position 1 and a position does not tell the number in the name.
        Assert.Equal(
            [
                [1],
                [2],
            ],
            JsonUtils.FromJson<JsonProps>("""{"X0":[1],"X1":[],"X4":[2]}""").MyJsonProps
        );
    }

    /// <summary>
    /// Reads back as the static type T, which the compiler takes from the argument.
    /// </summary>
    static T RoundTrip<T>(T record) => JsonUtils.FromJson<T>(JsonUtils.ToJson(record));
}
