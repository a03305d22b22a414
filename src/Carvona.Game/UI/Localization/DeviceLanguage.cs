/*
 * Derives the device's language from the host's locale anew on each read.
 */
namespace Carvona.Game.UI;

public static class DeviceLanguage
{
    public static SystemLanguage Current => Of(App.Host.Locale);

    /// <summary>
    /// "zh-TW" gives ChineseTraditional and "zh-CN" ChineseSimplified; "de-DE" reaches the last
    /// arm, where "German" is parsed from "German (Germany)".
    /// </summary>
    private static SystemLanguage Of(CultureInfo locale) => locale.Name.Split('-') switch
    {
        ["zh"] => SystemLanguage.Chinese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["sr" or "hr" or "bs", ..] => SystemLanguage.SerboCroatian,
        _ => Enum.TryParse(locale.EnglishName.Split(' ')[0], out SystemLanguage language) ? language : SystemLanguage.Unknown,
    };
}
