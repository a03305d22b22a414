using System.Collections.Concurrent;
using System.Reflection;

namespace Carvona.Engine.Json;

/// <summary>The keys of one record type, in the order in which they are written.</summary>
internal static class JsonShape
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> Known = new();

    public static Member[] Of(Type type) => Known.GetOrAdd(type, Describe);

    /// <summary>The element type of an array or a list; null for any other type.</summary>
    public static Type? ElementOf(Type type)
    {
        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        return isList ? type.GenericTypeArguments[0] : type.GetElementType();
    }

    private static Member[] Describe(Type type)
    {
        if (type.IsAssignableTo(typeof(System.Collections.IEnumerable)))
        {
            throw new NotSupportedException($"{type.Name} has no JSON form: use an array or a list.");
        }

        var inherited = type.BaseType is { } baseType ? Of(baseType) : [];
        var own = type.GetFields(OwnFields).Where(IsMapped).OrderBy(field => field.MetadataToken);
        return [.. inherited, .. own.Select(field => new Member(
            KeyOf(field), field, field.IsDefined(typeof(JsonSkipNullItemsAttribute)), field.GetCustomAttribute<JsonFallbackAttribute>()?.Value))];
    }

    private static bool IsMapped(FieldInfo field)
    {
        var isData = field.IsPublic && !field.IsInitOnly && !field.FieldType.IsAssignableTo(typeof(Delegate));
        return isData ? !field.IsDefined(typeof(JsonSkipAttribute)) : field.IsDefined(typeof(JsonFieldAttribute));
    }

    // Vectors and rotations are stored as {"x", "y", "z", "w"}.
    private static string KeyOf(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Vector3).Namespace ? field.Name.ToLowerInvariant() : field.Name;

    public sealed record Member(string Key, FieldInfo Field, bool SkipsNullItems, object? Fallback);
}
