namespace Carvona.Engine.Scenes;

/// <summary>
/// Marks a component's public reference that some scene or template leaves unset on purpose, or that is filled in only while the
/// game runs; the code treats its absence as a real case. Every other public reference must be set wherever the component is built.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeAbsentAttribute : Attribute;
