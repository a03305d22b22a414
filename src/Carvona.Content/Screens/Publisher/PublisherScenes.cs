/*
 * Registers the consent popup as a resource and two scenes, one that opens the popup and one that
 * shows the SDK's sample screen. Both scenes start with a Quor facade that knows the popup's
 * template. The first adds ConsentOpener beside it, and the second fills the facade with sample
 * data before building its screen.
 */
using Carvona.Game.Publisher;
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Content.Screens;

/// <summary>The publisher's screens, which the game itself never opens.</summary>
public sealed class PublisherScenes : ICatalogue
{
    public static Quor Facade() => new() { privacyPolicyLandscape = ConsentPopup.Template, privacyPolicyPortrait = ConsentPopup.Template };

    public void Register(Catalogue catalogue)
    {
        catalogue.Resource("Publisher/PrivacyPolicy", () => ConsentPopup.Template);
        catalogue.Scene("PrivacyPolicy", scene =>
        {
            scene.Add(Facade()).Object.Add<ConsentOpener>();
            scene.Add(ScreenCanvas("Backdrop", sortOrder: 0, Backdrop()).Object);
        });
        catalogue.Scene("SdkSample", scene =>
        {
            // Filled before the sample screen is built, so the data is in place when that screen
            // comes up.
            FillWithSampleData(scene.Add(Facade()));
            scene.Add(ScreenCanvas("Sample", sortOrder: 0, SdkSampleScreen.Build()).Object);
        });
    }

    private static void FillWithSampleData(Quor facade)
    {
        var sample = JsonHelper.getObjectFromJson<SampleData>(ContentFiles.ReadText("publisher/sample.json"));
        facade.GameDataObject.AddDataToHelper(sample.game.currencies, sample.game.items, sample.game.bundles, sample.game.shop);
        facade.PlayerDataObject.AddDataToHelper(sample.wallet.currencies, sample.inventory.items, sample.inventory.uniqueItems);
    }

    private sealed record SampleData(QuorGameData game, WalletData wallet, InventoryData inventory);

    private sealed class ConsentOpener : Component
    {
        /// <summary>
        /// Opening waits for OnStart, so registering or building the scene does not itself open the
        /// popup.
        /// </summary>
        protected override void OnStart() => PrivacyPolicyHelper.Open(Quor.MonoInstance);
    }
}
