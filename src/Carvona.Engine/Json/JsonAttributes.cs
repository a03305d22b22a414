namespace Carvona.Engine.Json;

/// <summary>Has <see cref="JsonMapper"/> read and write a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute : Attribute;

/// <summary>Has <see cref="JsonMapper"/> leave out a public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonSkipAttribute : Attribute;

/// <summary>Has <see cref="JsonMapper"/> leave out the null items of a list from another program, rather than refuse the whole text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonSkipNullItemsAttribute : Attribute;

/// <summary>
/// Has a stored value of the field that does not fit read as this one, where the field's initial value would mean something else,
/// when <see cref="JsonMapper.FromJsonKeepingWhatFits"/> reads it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFallbackAttribute(object value) : Attribute
{
    public object Value { get; } = value;
}
