/*
 * Shape of a language's JSON table, which PXLocalization copies into its dictionary.
 */
namespace Carvona.Game.UI;

public class TranslationData
{
    public TranslationKeyValue[] translations = [];
}

public class TranslationKeyValue
{
    public string key = "";
    public string value = "";
}
