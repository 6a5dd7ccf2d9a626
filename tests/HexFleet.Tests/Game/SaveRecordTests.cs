using System.Reflection;
using System.Text.Json.Nodes;
using HexFleet.Data.Json;
using HexFleet.Game.Saves;
using HexFleet.Game.Saves.Records;

namespace HexFleet.Tests;

/// <summary>The saved records as the file holds them: what a value of the wrong kind, a newer key and a flipped bit do.</summary>
public sealed class SaveRecordTests : BareRun
{
    /// <summary>Every kind of record that a save holds, found from the account's record through its fields.</summary>
    public static TheoryData<Type> Kinds()
    {
        List<Type> found = [];
        void Visit(Type type)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
                type = type.GenericTypeArguments[0];
            if (!type.IsAssignableTo(typeof(SaveBasicData)) || found.Contains(type))
                return;
            found.Add(type);
            foreach (var field in Fields(type))
                Visit(field.FieldType);
        }
        Visit(typeof(MySavePlayer));
        return [.. found];
    }

    static FieldInfo[] Fields(Type kind) => kind.GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>JSON of values that a field of the type cannot hold, each with the place of the fix that it gives.</summary>
    static IEnumerable<(string Json, string Place)> Wrong(Type type)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GenericTypeArguments[0];
            var isPlain = element.IsPrimitive || element.IsEnum;
            string[] elements = isPlain ? ["\"abc\"", "null", "{}", "[]", "true"] : ["7", "null", "\"abc\"", "[]"];
            return
            [
                .. new[] { "null", "7", "\"abc\"", "{\"a\":1100}" }.Select(json => (json, "")),
                .. elements.Select(json => ($"[{json}]", "[0]")),
            ];
        }
        string[] kinds =
            type == typeof(string) ? ["null", "true", "[]", "{}"]
            : type == typeof(bool) ? ["null", "\"abc\"", "[]", "{}"]
            : type.IsEnum ? ["null", "\"abc\"", "99", "\"NaN\"", "[]", "{}"]
            : type.IsPrimitive ? ["null", "\"abc\"", "\"NaN\"", "\"-Infinity\"", "true", "[]", "{}"]
            : ["7", "\"abc\"", "[]", "true"];
        return kinds.Select(json => (json, ""));
    }

    // A file edited by hand, or damaged where its check cannot tell, in any field of any record: the rest reads, and the
    // field comes back as a new record holds it, an element of a list as its kind's default or left out, each noted
    // where it stands.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_value_of_the_wrong_kind_in_any_field_reads_as_the_default_and_is_noted_where_it_stands(Type kind)
    {
        var blank = Activator.CreateInstance(kind)!;
        var json = JsonUtils.ToJson(blank);
        List<string> faults = [];
        foreach (var field in Fields(kind))
        {
            foreach (var (wrong, place) in Wrong(field.FieldType))
            {
                var edited = JsonNode.Parse(json)!.AsObject();
                edited[field.Name] = JsonNode.Parse(wrong);
                List<ValueFix> fixes = [];
                object read;
                try
                {
                    read = RecordReader(edited.ToJsonString(), kind, fixes);
                }
                catch (Exception failure)
                {
                    faults.Add($"{field.Name} = {wrong}: {failure.Message}");
                    continue;
                }
                var value = JsonUtils.ToJson(field.GetValue(read));
                var expected =
                    place == "" ? JsonUtils.ToJson(field.GetValue(blank))
                    : field.FieldType.GenericTypeArguments[0] is { IsValueType: true } element
                        ? $"[{JsonUtils.ToJson(Activator.CreateInstance(element))}]"
                    : "[]";
                if (value != expected)
                    faults.Add($"{field.Name} = {wrong} read as {value}, not {expected}");
                if (!fixes.Exists(fix => fix.Field == field.Name + place))
                    faults.Add($"{field.Name} = {wrong} was not noted at {field.Name + place}");
            }
        }
        Assert.Empty(faults);
    }

    // A newer build's key in any record, and the record's own keys around it, come back at the next write.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_record_writes_back_the_keys_of_a_newer_build(Type kind)
    {
        var edited = JsonNode.Parse(JsonUtils.ToJson(Activator.CreateInstance(kind)!))!.AsObject();
        edited["newerBuildKey"] = JsonNode.Parse("""{"kept":[1,"two"]}""");
        List<ValueFix> fixes = [];
        var read = RecordReader(edited.ToJsonString(), kind, fixes);

        Assert.Empty(fixes);
        var written = JsonNode.Parse(JsonUtils.ToJson(read))!.AsObject();
        Assert.Equal("""{"kept":[1,"two"]}""", written["newerBuildKey"]?.ToJsonString());
        Assert.Equal(edited.Select(pair => pair.Key), written.Select(pair => pair.Key));
    }

    // Any flipped bit of a sealed save's text, or the text laid out anew, fails the check; the text as sealed passes,
    // and one without a check says nothing.
    [Fact]
    public void A_save_s_check_passes_its_own_text_alone()
    {
        var record = new MySavePlayer { AcountName = "ann", MySaveSerial = 3 };
        record.myRolesInfo.Add(new() { Id = 101, MyHp = 90 });
        var sealedText = SaveCheck.Seal(record);
        Assert.Equal(SaveCheckOutcome.Verified, SaveCheck.Verify(sealedText));
        Assert.Equal(sealedText, JsonUtils.ToJson(record));

        var random = new Random(5);
        var bytes = System.Text.Encoding.UTF8.GetBytes(sealedText);
        for (var flip = 0; flip < 400; flip++)
        {
            var bit = random.Next(bytes.Length * 8);
            var flipped = (byte[])bytes.Clone();
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            var text = System.Text.Encoding.UTF8.GetString(flipped);
            Assert.NotEqual(SaveCheckOutcome.Verified, SaveCheck.Verify(text));
        }
        Assert.Equal(SaveCheckOutcome.Failed, SaveCheck.Verify(JsonNode.Parse(sealedText)!.ToJsonString()));
        Assert.Equal(
            SaveCheckOutcome.Missing,
            SaveCheck.Verify(JsonUtils.ToJson(new MySavePlayer { AcountName = "ann" }).Replace("MySaveCheck", "Other"))
        );
    }

    static object RecordReader(string json, Type kind, List<ValueFix> fixes) =>
        typeof(JsonUtils)
            .GetMethod(nameof(JsonUtils.FromJsonFitting))!
            .MakeGenericMethod(kind)
            .Invoke(null, [json, fixes, true])!;
}
