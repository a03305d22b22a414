/*
 * Opens the consent scene and the SDK's sample scene, and clicks through each; the sample's pages
 * follow one another, so the order of clicks matters.
 */
namespace Carvona.Tools;

internal sealed class PublisherTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Open("PrivacyPolicy");
        guide.Show("consent");
        guide.Show("consent-settings", "click Settings");

        guide.Open("SdkSample");
        guide.Show("sample-ads", "click RequestCake");
        guide.Show("sample-wallet", "click btnNextClick");
        guide.Show("sample-picker", "click buyBundle");
        guide.Show("sample-shop", "click itemPanelCancelBtn; click btnNextClick");
        guide.Show("sample-web-screens", "click btnNextClick; click btnRequestSplashScreenClick");
    }
}
