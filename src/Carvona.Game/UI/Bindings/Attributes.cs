namespace Carvona.Game.UI;

/// <summary>Marks a method that is meant to be bound to a button by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class Exposed(string descriptor = "", bool ignoreInInspector = false) : Attribute
{
    public readonly string exposedDescriptor = descriptor;
    public readonly bool ignoreInInspector = ignoreInInspector;

    public Exposed(bool ignoreInInspector) : this("", ignoreInInspector) { }
}

/// <summary>Marks a field that authoring tools show but do not edit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Describes a screen class for authoring tools.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ViewControllerDescriptor(string descriptor) : Attribute
{
    public readonly string viewControllerDescriptor = descriptor;
}
