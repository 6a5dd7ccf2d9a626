using System.Text.Json.Nodes;
using HexFleet.Data.Json;
using HexFleet.Data.Logging;
using HexFleet.Data.Values;

namespace HexFleet.Data.Tables;

/// <summary>
/// Imports the typed tables of the data folder. A file is cut into rows of cells, each data row becomes the text of a
/// JSON object, and that text fills a record. Row 0 holds the columns' type keys and row 1 their quoted field names.
/// </summary>
public sealed partial class JsonImportD
{
    const string EnumPrefix = "Enum";
    const int HeaderRows = 2;

    static readonly RunLocal<JsonImportD> Current = new(() => new());

    public static JsonImportD Instance => Current.Value;

    /// <summary>Per type key, such as "EnumMoveType": the value of each member name.</summary>
    public Dictionary<string, Dictionary<string, int>> MyEnumInfo { get; } = [];

    public void Init() { }

    /// <summary>Lets the columns of that enum hold member names.</summary>
    public void RegisterEnum<T>()
    {
        var type = typeof(T);
        if (!TypeD.IsEnumType(type))
        {
            LogUtils.Error("{0}不是枚举类型", type.Name);
            return;
        }
        Dictionary<string, int> members = [];
        if (!MyEnumInfo.TryAdd(EnumPrefix + type.Name, members))
            return;
        foreach (var value in (int[])Enum.GetValuesAsUnderlyingType(type))
        {
            var name = Enum.GetName(type, value)!;
            if (!members.TryAdd(name, value))
                LogUtils.Info(" 存在相同的key: " + name);
        }
    }

    /// <returns>0, with an error logged, for an unknown enum or member.</returns>
    public int GetEnumIntValue(string type, string name)
    {
        if (MyEnumInfo.TryGetValue(type, out var members) && members.TryGetValue(name, out var value))
            return value;
        LogUtils.Error("Enum{0}:{1}解析有问题", type, name);
        return 0;
    }

    /// <summary>One record for each data row, in order. A row that cannot be read is logged and stands as null.</summary>
    public List<T?> ReadCsvFileToJsonList<T>(string fileName)
        where T : class
    {
        List<T?> records = [];
        foreach (var text in ProduceClassStr(ReadTable(fileName)))
        {
            var record = JsonBaseImport.JsonFrom<T>(text);
            if (record is null)
                LogUtils.Error($"解析失败：{text} ({fileName})");
            records.Add(record);
        }
        return records;
    }

    /// <summary>Reads a table in long form, whose rows are: quoted record key, field name, value, type key.</summary>
    public Dictionary<string, T?> ReadCsvToDicSimpleClass<T>(string fileName)
        where T : class
    {
        const int Columns = 4;
        List<(string Key, string Pair)> fields = [];
        foreach (var row in ReadTable(fileName).Skip(HeaderRows))
        {
            if (row.Count >= Columns && FilterFileStr(row[0]) is [_, .. var key, _])
                fields.Add((key, CouplingClassString(typeKey: row[3], tableKey: row[1], value: row[2])));
            else
                LogUtils.Error($"解析失败：{string.Join(',', row)} ({fileName})");
        }
        return fields
            .GroupBy(field => field.Key, field => field.Pair)
            .ToDictionary(
                pairs => pairs.Key,
                pairs => JsonBaseImport.JsonFrom<T>(FilterFileStr($"{{{string.Join(',', pairs)}}}"))
            );
    }

    /// <summary>Reads a table for which there is no record type.</summary>
    public List<JsonNode> ReadCsvFileToJsonDataList(string fileName) =>
        ProduceClassStr(ReadTable(fileName))
            .ConvertAll(text =>
            {
                LogUtils.Debug($"JsonUtils.FromJson({text})");
                var data = JsonNode.Parse(text)!;
                LogUtils.Info(" content data: " + data);
                return data;
            });

    public List<List<int>> ConvertJsonDataToList(JsonNode data) =>
        [.. data.AsArray().Select(inner => inner!.AsArray().Select(element => int.Parse($"{element}")).ToList())];

    List<List<string>> ReadTable(string fileName)
    {
        var rows = ReadFileListStr(fileName);
        LogUtils.AssertError(rows.Count >= HeaderRows, $"缺少表头 ({fileName})");
        return rows;
    }
}
