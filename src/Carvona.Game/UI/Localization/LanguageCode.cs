namespace Carvona.Game.UI;

/// <summary>
/// Language codes compared by their language part alone, so that a remote setting or sheet that names "de-DE" or "de_AT" means
/// the player whose language record says "de". An empty code means no language and matches none.
/// </summary>
public static class LanguageCode
{
    private static readonly char[] RegionSeparators = ['-', '_'];

    /// <summary>Whether the code names the language that the player plays in.</summary>
    public static bool IsCurrent(string? code) => Same(PXLocalization.Instance.localizationSetting.value?.languageString, code);

    public static bool Same(string? one, string? other)
    {
        var language = LanguagePart(one);
        return !language.IsEmpty && language.Equals(LanguagePart(other), StringComparison.OrdinalIgnoreCase);
    }

    private static ReadOnlySpan<char> LanguagePart(string? code)
    {
        var text = code.AsSpan().Trim();
        int end = text.IndexOfAny(RegionSeparators);
        return end < 0 ? text : text[..end];
    }
}
