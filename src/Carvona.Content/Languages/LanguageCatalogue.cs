/*
 * Registers the settings that list the languages, and one JSON text per language, made from the
 * translation files only when it is asked for.
 */
namespace Carvona.Content.Languages;

/// <summary>The game's languages, and for each a translation resource made from its column of the translation files.</summary>
public sealed class LanguageCatalogue : ICatalogue
{
    /// <summary>
    /// The code must match a column heading in the translation files, and the enum's name ends the
    /// resource path, so German is served from the "de" column. A code with no column yields the
    /// English texts.
    /// </summary>
    public static readonly (string Code, SystemLanguage Language)[] Languages =
    [
        ("en", SystemLanguage.English),
        ("de", SystemLanguage.German),
        ("fr", SystemLanguage.French),
        ("es", SystemLanguage.Spanish),
    ];

    public void Register(Catalogue catalogue)
    {
        catalogue.Resource(
            PXLocalization.SettingsPath, () => new LocalizationSettings { languageSettings = [.. Languages.Select(Record)] });
        foreach (var (code, language) in Languages)
            catalogue.Text(PXLocalization.LOCALIZATION_FILE_LOCATION + language, () => JsonMapper.ToJson(TranslationFiles.Read(code)));
    }

    private static LanguageSetting Record((string Code, SystemLanguage Language) entry) => new()
    {
        name = entry.Language.ToString(),
        fileName = entry.Language.ToString(),
        languageString = entry.Code,
        systemLanguage = entry.Language,
    };
}
