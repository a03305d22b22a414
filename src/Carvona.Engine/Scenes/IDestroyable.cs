using System.Diagnostics.CodeAnalysis;

namespace Carvona.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Existence
{
    /// <summary>False for a missing reference and for one whose target has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it exists, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
