using Carvona.Content.Languages;

namespace Carvona.Tools;

/// <summary>Lets a script quote a text in English, whatever language the game speaks.</summary>
public static class Wording
{
    private static readonly ILookup<string, string> KeysByEnglish =
        TranslationFiles.Read("en").translations.ToLookup(text => text.value, text => text.key);

    /// <summary>The quotation itself, and the translations of the texts that read just so.</summary>
    public static string[] Of(string english) => [english, .. KeysByEnglish[english].Select(key => PXLocalization.GetTranslation(key))];
}
