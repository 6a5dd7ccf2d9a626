/*
 * Turns a record into JSON text by walking it recursively: WriteValue picks a form from the
 * runtime type, and lists, maps and records call it again for their contents. Field names and
 * order come from RecordShape, the same lookup the reader uses, so what is written can be found
 * again by name.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace HexFleet.Data.Json;

/// <summary>Writes a record's public fields as indented JSON that <see cref="RecordReader"/> reads back.</summary>
static class RecordWriter
{
    /// <summary>
    /// The depth limit equals Utf8JsonReader's default, so nesting too deep to read back fails
    /// while writing, as does a record that contains itself.
    /// </summary>
    static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        NewLine = "\n",
        MaxDepth = 64,
        // Keeps Chinese readable; the text never goes into a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because disposal flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer, Layout))
            WriteValue(writer, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // JSON has no number for NaN or infinity, so those fall through to the IConvertible
            // case and become quoted text.
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            // Must stand before IConvertible, which enums and integers also implement: a member
            // worth 3 is written as 3, not as its quoted name.
            case Enum or sbyte or byte or short or ushort or int or uint or long or ulong or decimal:
                writer.WriteNumberValue(Convert.ToDecimal(value));
                break;
            case IConvertible text:
                writer.WriteStringValue(text.ToString(CultureInfo.InvariantCulture));
                break;
            case IList list:
                WriteList(writer, list);
                break;
            case IDictionary map:
                WriteMap(writer, map);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    static void WriteList(Utf8JsonWriter writer, IList list)
    {
        writer.WriteStartArray();
        foreach (var element in list)
            WriteValue(writer, element);
        writer.WriteEndArray();
    }

    static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (var key in map.Keys)
        {
            // An enum key is written by name, unlike an enum value.
            writer.WritePropertyName($"{key}");
            WriteValue(writer, map[key]);
        }
        writer.WriteEndObject();
    }

    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as ISerializationHooks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in RecordShape.Of(record.GetType()).Fields)
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record));
        }
        if (record is IKeepsUnknownFields keeper)
            foreach (var (name, json) in keeper.UnknownFields)
            {
                writer.WritePropertyName(name);
                // The kept text is already JSON, so it goes in unquoted; invalid JSON makes this
                // throw.
                writer.WriteRawValue(json);
            }
        writer.WriteEndObject();
    }
}
