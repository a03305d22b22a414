/*
 * Wraps either a field or a property, so exactly one of the two constructor arguments must be
 * given. PXEventDelegate uses it to walk dotted paths and to read argument sources.
 */
using System.Reflection;

namespace Carvona.Game.UI;

/// <summary>A public field or property, found by name and used alike.</summary>
internal sealed class DataMember(FieldInfo? fieldInfo, PropertyInfo? propertyInfo)
{
    public Type Type => fieldInfo?.FieldType ?? propertyInfo!.PropertyType;
    public bool CanWrite => fieldInfo is not null || propertyInfo!.CanWrite;

    public static DataMember? Find(Type type, string name)
    {
        // Without binding flags only public members are found, and a field is preferred to a
        // property.
        if (type.GetField(name) is { } field)
            return new DataMember(field, null);
        return type.GetProperty(name) is { } property ? new DataMember(null, property) : null;
    }

    public object? Read(object? owner)
    {
        // A path that meets a null on its way reads on as null instead of throwing.
        if (owner is null)
            return null;
        if (fieldInfo is not null)
            return fieldInfo.GetValue(owner);
        return propertyInfo!.CanRead ? propertyInfo.GetValue(owner) : null;
    }

    public void Write(object? owner, object? value)
    {
        fieldInfo?.SetValue(owner, value);
        propertyInfo?.SetValue(owner, value);
    }
}
