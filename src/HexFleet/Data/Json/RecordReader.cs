using System.Text;
using System.Text.Json;
using HexFleet.Data.Text;

namespace HexFleet.Data.Json;

/// <summary>
/// Fills public fields from JSON by exact name. Unknown keys are ignored, or kept by a record that keeps them; a missing
/// key or a null leaves the initial value. The library's serializer is not used because warming it up would cost more
/// than reading every table.
/// </summary>
static class RecordReader
{
    const int UsualNameLength = 64;

    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static object Read(string json, Type type)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        try
        {
            reader.Read();
            var value = ReadValue(ref reader, type) ?? throw Mismatch(ref reader, type);
            reader.Read(); // Throws if anything follows the value.
            return value;
        }
        catch (Exception failure)
            when (failure
                    is FormatException
                        or OverflowException
                        or ArgumentException
                        or InvalidCastException
                        or InvalidOperationException
            )
        {
            throw new JsonException(failure.Message, failure);
        }
    }

    static object? ReadValue(ref Utf8JsonReader reader, Type type) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when type == typeof(int) => reader.GetInt32(),
            JsonTokenType.Number when type == typeof(bool) => reader.GetDouble() != 0,
            JsonTokenType.Number => StringUtils.Parse(Encoding.UTF8.GetString(reader.ValueSpan), type),
            JsonTokenType.String => StringUtils.Parse(reader.GetString()!, type),
            JsonTokenType.True or JsonTokenType.False when type == typeof(bool) => reader.GetBoolean(),
            JsonTokenType.StartArray when type == typeof(List<int>) => ReadIntegers(ref reader),
            JsonTokenType.StartArray when type.IsArray => ReadArray(ref reader, type.GetElementType()!),
            JsonTokenType.StartArray when IsGeneric(type, typeof(List<>)) => ReadList(ref reader, type),
            JsonTokenType.StartObject when IsGeneric(type, typeof(Dictionary<,>)) => ReadMap(ref reader, type),
            JsonTokenType.StartObject when IsRecord(type) => ReadRecord(ref reader, type),
            JsonTokenType.Null => null,
            _ => throw Mismatch(ref reader, type),
        };

    static object ReadRecord(ref Utf8JsonReader reader, Type type)
    {
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        var shape = RecordShape.Of(type);
        Span<char> name = stackalloc char[UsualNameLength];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var field = shape.Find(
                reader.ValueSpan.Length <= name.Length ? name[..reader.CopyString(name)] : reader.GetString()
            );
            var keptAs = field is null && record is IKeepsUnknownFields ? reader.GetString()! : null;
            reader.Read();
            if (keptAs is not null)
                ((IKeepsUnknownFields)record).UnknownFields[keptAs] = JsonElement.ParseValue(ref reader).GetRawText();
            else if (field is null)
                reader.Skip();
            else if (ReadValue(ref reader, field.FieldType) is { } value)
                field.SetValue(record, value);
        }
        (record as ISerializationHooks)?.OnAfterDeserialize();
        return record;
    }

    // The ship table alone holds tens of thousands of these, so they are spared the reflection and the boxing.
    static List<int> ReadIntegers(ref Utf8JsonReader reader)
    {
        List<int> list = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(reader.TokenType == JsonTokenType.String ? int.Parse(reader.GetString()!) : reader.GetInt32());
        return list;
    }

    static IList ReadList(ref Utf8JsonReader reader, Type listType)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        var elementType = listType.GenericTypeArguments[0];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(ReadValue(ref reader, elementType));
        return list;
    }

    static Array ReadArray(ref Utf8JsonReader reader, Type elementType)
    {
        var list = ReadList(ref reader, typeof(List<>).MakeGenericType(elementType));
        var array = Array.CreateInstance(elementType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    static IDictionary ReadMap(ref Utf8JsonReader reader, Type mapType)
    {
        var map = (IDictionary)Activator.CreateInstance(mapType)!;
        var types = mapType.GenericTypeArguments;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var key = StringUtils.Parse(reader.GetString()!, types[0]);
            reader.Read();
            map.Add(key, ReadValue(ref reader, types[1]));
        }
        return map;
    }

    static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static bool IsRecord(Type type) =>
        Type.GetTypeCode(type) == TypeCode.Object && !type.IsAssignableTo(typeof(ICollection));

    static JsonException Mismatch(ref Utf8JsonReader reader, Type type) =>
        new($"Found {reader.TokenType} at byte {reader.TokenStartIndex} where a {type.Name} belongs.");
}
