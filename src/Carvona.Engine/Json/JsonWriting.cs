/*
 * Writes a value as JSON tokens, choosing the form by its runtime type. Write deals with plain
 * values itself and passes lists and records to WriteItems and WriteRecord, which call it again
 * for what they hold. The declared type goes along because a null has no runtime type to choose
 * by.
 */
using System.Collections;
using System.Text.Json;

namespace Carvona.Engine.Json;

internal static class JsonWriting
{
    public static void Write(Utf8JsonWriter writer, object? value, Type declaredType)
    {
        switch (value)
        {
            case null:
                WriteUnset(writer, declaredType);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // JSON has no NaN or infinity, and one stray value must not cost the whole file.
            case float number:
                // NaN becomes 0, and positive infinity becomes float.MaxValue, which reads back as
                // a finite number.
                writer.WriteNumberValue(float.IsNaN(number) ? 0 : Math.Clamp(number, float.MinValue, float.MaxValue));
                break;
            case double number:
                writer.WriteNumberValue(double.IsNaN(number) ? 0 : Math.Clamp(number, double.MinValue, double.MaxValue));
                break;
            case Enum or byte or sbyte or short or ushort or int or uint or long or ulong or decimal:
                // Decimal holds every long and ulong exactly, and an enumeration converts to its
                // number, not its name.
                writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            // An array of bytes is also an IList, so this case has to come before that one.
            case byte[] bytes:
                WriteBytes(writer, bytes);
                break;
            case IList items:
                WriteItems(writer, items);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    /// <summary>
    /// A null string or list is written as empty, so it reads back as empty. Any other null stays
    /// null, for which a read keeps the field's initial value.
    /// </summary>
    private static void WriteUnset(Utf8JsonWriter writer, Type type)
    {
        if (type == typeof(string))
        {
            writer.WriteStringValue("");
        }
        else if (JsonShape.ElementOf(type) is not null)
        {
            writer.WriteStartArray();
            writer.WriteEndArray();
        }
        else
        {
            writer.WriteNullValue();
        }
    }

    private static void WriteBytes(Utf8JsonWriter writer, byte[] bytes)
    {
        writer.WriteStartArray();
        foreach (var value in bytes)
        {
            writer.WriteNumberValue(value);
        }

        writer.WriteEndArray();
    }

    private static void WriteItems(Utf8JsonWriter writer, IList items)
    {
        // Passing the element type lets a null in a list of strings come out as "".
        var itemType = JsonShape.ElementOf(items.GetType()) ?? typeof(object);
        writer.WriteStartArray();
        foreach (var item in items)
        {
            Write(writer, item, itemType);
        }

        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var (key, field, _, _) in JsonShape.Of(record.GetType()))
        {
            writer.WritePropertyName(key);
            Write(writer, field.GetValue(record), field.FieldType);
        }

        writer.WriteEndObject();
    }
}
