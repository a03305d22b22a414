/*
 * Starts the engine under several device cultures and checks which translation table answers. A
 * regional culture uses its language's table, as de-AT does, and ja-JP gets the English text.
 */
using Carvona.Content;

namespace Carvona.Tests.Game.UI;

public sealed class LocalizationTests : EngineTest
{
    [Theory]
    [InlineData("de-AT", "Abbrechen")]
    [InlineData("fr", "Annuler")]
    [InlineData("es-MX", "Cancelar")]
    [InlineData("ja-JP", "Cancel")]
    public void TheDeviceLanguageChoosesTheTable(string locale, string expected)
    {
        // The locale comes with a new host, so the content is registered after the engine has
        // restarted under it.
        Restart(new ScriptedHost(Folder.Path) { Locale = CultureInfo.GetCultureInfo(locale) });
        GameContent.Register();

        Assert.Equal(expected, PXLocalization.GetTranslation("common_cancel"));
        Assert.Equal("no_such_key", PXLocalization.GetTranslation("no_such_key"));
        Assert.Equal("", PXLocalization.GetTranslation("no_such_key", returnKeyIfTranslationMissing: false));
    }
}
