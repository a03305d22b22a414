/*
 * Supplies the consent popup's texts in the language of the device. Policy turns
 * DeviceLanguage.Current into a locale code, searches the configuration for it and falls back to
 * English, so the screens can read their texts without a null check. The nested classes are plain
 * data, one group of texts for each screen, plus the partners that the settings screen lists.
 */
namespace Carvona.Game.Publisher;

public sealed partial class PrivacyPolicyHelper
{
    private const string English = "en";

    /// <summary>
    /// A language that is absent here resolves to English. The codes are compared with
    /// PrivacyPolicy.locale exactly, case included: Indonesian is looked up as "in", so an entry
    /// under "id" would not be found.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> Locales = new()
    {
        [SystemLanguage.Chinese] = "zh", [SystemLanguage.Dutch] = "nl", [SystemLanguage.French] = "fr", [SystemLanguage.German] = "de",
        [SystemLanguage.Indonesian] = "in", [SystemLanguage.Italian] = "it", [SystemLanguage.Japanese] = "ja", [SystemLanguage.Korean] = "ko",
        [SystemLanguage.Lithuanian] = "lt", [SystemLanguage.Polish] = "pl", [SystemLanguage.Portuguese] = "pt", [SystemLanguage.Russian] = "ru",
        [SystemLanguage.Spanish] = "es", [SystemLanguage.Swedish] = "sv", [SystemLanguage.Turkish] = "tr",
    };

    /// <summary>Without an entry for the device's language or for English, every text is empty.</summary>
    public PrivacyPolicyConfiguration configuration = new();

    /// <summary>
    /// Worked out again at each read, so a replaced configuration counts from the next screen
    /// shown. A German device looks for "de"; without such an entry "en" is tried, and after that a
    /// new policy with empty texts is returned. If a locale occurs twice, the first entry wins.
    /// </summary>
    private PrivacyPolicy Policy => configuration.privacyPolicies.Find(policy => policy.locale == GetLocaleFromSystemLanguage())
        ?? getDefaultEnglishPrivacyPolicy(configuration) ?? new PrivacyPolicy();

    public static string GetLocaleFromSystemLanguage() => Locales.GetValueOrDefault(DeviceLanguage.Current, English);

    public PrivacyPolicy? getDefaultEnglishPrivacyPolicy(PrivacyPolicyConfiguration policies) =>
        policies.privacyPolicies.Find(policy => policy.locale == English);

    public sealed class PrivacyPolicyConfiguration
    {
        public List<PrivacyPolicy> privacyPolicies = [];
    }

    public sealed class PrivacyPolicy
    {
        public string locale = "";
        public PrivacyPolicyMain main = new();
        public PrivacyPolicySettings settings = new();
        public PrivacyPolicyInfo info = new();
        public PrivacyPolicyAds ads = new();
    }

    public sealed class PrivacyPolicyMain
    {
        public string description = "", accept = "", settings = "";
    }

    public sealed class PrivacyPolicySettings
    {
        public string title = "", personalisedContent = "", personalisedAds = "";
        public string rememberSettings = "", understandHow = "", socialMedia = "", description = "";
        public string learnMore = "", learnMoreUrl = "", privacyPolicy = "", privacyPolicyUrl = "", save = "";
        public List<PrivacyPolicyPartner> partners = [];
    }

    /// <summary>
    /// The empty primary constructor allows creation without arguments; the constructor with two
    /// arguments must therefore chain to it through this().
    /// </summary>
    public sealed class PrivacyPolicyPartner()
    {
        public string name = "", url = "";

        public PrivacyPolicyPartner(string name, string url) : this() => (this.name, this.url) = (name, url);
    }

    public sealed class PrivacyPolicyInfo
    {
        public string description = "", ok = "";
    }

    public sealed class PrivacyPolicyAds
    {
        public string title = "", personalisedAds = "", description = "", save = "";
    }
}
