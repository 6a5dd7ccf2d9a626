using System.Globalization;
using HexFleet.Data.Store;

namespace HexFleet.Data.Json;

/// <summary>
/// Turns values into text and back. A record becomes true JSON. A value outside any record takes a looser form: texts
/// are quoted but not escaped, truth values are capitalised and enums go by their bare names.
/// </summary>
public static class JsonUtils
{
    public static string ToJson(object? obj) =>
        obj switch
        {
            null => "null",
            IList list => $"[{string.Join(',', list.Cast<object?>().Select(ToJson))}]",
            IDictionary map =>
                $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => $"{ToJson(key)}:{ToJson(map[key])}"))}}}",
            string text => $"\"{text}\"",
            int or long or float or double or bool or Enum => Convert.ToString(obj, CultureInfo.InvariantCulture)!,
            _ => RecordWriter.Write(obj),
        };

    public static T FromJson<T>(string json) => (T)FromJson(json, typeof(T));

    /// <summary>
    /// Reads a record whose values may not all fit their fields: each is read as the nearest value that does, or left at
    /// the field's initial value, and added to <paramref name="fixes"/>; a key named twice keeps its first value.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is no JSON, or no record.</exception>
    /// <param name="checksMembers">False where the text is known to be the game's own, whose enums may hold numbers that
    /// the tables give and the enum does not name.</param>
    public static T FromJsonFitting<T>(string json, List<ValueFix> fixes, bool checksMembers = true) =>
        (T)RecordReader.ReadFitting(json, typeof(T), fixes, checksMembers);

    /// <summary>Reads a value of <paramref name="type"/>, or throws when the text is not one.</summary>
    public static object FromJson(string json, Type type)
    {
        if (type == typeof(string))
            return json.Length >= 2 ? json[1..^1] : throw new FormatException($"'{json}' is not a quoted text.");
        if (type == typeof(float))
            return float.Parse(json, CultureInfo.InvariantCulture);
        if (type == typeof(int))
            return int.Parse(json, CultureInfo.InvariantCulture);
        if (type == typeof(bool))
            return bool.Parse(json);
        if (type == typeof(Dbase))
            return DbaseReader.Read(json);
        return type.IsEnum ? Enum.Parse(type, json) : RecordReader.Read(json, type);
    }
}
