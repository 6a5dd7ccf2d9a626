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
    public static object Read(string json, Type type) => Read(json, type, fitter: null);

    /// <summary>
    /// Reads as <see cref="Read(string, Type)"/> does, but where a value does not fit its field: a number is read as the
    /// nearest that fits; a null, a value of another kind, an enum's number that names no member and a list or record
    /// where none belongs leave the field's initial value; such an element of a list of plain values is read as the
    /// element's default, and of a list of records is left out. A key named twice in one object keeps its first value.
    /// Each is added to <paramref name="fixes"/>. Only a text that is no JSON, or not a record at all, still fails.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or is no record of the type.</exception>
    public static object ReadFitting(string json, Type type, List<ValueFix> fixes, bool checksMembers = true) =>
        Read(json, type, new(fixes, checksMembers));

    static object Read(string json, Type type, ValueFitter? fitter)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        try
        {
            reader.Read();
            var value = ReadValue(ref reader, type, fitter) ?? throw Mismatch(ref reader, type);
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

    static object? ReadValue(ref Utf8JsonReader reader, Type type, ValueFitter? fitter) =>
        fitter is null ? ReadStrictly(ref reader, type, fitter)
        : IsPlain(type) ? ReadFitting(ref reader, type, fitter)
        : FitsShape(reader.TokenType, type) ? ReadStrictly(ref reader, type, fitter)
        : NoteWrongShape(ref reader, fitter);

    static object? ReadStrictly(ref Utf8JsonReader reader, Type type, ValueFitter? fitter) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when type == typeof(int) => reader.GetInt32(),
            JsonTokenType.Number when type == typeof(bool) => reader.GetDouble() != 0,
            JsonTokenType.Number => StringUtils.Parse(Encoding.UTF8.GetString(reader.ValueSpan), type),
            JsonTokenType.String => StringUtils.Parse(reader.GetString()!, type),
            JsonTokenType.True or JsonTokenType.False when type == typeof(bool) => reader.GetBoolean(),
            JsonTokenType.StartArray when type == typeof(List<int>) => ReadIntegers(ref reader, fitter),
            JsonTokenType.StartArray when type.IsArray => ReadArray(ref reader, type.GetElementType()!, fitter),
            JsonTokenType.StartArray when IsGeneric(type, typeof(List<>)) => ReadList(ref reader, type, fitter),
            JsonTokenType.StartObject when IsGeneric(type, typeof(Dictionary<,>)) => ReadMap(ref reader, type, fitter),
            JsonTokenType.StartObject when IsRecord(type) => ReadRecord(ref reader, type, fitter),
            JsonTokenType.Null => null,
            _ => throw Mismatch(ref reader, type),
        };

    /// <summary>Whether a list or a record stands where the type has one: anything else, a null too, is noted and skipped.</summary>
    static bool FitsShape(JsonTokenType token, Type type) =>
        token switch
        {
            JsonTokenType.StartArray => type.IsArray || IsGeneric(type, typeof(List<>)),
            JsonTokenType.StartObject => IsGeneric(type, typeof(Dictionary<,>)) || IsRecord(type),
            _ => false,
        };

    static object? NoteWrongShape(ref Utf8JsonReader reader, ValueFitter fitter)
    {
        fitter.Note(JsonElement.ParseValue(ref reader).GetRawText(), ValueFixKind.WrongType, readAs: null);
        return null;
    }

    /// <summary>A plain value that does not fit is noted, and gives null unless a whole number is near it.</summary>
    static object? ReadFitting(ref Utf8JsonReader reader, Type type, ValueFitter fitter)
    {
        var isWhole = type == typeof(int) || type == typeof(long);
        if (isWhole && reader.TokenType is JsonTokenType.Number or JsonTokenType.String)
        {
            var text =
                reader.TokenType == JsonTokenType.Number
                    ? Encoding.UTF8.GetString(reader.ValueSpan)
                    : reader.GetString()!.Trim();
            if (fitter.TryWhole(text, type, out var whole))
                return whole;
        }
        else if (reader.TokenType is not (JsonTokenType.StartArray or JsonTokenType.StartObject))
        {
            try
            {
                var value = ReadValue(ref reader, type, fitter: null);
                // A number that names no member, as a newer build's member would be: nothing here can play it.
                if (
                    fitter.ChecksMembers
                    && value is Enum member
                    && !Enum.IsDefined(type, member)
                    && !type.IsDefined(typeof(FlagsAttribute), inherit: false)
                )
                    value = null;
                else if (value is not null)
                    return value;
            }
            catch (Exception failure)
                when (failure
                        is JsonException
                            or FormatException
                            or OverflowException
                            or ArgumentException
                            or InvalidCastException
                            or InvalidOperationException
                ) { }
        }
        // Its text, which also steps over a list or a record that stands where a plain value belongs.
        fitter.Note(JsonElement.ParseValue(ref reader).GetRawText(), ValueFixKind.WrongType, readAs: null);
        return null;
    }

    static object ReadRecord(ref Utf8JsonReader reader, Type type, ValueFitter? fitter)
    {
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        var shape = RecordShape.Of(type);
        HashSet<string>? named = fitter is null ? null : [];
        Span<char> name = stackalloc char[UsualNameLength];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var field = shape.Find(
                reader.ValueSpan.Length <= name.Length ? name[..reader.CopyString(name)] : reader.GetString()
            );
            var keptAs = field is null && record is IKeepsUnknownFields ? reader.GetString()! : null;
            var key = fitter is null ? null : field?.Name ?? keptAs;
            reader.Read();
            if (key is not null && !named!.Add(key))
            {
                fitter!.EnterField(key);
                fitter.Note(JsonElement.ParseValue(ref reader).GetRawText(), ValueFixKind.DoubledKey, readAs: null);
                fitter.Leave();
            }
            else if (keptAs is not null)
                ((IKeepsUnknownFields)record).UnknownFields[keptAs] = JsonElement.ParseValue(ref reader).GetRawText();
            else if (field is null)
                reader.Skip();
            // A field that may hold none, and holds none when a record is made, reads a null as it was written.
            else if (
                reader.TokenType == JsonTokenType.Null
                && !field.FieldType.IsValueType
                && field.GetValue(record) is null
            )
                continue;
            else
            {
                fitter?.EnterField(field.Name);
                var noted = fitter?.Fixes.Count;
                if (ReadValue(ref reader, field.FieldType, fitter) is { } value)
                    field.SetValue(record, value);
                else
                    fitter?.RetellAs(noted!.Value, field.GetValue(record));
                fitter?.Leave();
            }
        }
        (record as ISerializationHooks)?.OnAfterDeserialize();
        return record;
    }

    // The ship table alone holds tens of thousands of these, so they are spared the reflection and the boxing.
    static List<int> ReadIntegers(ref Utf8JsonReader reader, ValueFitter? fitter)
    {
        List<int> list = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (fitter is null)
                list.Add(reader.TokenType == JsonTokenType.String ? int.Parse(reader.GetString()!) : reader.GetInt32());
            else
                list.Add(FittingInteger(ref reader, fitter, list.Count));
        }
        return list;
    }

    /// <summary>
    /// An element of a list of whole numbers that is no number at all is read as 0, as a field of the wrong kind keeps
    /// its initial value: dropped, it would move every element after it, and lists such as the slots' keys are read in
    /// pairs with another list.
    /// </summary>
    static int FittingInteger(ref Utf8JsonReader reader, ValueFitter fitter, int index)
    {
        var text = reader.TokenType switch
        {
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
            JsonTokenType.String => reader.GetString()!.Trim(),
            _ => null,
        };
        fitter.EnterElement(index);
        var value = 0;
        if (text is not null && fitter.TryWhole(text, typeof(int), out var whole))
            value = (int)whole;
        else
            fitter.Note(JsonElement.ParseValue(ref reader).GetRawText(), ValueFixKind.WrongType, readAs: "0");
        fitter.Leave();
        return value;
    }

    static IList ReadList(ref Utf8JsonReader reader, Type listType, ValueFitter? fitter)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        var elementType = listType.GenericTypeArguments[0];
        var index = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            fitter?.EnterElement(index++);
            var noted = fitter?.Fixes.Count;
            var element = ReadValue(ref reader, elementType, fitter);
            if (element is not null || fitter is null)
                list.Add(element);
            // A plain element keeps its place, as lists such as the slots' keys are read in pairs with another list;
            // a record that is not one has nothing to read and is left out.
            else if (elementType.IsValueType)
            {
                list.Add(Activator.CreateInstance(elementType));
                fitter.RetellAs(noted!.Value, list[^1]);
            }
            else
                fitter.Retell(noted!.Value, readAs: null, ValueFixKind.LeftOut);
            fitter?.Leave();
        }
        return list;
    }

    static Array ReadArray(ref Utf8JsonReader reader, Type elementType, ValueFitter? fitter)
    {
        var list = ReadList(ref reader, typeof(List<>).MakeGenericType(elementType), fitter);
        var array = Array.CreateInstance(elementType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    static IDictionary ReadMap(ref Utf8JsonReader reader, Type mapType, ValueFitter? fitter)
    {
        var map = (IDictionary)Activator.CreateInstance(mapType)!;
        var types = mapType.GenericTypeArguments;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var key = StringUtils.Parse(reader.GetString()!, types[0]);
            reader.Read();
            map.Add(key, ReadValue(ref reader, types[1], fitter));
        }
        return map;
    }

    /// <summary>A value that stands alone in JSON, with no list or record inside.</summary>
    static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static bool IsRecord(Type type) =>
        Type.GetTypeCode(type) == TypeCode.Object && !type.IsAssignableTo(typeof(ICollection));

    static JsonException Mismatch(ref Utf8JsonReader reader, Type type) =>
        new($"Found {reader.TokenType} at byte {reader.TokenStartIndex} where a {type.Name} belongs.");
}
