using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Carvona.Game.Tracks;

/// <summary>The name of a shared level: a prefix, and the code that players pass on.</summary>
public static partial class LevelKey
{
    public const int CodeLength = 8;

    [GeneratedRegex(@"\AUCL_[A-Za-z0-9]{1,64}\z")]
    private static partial Regex Plain { get; }

    /// <summary>A key from the backend becomes a file name, so it may be nothing but a code.</summary>
    public static bool IsValid([NotNullWhen(true)] string? key) => key is not null && Plain.IsMatch(key);

    public static bool HasPrefix([NotNullWhen(true)] string? name) =>
        name.StartsWithFast(Track.SharedPrefix);

    public static string FromCode(string code) => Track.SharedPrefix + code;

    public static string ToCode(string key) => key[Track.SharedPrefix.Length..];
}
