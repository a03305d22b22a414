namespace Carvona.Tests.Game.Publisher;

public sealed class PublisherScreenTests
{
    [Fact]
    public async Task Only_accepting_stores_consent_and_it_closes_the_popup()
    {
        using var game = new PlayedGame();
        await game.PlaySteps("click Settings; click Switch; click SaveSettings; until \"Accept\"", "--scene", "PrivacyPolicy");
        Assert.False(File.Exists(game.Folder[Preferences.FileName]));

        await game.PlaySteps("click \"Accept\"; gone PrivacyPolicyHelper", "--scene", "PrivacyPolicy");
        Assert.Matches("\"localPrivacyPolicyStatus\": ?\"?1", await File.ReadAllTextAsync(game.Folder[Preferences.FileName]));
    }

    [Fact]
    public async Task The_sample_screen_s_panels_picker_and_tabs_work_and_change_nothing()
    {
        using var game = new PlayedGame();
        await game.PlaySteps("""
            click btnNextClick; click addFirstCurrencyValue; click buyBundle; click pnlSelectItemNextPage; click "Picnic box"
            gone "Quor SDK Game Bundles"; until "1200"
            click btnNextClick; click "Style"; until "Racing suit"; gone "Safety kit"; click btnNextTabClick; until "Leisure"
            """, "--scene", "SdkSample");
    }
}
