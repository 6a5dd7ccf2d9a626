/*
 * Checks the key and value store that the data objects are built on: its typed getters, its two
 * text forms, its copies and its read-only view. Most tests build a small store from alternating
 * keys and values, then read it directly or send it through text and back. The getters differ in
 * what they convert, and the cases pin those differences down.
 */
namespace HexFleet.Tests;

public class DbaseTests
{
    [Fact]
    public void Getters_convert_what_they_can_and_refuse_the_rest()
    {
        // Four entries remain: the pair whose key is the number 7 is dropped, and so is the last
        // key, which has no value.
        var db = new Dbase("text", " -12 ", "half", 2.5, "float", 1f, "names", new[] { "Monday" }, 7, "no key", "odd");
        Assert.Equal(4, db.Count);
        Assert.Equal(
            (-12, 2, true, 0),
            (db.GetInt("text"), db.GetInt("half"), db.GetBool("half"), db.GetInt("absent"))
        );
        Assert.Equal([DayOfWeek.Monday], db.GetList<DayOfWeek>("names"));
        // A list getter answers null for a value that is no list, where the array getter throws.
        // Names become enum values in a list but not in an array, and a float is not widened to a
        // double.
        Assert.Null(db.GetIntList("text"));
        Assert.Throws<InvalidCastException>(() => db.GetDouble("float"));
        Assert.Throws<InvalidCastException>(() => db.GetIntArray("text"));
        Assert.Throws<InvalidCastException>(() => db.GetArray<DayOfWeek>("names"));
    }

    [Fact]
    public void Numbers_in_text_take_a_point_but_no_digit_groups()
    {
        // The exponent form 2e3 is 2000 as a float but is refused as a decimal, whose default
        // parsing allows no exponent.
        var db = new Dbase("fraction", " -1.5 ", "exponent", "2e3", "grouped", "1,000");
        Assert.Equal(
            (-1.5f, -1.5m, 2000f),
            (db.GetFloat("fraction"), db.GetDecimal("fraction"), db.GetFloat("exponent"))
        );
        Assert.Throws<FormatException>(() => db.GetDecimal("exponent"));
        Assert.All(
            (Action[])[() => db.GetInt("grouped"), () => db.GetFloat("grouped"), () => db.GetDecimal("grouped")],
            read => Assert.Throws<FormatException>(read)
        );
    }

    [Fact]
    public void The_text_form_is_read_back_entry_by_entry()
    {
        var db = new Dbase(
            "say",
            "a \"b\" c\\d",
            "on",
            true,
            "day",
            DayOfWeek.Friday,
            "none",
            null,
            "in",
            new Dbase("list", new[] { 1.5, -2 })
        );
        // This form is not strict JSON: quotes and backslashes inside a text stand unescaped, and
        // True and Friday are bare words. The enum comes back through GetEnum, which is told its
        // type.
        Assert.Equal(
            """{"say":"a "b" c\d","on":True,"day":Friday,"none":null,"in":{"list":[1.5,-2]}}""",
            db.ToString()
        );
        var restored = Dbase.RestoreJson(db.ToString());
        Assert.Equal(db.Keys, restored.Keys);
        Assert.Equal(
            (db["say"], true, DayOfWeek.Friday),
            (restored["say"], restored.GetBool("on"), restored.GetEnum<DayOfWeek>("day"))
        );
        Assert.Equal([1.5f, -2], restored.GetDbase("in")!.GetFloatList("list"));
    }

    /// <summary>
    /// The run of 100,000 open brackets must end in a FormatException too, since a reader that
    /// recursed for each one could exhaust the stack, which cannot be caught.
    /// </summary>
    [Fact]
    public void Text_that_is_no_store_is_refused() =>
        Assert.All(
            ["", "[]", "{", """{"a""", """{"a":}""", """{"a" 1}""", "{}x", new string('[', 100_000)],
            text => Assert.Throws<FormatException>(() => Dbase.RestoreJson(text))
        );

    [Fact]
    public void A_duplicate_keeps_types_and_shares_nothing()
    {
        // A copy made by way of the text form would be at risk here: the quote and comma look like
        // the end of a value, and 2.0 is written as 2.
        var db = new Dbase("text", "\",", "whole", 2.0, "in", new Dbase("list", new List<int> { 1 }));
        var copy = Dbase.Duplicate(db);
        db.GetDbase("in")!.GetIntList("list")!.Add(2);
        Assert.Equal(("\",", 2.0), (copy.GetString("text"), copy.GetDouble("whole")));
        Assert.Equal([1], copy.GetDbase("in")!.GetIntList("list"));
    }

    /// <summary>
    /// A key ends at the first unescaped equals sign, colon or blank, so "key==x" leaves "=x" as
    /// the value. An escaped separator stays in the key, a later line replaces an earlier one with
    /// the same key, and a value in braces is read as a nested store.
    /// </summary>
    [Theory]
    [InlineData("  # note\r\nkey = a b", "key", "a b")]
    [InlineData("key:1\nkey 2", "key", "2")]
    [InlineData("word", "word", "")]
    [InlineData("key==x", "key", "=x")]
    [InlineData(@"a\=\u0041=\t\\", "a=A", "\t\\")]
    [InlineData("""in { "n": 1 }""", "in", """{"n":1}""")]
    public void Property_text_is_cut_into_keys_and_values(string text, string key, string value)
    {
        var entry = Assert.Single(Dbase.RestoreProperties(text));
        Assert.Equal((key, value), (entry.Key, $"{entry.Value}"));
    }

    [Fact]
    public void A_broken_escape_is_refused()
    {
        // The g is no hex digit, while the second text ends right after its backslash, with no
        // character left to escape. The two failures have different exception types.
        Assert.Throws<FormatException>(() => Dbase.RestoreProperties(@"a=\u00g1"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Dbase.RestoreProperties(@"a=b\"));
    }

    [Fact]
    public void A_read_only_view_follows_its_store_and_refuses_writes()
    {
        Dbase db = [];
        var view = new ReadOnlyDbase(db);
        db["a"] = 1;
        Assert.Throws<InvalidOperationException>(() => view.Add("a", 2));
        Assert.Equal(1, view.GetInt("a"));
    }
}
