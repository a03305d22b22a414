using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Publisher.Sdk;

internal static class Conversions
{
    /// <summary>The platform's clock: milliseconds since 1970, UTC.</summary>
    public static long PlatformNow => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    /// <summary>A list that a message leaves out counts as empty; a null in place of a record is no record, and fails.</summary>
    public static List<TModel> Into<TRecord, TModel>(this List<TRecord>? records, Converter<TRecord, TModel> convert) =>
        records?.ConvertAll(record =>
            record is null ? throw new InvalidDataException($"A list of {typeof(TRecord).Name} holds null.") : convert(record)) ?? [];

    /// <summary>Keeps the list itself, which others may hold, and what it held when a record fails.</summary>
    public static void Refill<TRecord, TModel>(this List<TModel> models, List<TRecord>? records, Converter<TRecord, TModel> convert)
    {
        var converted = records.Into(convert);
        models.Clear();
        models.AddRange(converted);
    }

    /// <summary>Leaves the list as it is, and returns false, when the text is absent or holds no list.</summary>
    public static bool RefillFromJson<TRecord, TModel>(this List<TModel> models, string? json, Converter<TRecord, TModel> convert)
    {
        if (json is null || JsonHelper.getObjectFromJson<List<TRecord>?>(json) is not { } records)
            return false;

        models.Refill(records, convert);
        return true;
    }

    /// <summary>An absent text equals nothing, not even another.</summary>
    public static bool Is([NotNullWhen(true)] this string? text, string? wanted) => text is not null && text == wanted;
}
