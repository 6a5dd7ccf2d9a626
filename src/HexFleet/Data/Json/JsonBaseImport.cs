using System.Text.Json;
using HexFleet.Data.Logging;

namespace HexFleet.Data.Json;

/// <summary>Fills a record from the text of one JSON object, reading fields marked <see cref="NextParseAttribute"/> apart.</summary>
public static class JsonBaseImport
{
    public static T? JsonFrom<T>(string? json)
        where T : class => JsonFrom(json, typeof(T)) as T;

    /// <returns>Null when the text is not a record of that type.</returns>
    public static object? JsonFrom(string? json, Type type)
    {
        if (string.IsNullOrEmpty(json) || Inside(json.Trim(), '{') is not { } members)
            return null;
        try
        {
            // A sound text gives the same record in one reading, at a third of the cost of cutting it up.
            return JsonUtils.FromJson(json, type);
        }
        catch (JsonException)
        {
            return ReadMarkedApart(members, type);
        }
    }

    /// <summary>
    /// Takes the next piece that ends at a comma outside all brackets and braces, or at the end of the text. Quotes
    /// mean nothing here.
    /// </summary>
    public static bool ParseSubstring(string json, ref int start, out string piece)
    {
        piece = "";
        if (start >= json.Length)
            return false;
        var (end, depth, last) = (start, 0, json.Length - 1);
        for (; end < last && (json[end] != ',' || depth != 0); end++)
            depth += json[end] switch
            {
                '[' or '{' => 1,
                ']' or '}' => -1,
                _ => 0,
            };
        piece = end == last ? json[start..] : json[start..end];
        start = end + 1;
        return true;
    }

    public static List<T>? NextParse<T>(string? json) => (List<T>?)NextParse(json, typeof(T));

    public static Dictionary<TKey, TValue>? NextParse<TKey, TValue>(string? json)
        where TKey : notnull => (Dictionary<TKey, TValue>?)NextParse(json, typeof(TKey), typeof(TValue));

    public static IList? NextParse(string? json, Type elementType)
    {
        if (Inside(json, '[') is not { } elements)
            return null;
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        for (var start = 0; ParseSubstring(elements, ref start, out var piece); )
            list.Add(DoJsonSingleParse(elementType, piece));
        return list;
    }

    public static IDictionary? NextParse(string? json, Type keyType, Type valueType)
    {
        if (Inside(json, '{') is not { } entries)
            return null;
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        for (var start = 0; ParseSubstring(entries, ref start, out var piece); )
        {
            var (key, value) = SplitPair(piece);
            map.Add(DoJsonSingleParse(keyType, key)!, DoJsonSingleParse(valueType, value));
        }
        return map;
    }

    /// <summary>Reads one value in true JSON form, or throws.</summary>
    public static object? DoJsonSingleParse(Type type, string json)
    {
        try
        {
            return RecordReader.Read(json, type);
        }
        catch (JsonException)
        {
            LogUtils.DebugPrintf($"解析失败{json}：{type.Name}", PrintfColor.Red);
            throw;
        }
    }

    static object? ReadMarkedApart(string members, Type type)
    {
        var shape = RecordShape.Of(type);
        Dictionary<string, string> held = [];
        object record;
        try
        {
            members = HoldBackMarked(members, shape, held);
            record = JsonUtils.FromJson("{" + members + "}", type);
        }
        catch (Exception failure) when (IsBadText(failure))
        {
            ReportFailure(members);
            return null;
        }
        foreach (var (name, text) in held)
            SetMarked(record, shape, name, text);
        return record;
    }

    /// <summary>The members that are left for the record reader once the marked ones are moved to <paramref name="held"/>.</summary>
    static string HoldBackMarked(string members, RecordShape shape, Dictionary<string, string> held)
    {
        List<string> plain = [];
        for (var start = 0; ParseSubstring(members, ref start, out var piece); )
        {
            var (key, value) = SplitPair(piece);
            var name = key.Trim().Trim('"');
            if (!shape.Marks.TryGetValue(name, out var mark))
                plain.Add(piece);
            else if (mark.ParseType == NextParseType.Enum)
                plain.Add($"{key}:{Enum.Parse(mark.T0, value.Trim('"')):D}");
            else
                held[name] = value;
        }
        return string.Join(',', plain);
    }

    static void SetMarked(object record, RecordShape shape, string name, string json)
    {
        var mark = shape.Marks[name];
        try
        {
            var value = mark.ParseType switch
            {
                NextParseType.List => NextParse(json, mark.T0),
                NextParseType.Dictionary => NextParse(json, mark.T0, mark.T1!),
                _ => JsonFrom(json, mark.T0),
            };
            shape.Find(name)!.SetValue(record, value);
        }
        catch (Exception failure) when (IsBadText(failure))
        {
            ReportFailure(json);
        }
    }

    /// <summary>The text between its first and last characters; null unless it begins with <paramref name="opener"/>.</summary>
    static string? Inside(string? json, char opener)
    {
        if (json is [var first, .. var inner, _] && first == opener)
            return inner;
        if (json is not null)
            LogUtils.Error("非法Jsonstr：" + json);
        return null;
    }

    static (string Key, string Value) SplitPair(string piece) =>
        piece.IndexOf(':') is >= 0 and var colon
            ? (piece[..colon], piece[(colon + 1)..])
            : throw new JsonException($"'{piece}' has no key.");

    static bool IsBadText(Exception failure) => failure is JsonException or ArgumentException or OverflowException;

    static void ReportFailure(string json) => LogUtils.DebugPrintf("解析失败：" + json, PrintfColor.Red);
}
