/*
 * Plays the same scripted race under three locales and compares the resulting saves as text.
 */
namespace Carvona.Tests.Game.Core;

public sealed class LocaleTests
{
    [Fact]
    public async Task ARaceLeavesTheSameSaveUnderAnyLocale()
    {
        // Turkish changes the casing of the letter i, and German writes 1.5 as 1,5, so text
        // handling that follows the locale would show.
        string[] saves = await Task.WhenAll(SaveAfterARace("en-US"), SaveAfterARace("tr-TR"), SaveAfterARace("de-DE"));

        Assert.All(saves, save => Assert.Equal(saves[0], save));
    }

    private static async Task<string> SaveAfterARace(string locale)
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps(
            "run to-menu.play; run to-selection.play; click selection_start_btn; click powerup_start_btn; ride; onward", "--locale", locale);
        return game.Save.ToJsonString();
    }
}
