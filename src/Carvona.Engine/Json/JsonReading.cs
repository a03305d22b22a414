using System.Collections;
using System.Text.Json;

namespace Carvona.Engine.Json;

/// <summary>Each method starts on the first token of a value and ends on its last.</summary>
internal static class JsonReading
{
    public static object Read(ref Utf8JsonReader reader, Type type, object? current, bool skipsNullItems = false)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            return Enum.ToObject(type, ReadWhole(ref reader, Enum.GetUnderlyingType(type)));
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => reader.GetString() ?? "",
            TypeCode.Boolean => reader.GetBoolean(),
            TypeCode.Single => reader.GetSingle(),
            TypeCode.Double => reader.GetDouble(),
            TypeCode.Decimal => reader.GetDecimal(),
            not TypeCode.Object => ReadWhole(ref reader, type),
            _ when type == typeof(byte[]) => ReadBytes(ref reader),
            _ when JsonShape.ElementOf(type) is { } itemType => ReadItems(ref reader, type, itemType, skipsNullItems),
            _ => ReadRecord(ref reader, current ?? Activator.CreateInstance(type, nonPublic: true)!),
        };
    }

    // Going through decimal keeps all 64 bits and also accepts 3.0 or 1e3.
    private static object ReadWhole(ref Utf8JsonReader reader, Type type) =>
        Convert.ChangeType(decimal.Truncate(reader.GetDecimal()), type, CultureInfo.InvariantCulture);

    private static byte[] ReadBytes(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        var bytes = new List<byte>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            bytes.Add(reader.GetByte());
        }

        return [.. bytes];
    }

    private static object ReadItems(ref Utf8JsonReader reader, Type type, Type itemType, bool skipsNullItems)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        var items = type.IsArray ? new ArrayList() : (IList)Activator.CreateInstance(type)!;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (!skipsNullItems || reader.TokenType != JsonTokenType.Null)
            {
                items.Add(Read(ref reader, itemType, null));
            }
        }

        return items is ArrayList forArray ? forArray.ToArray(itemType) : items;
    }

    private static object ReadRecord(ref Utf8JsonReader reader, object record)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        var members = JsonShape.Of(record.GetType());
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var member = Find(ref reader, members);
            reader.Read();
            if (member is null || reader.TokenType == JsonTokenType.Null)
            {
                reader.Skip();
            }
            else
            {
                member.Field.SetValue(record, Read(ref reader, member.Field.FieldType, member.Field.GetValue(record), member.SkipsNullItems));
            }
        }

        return record;
    }

    private static JsonShape.Member? Find(ref Utf8JsonReader reader, JsonShape.Member[] members)
    {
        foreach (var member in members)
        {
            if (reader.ValueTextEquals(member.Key))
            {
                return member;
            }
        }

        return null;
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
        {
            throw new InvalidOperationException($"Expected {token} but found {reader.TokenType}.");
        }
    }
}
