using System.Text.Json;
using HexFleet.Data.Collections;
using HexFleet.Data.Json;
using HexFleet.Data.Json.Containers;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public class JsonTests : BareRun
{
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
        [NextParse(typeof(DayOfWeek), NextParseType.Enum)]
        public DayOfWeek Day = default;

        [NextParse(typeof(Record), NextParseType.Class)]
        public Record? Inner = null;

        [NextParse(typeof(DayOfWeek), typeof(int), NextParseType.Dictionary)]
        public Dictionary<DayOfWeek, int> Hours = [];

        [NextParse(typeof(int), NextParseType.List)]
        public List<int> Kept = [9];
    }

    [Fact]
    public void A_record_comes_back_as_it_was_written()
    {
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
        record.Known = 5;
        var again = JsonUtils.FromJson<Keeper>(JsonUtils.ToJson(record));

        Assert.Equal((5, 4), (again.Known, again.Inner[0].Known));
        Assert.Equal(["Harbour", "Dry", "Flag"], again.UnknownFields.Keys);
        Assert.Equal("""{"Docks":[1,{"Crane":"塔\"吊"}]}""", again.UnknownFields["Harbour"]);
        Assert.Equal(("null", "true"), (again.UnknownFields["Dry"], again.UnknownFields["Flag"]));
        Assert.Equal("7.5", again.Inner[0].UnknownFields["Rank"]);
    }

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

    [Fact]
    public void Values_outside_a_record_take_the_loose_form()
    {
        object[] values = [1, 1.5f, true, "a\"b", DayOfWeek.Monday, new Dictionary<int, int[]> { [5] = [] }];
        Assert.Equal("""[1,1.5,True,"a"b",Monday,{5:[]}]""", JsonUtils.ToJson(values));
        Assert.All(
            values[..^1],
            value => Assert.Equal(value, JsonUtils.FromJson(JsonUtils.ToJson(value), value.GetType()))
        );
    }

    [Fact]
    public void Marked_fields_are_read_apart_so_that_a_bad_one_spares_the_others()
    {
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
        Assert.Equal((0, 2), (map["a"], map["b"]));
        Assert.Single(
            JsonUtils.FromJson<SerializationCustom<string, int>>("""{"keys":["a","b"],"values":[1]}""").ToDictionary()
        );
        Assert.Equal(
            [
                [1],
                [2],
            ],
            JsonUtils.FromJson<JsonProps>("""{"X0":[1],"X1":[],"X4":[2]}""").MyJsonProps
        );
    }

    static T RoundTrip<T>(T record) => JsonUtils.FromJson<T>(JsonUtils.ToJson(record));
}
