/*
 * Keeps one language's texts in a dictionary that the static lookups read through the singleton.
 * On creation it loads the settings, picks the record for the device's language and fills the
 * dictionary from that record's JSON table. OnValueChanged_LocalizationSetting is the one place
 * that fills or empties the dictionary, and it drops the cached alphabet with it. Fonts are chosen
 * on the first request for a size and kept in the language's record.
 */
using System.Text.Json;

namespace Carvona.Game.UI;

/// <summary>Chooses the language from the device's when the game starts, and looks texts up in that language's table.</summary>
public class PXLocalization : Singleton<PXLocalization>
{
    public const string LOCALIZATION_FILE_LOCATION = "Localization/";
    public const string SettingsPath = LOCALIZATION_FILE_LOCATION + "LocalizationSettings";

    public static bool IsLocalizationEnabled = true;

    public readonly EventVariable<PXLocalization, LanguageSetting?> localizationSetting;

    private readonly Dictionary<string, string> activeLocalizationRows = [];
    private LocalizationSettings settings = new();
    private Action? localizationUpdated;
    private string? alphabet;

    public PXLocalization() => localizationSetting = new(this, null);

    /// <summary>For labels to apply their texts again. The language is fixed for a run, so nothing has cause to raise it.</summary>
    public event Action? OnLocalizationUpdated { add => localizationUpdated += value; remove => localizationUpdated -= value; }

    public bool isFallbackLanguage => false;

    /// <summary>Every character of the language's texts, for glyphs to be ready before a text first shows.</summary>
    public string Alphabet => alphabet ??= new string([.. activeLocalizationRows.Values.SelectMany(text => text).Distinct()]);

    public List<LanguageSetting> AllLanguagesNames => settings.languageSettings;

    /// <summary>
    /// A key without a row comes back as itself, or as empty text when the flag is false.
    /// </summary>
    public static string GetTranslation(string key, bool returnKeyIfTranslationMissing = true) =>
        Instance.activeLocalizationRows.GetValueOrDefault(key, returnKeyIfTranslationMissing ? key : "");

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetTranslation(key), values);

    public Font? GetFont(int fontSize)
    {
        if (localizationSetting.value is not { } language)
            return null;
        // A null result is stored too, so a size that got no font is not searched for again.
        if (!language.loadedFonts.TryGetValue(fontSize, out Font? font))
            language.loadedFonts[fontSize] = font = ChooseFont(language);
        return font;
    }

    public int GetLanguageIndex(string languageName) => AllLanguagesNames.FindIndex(language => language.name == languageName);

    /// <summary>
    /// Wraps at the end: with three languages, index 2 gives record 0, and so does the -1 that
    /// GetLanguageIndex returns for an unknown name. An empty list throws.
    /// </summary>
    public string GetNextLanguage(int index) => AllLanguagesNames[index < AllLanguagesNames.Count - 1 ? index + 1 : 0].name;

    public string GetPreviousLanguage(int index) => AllLanguagesNames[index > 0 ? index - 1 : ^1].name;

    protected override void OnCreate()
    {
        base.OnCreate();
        settings = Resources.Load<LocalizationSettings>(SettingsPath) ?? settings;
        localizationSetting.value = ChooseLanguage();
        localizationSetting.onValueChangeImmediate += OnValueChanged_LocalizationSetting;
        // This call makes the first load, since the handler was subscribed only after the value
        // was set.
        OnValueChanged_LocalizationSetting(localizationSetting.value, localizationSetting.value);
    }

    private LanguageSetting? ChooseLanguage()
    {
        // A locale of plain "zh" names no script, so it is matched with the Simplified record.
        SystemLanguage wanted =
            DeviceLanguage.Current is SystemLanguage.Chinese ? SystemLanguage.ChineseSimplified : DeviceLanguage.Current;
        if (AllLanguagesNames.Find(language => language.systemLanguage == wanted) is { } match)
            return match;
        Log.Warning("Language setting not found! using first language setting");
        return AllLanguagesNames.FirstOrDefault();
    }

    private void OnValueChanged_LocalizationSetting(LanguageSetting? oldValue, LanguageSetting? newValue)
    {
        activeLocalizationRows.Clear();
        alphabet = null;
        if (newValue is null)
            return;

        foreach (TranslationKeyValue row in ReadTable(LOCALIZATION_FILE_LOCATION + newValue.fileName))
        {
            // The first row with a key wins; later ones are only logged.
            if (!activeLocalizationRows.TryAdd(row.key, row.value))
                Log.Warning($"Translation key {row.key} already exists");
        }
    }

    private static TranslationKeyValue[] ReadTable(string path)
    {
        try
        {
            // A missing resource is parsed as empty text. Null data or a null list gives no rows,
            // and lookups then fall back to their keys.
            return JsonMapper.FromJson<TranslationData>(Resources.Load<TextResource>(path)?.Text ?? "")?.translations ?? [];
        }
        catch (JsonException failure)
        {
            Log.Error($"PXLocalization:ReadTable - {path} is missing or unreadable: {failure.Message}");
            return [];
        }
    }

    private static Font? ChooseFont(LanguageSetting language)
    {
        // The names are in order of preference, as Find takes the first installed one.
        List<string> preferred = OperatingSystem.IsAndroid() ? language.useDefaultAndroidFonts
            : OperatingSystem.IsIOS() ? language.useDefaultiOSFonts
            : language.useDefaultStandard;
        return preferred.Find(name => Font.InstalledNames.Contains(name)) is { } installed ? Font.Installed(installed) : language.font;
    }
}
