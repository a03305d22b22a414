using System.Collections;
using System.Text.Json;

namespace Carvona.Engine.Json;

/// <summary>Each method starts on the first token of a value and ends on its last.</summary>
internal static class JsonReading
{
    public static object Read(ref Utf8JsonReader reader, Type type, object? current, Salvage? salvage = null, bool skipsNullItems = false)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            return Named(Enum.ToObject(type, ReadWhole(ref reader, Enum.GetUnderlyingType(type))), salvage);
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => reader.GetString() ?? "",
            TypeCode.Boolean => reader.GetBoolean(),
            TypeCode.Single => Finite(reader.GetSingle()),
            TypeCode.Double => Finite(reader.GetDouble()),
            TypeCode.Decimal => reader.GetDecimal(),
            not TypeCode.Object => ReadWhole(ref reader, type),
            _ when type == typeof(byte[]) => ReadBytes(ref reader),
            _ when JsonShape.ElementOf(type) is { } itemType => ReadItems(ref reader, type, itemType, salvage, skipsNullItems),
            _ => ReadRecord(ref reader, current ?? Activator.CreateInstance(type, nonPublic: true)!, salvage),
        };
    }

    /// <summary>The faults of a value that does not fit its type, as opposed to a text that is no JSON.</summary>
    public static bool IsMisfit(Exception fault) => fault is InvalidOperationException or FormatException or OverflowException;

    // JSON has no infinity, so a number past a float's range reads as one only by overflowing.
    private static T Finite<T>(T number) where T : IFloatingPointIeee754<T> =>
        T.IsFinite(number) ? number : throw new OverflowException($"{number} is beyond the range of a {typeof(T).Name}.");

    // Code that indexes by an enumeration's values trusts a stored one to be among them.
    private static object Named(object value, Salvage? salvage) =>
        salvage is null || IsNamed((Enum)value) ? value : throw new InvalidOperationException($"{value} names no {value.GetType().Name}.");

    /// <summary>One of the values, or for flags any mix of them.</summary>
    private static bool IsNamed(Enum value)
    {
        var type = value.GetType();
        if (!type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.IsDefined(type, value);
        long named = Enum.GetValues(type).Cast<Enum>().Aggregate(0L, (flags, flag) => flags | Convert.ToInt64(flag, CultureInfo.InvariantCulture));
        return (Convert.ToInt64(value, CultureInfo.InvariantCulture) & ~named) == 0;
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

    private static object ReadItems(ref Utf8JsonReader reader, Type type, Type itemType, Salvage? salvage, bool skipsNullItems)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        var items = type.IsArray ? new ArrayList() : (IList)Activator.CreateInstance(type)!;
        for (int index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
        {
            if (reader.TokenType == JsonTokenType.Null && (skipsNullItems || salvage is not null))
            {
                salvage?.Drop($"[{index}]", "an empty entry");
            }
            else if (TryRead(ref reader, itemType, null, salvage, $"[{index}]", skipsNullItems: false, fallback: null, out object? item))
            {
                items.Add(item);
            }
        }

        return items is ArrayList forArray ? forArray.ToArray(itemType) : items;
    }

    private static object ReadRecord(ref Utf8JsonReader reader, object record, Salvage? salvage)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        var members = JsonShape.Of(record.GetType());
        var keys = salvage is null ? null : new JsonKeys(members, salvage);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var (member, step) = keys is null ? (Find(ref reader, members), null) : keys.Choose(ref reader);
            reader.Read();
            // A null keeps the initial value. This program writes none for a number, a flag or an enumeration, so there it is a value
            // that does not fit, as any other.
            if (member is null || (reader.TokenType == JsonTokenType.Null && (salvage is null || !HoldsAValue(member.Field.FieldType))))
            {
                reader.Skip();
            }
            else if (TryRead(ref reader, member.Field.FieldType, member.Field.GetValue(record), salvage, step ?? member.Key,
                member.SkipsNullItems, member.Fallback, out object? value))
            {
                member.Field.SetValue(record, value);
            }
        }

        return record;
    }

    /// <summary>
    /// Without a salvage, a value that does not fit throws; with one, it is passed over, named, and answers false, or reads as the
    /// fallback when there is one.
    /// </summary>
    private static bool TryRead(ref Utf8JsonReader reader, Type type, object? current, Salvage? salvage, string step, bool skipsNullItems,
        object? fallback, out object? value)
    {
        if (salvage is null)
        {
            value = Read(ref reader, type, current, null, skipsNullItems);
            return true;
        }

        var start = reader;
        salvage.Enter(step);
        try
        {
            value = Read(ref reader, type, current, salvage, skipsNullItems);
            return true;
        }
        catch (Exception misfit) when (IsMisfit(misfit))
        {
            reader = start;
            reader.Skip();
            salvage.Drop("", fallback is null ? misfit.Message : $"{misfit.Message} It reads as {fallback}.");
            value = fallback;
            return fallback is not null;
        }
        finally
        {
            salvage.Leave();
        }
    }

    private static bool HoldsAValue(Type type) => type.IsValueType && Nullable.GetUnderlyingType(type) is null;

    public static JsonShape.Member? Find(ref Utf8JsonReader reader, JsonShape.Member[] members)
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
