namespace Carvona.Game.UI;

public class LocalizationSettings
{
    /// <summary>The first record is the fallback language.</summary>
    public List<LanguageSetting> languageSettings = [];
}

public class LanguageSetting
{
    public string name = "";

    /// <summary>The language's code, which remote settings are compared with.</summary>
    public string languageString = "";
    public string dataSheetRow = "";
    public string fileName = "";
    public SystemLanguage systemLanguage = SystemLanguage.Unknown;
    public List<string> useDefaultAndroidFonts = [];
    public List<string> useDefaultiOSFonts = [];
    public List<string> useDefaultStandard = [];

    /// <summary>Used when none of the preferred fonts is installed.</summary>
    public Font? font;
    public Dictionary<int, Font?> loadedFonts = [];
}
