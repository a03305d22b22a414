/*
 * Reads identifiers by reflection in one direction and looks them up in a cached dictionary per
 * enum type in the other. ParseIdentifierEnum and ValidateIdentifierEnum both rest on
 * TryParseIdentifierEnum; the first throws where the others return false.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Carvona.Game.Core;

/// <summary>Converts between enum members and their <see cref="Identifier"/> texts. Parsing ignores case and nothing else.</summary>
public static class EnumExtensions
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Enum>> typeIdentifiers = [];

    /// <summary>The member's identifier text as written, or its name when it has none.</summary>
    public static string GetIdentifier(this Enum typeItem) => typeItem.GetAttribute<Identifier>()?.identifier ?? typeItem.ToString();

    /// <summary>
    /// Finds the field through the member's name, so a value without a named member gives null.
    /// </summary>
    public static T? GetAttribute<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<T>();

    public static T ParseIdentifierEnum<T>(this string? value) where T : struct, Enum =>
        TryParseIdentifierEnum(value, out T member)
            ? member
            : throw new InvalidCastException($"Could not find enum value for string {value} of enum {typeof(T).Name}");

    public static bool TryParseIdentifierEnum<T>(this string? value, out T enumValue) where T : struct, Enum
    {
        Enum? member = value is null ? null : GetOrAddTypeIdentifierDictionary(typeof(T)).GetValueOrDefault(value);
        // On failure this is the zero value, which may also be a real member: only the return
        // value tells them apart.
        enumValue = member is null ? default : (T)member;
        return member is not null;
    }

    public static bool ValidateIdentifierEnum<T>(this string? value) where T : struct, Enum => TryParseIdentifierEnum<T>(value, out _);

    /// <summary>
    /// Built on the first lookup of a type. Two members whose texts differ only in case make
    /// ToDictionary throw, so identifiers must be unique within their enum.
    /// </summary>
    private static Dictionary<string, Enum> GetOrAddTypeIdentifierDictionary(Type type) =>
        typeIdentifiers.GetOrAdd(type, static type =>
            Enum.GetValues(type).Cast<Enum>().ToDictionary(GetIdentifier, StringComparer.OrdinalIgnoreCase));
}
