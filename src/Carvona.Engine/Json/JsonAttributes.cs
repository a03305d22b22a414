namespace Carvona.Engine.Json;

/// <summary>Has <see cref="JsonMapper"/> read and write a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute : Attribute;

/// <summary>Has <see cref="JsonMapper"/> leave out a public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonSkipAttribute : Attribute;
