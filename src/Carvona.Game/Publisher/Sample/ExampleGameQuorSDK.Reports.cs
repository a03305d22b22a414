/*
 * Turns platform events into changes on the sample screen. Ad events replace the text of
 * txtStatus1, and data events redraw the wallet through updateUI. Data errors go through ShowError
 * to the message panel, while open, close and error events of the web screens are appended to
 * txtWebStatus2 by Report. The labels and the panel must be assigned before an event arrives, as
 * they are written to without a null check.
 */
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

// Handlers for the platform's events. Without a platform side there is nothing to attach them to.
public sealed partial class ExampleGameQuorSDK
{
    public void AdAvailableHandler(enumAdType adType) => txtStatus1.Text = $"{adType} available";
    public void AdNotAvailableHandler(enumAdType adType) => txtStatus1.Text = $"{adType} was not available";
    public void AdStartedHandler() => txtStatus1.Text = "Ad started";

    /// <summary>
    /// A null reward gives "Ad finished". A reward of 5 without a currency name reads "Rewarded 5
    /// credits".
    /// </summary>
    public void AdFinishedHandler(QuorAdFinishedResponse response) =>
        txtStatus1.Text = response.reward is { } reward ? $"Rewarded {reward.reward} {reward.currencyName ?? "credits"}" : "Ad finished";

    public void UserDataAvailableHandler() => updateUI();
    public void QuorGameDataAvailableHandler() => updateUI();

    public void PlayerDataUpdatedHandler(string? reason, PlayerDataUpdatedData data)
    {
        // A null or different reason shows no message, but the wallet is redrawn either way.
        if (reason == PlayerDataUpdateReasons.ItemBought)
            ShowMessage("Transaction successfull");
        updateUI();
    }

    public void UserDataErrorHandler(QuorErrorMessage error) => ShowError(error);
    public void QuorGameDataErrorHandler(QuorErrorMessage error) => ShowError(error);

    public void SplashScreenOpenHandler() => Report("Splashscreen open");
    public void SplashScreenClosedHandler() => Report("Splashscreen closed");
    public void SplashScreenNotAvailabelHandler() => Report("Splashscreen not available");
    public void SplashScreenOpenShopHandler() => Report("Splashscreen open shop");
    public void SplashScreenErrorHandler(QuorErrorMessage error) => Report($"Splashscreen error: {error}");
    public void DailyBonusOpenHandler() => Report("Dailybonus open");
    public void DailyBonusClosedHandler() => Report("Dailybonus closed");
    public void DailyBonusNotAvailabelHandler() => Report("Dailybonus not available");
    public void DailyBonusErrorHandler(QuorErrorMessage error) => Report($"Dailybonus error: {error}");
    public void DailyBonusRewardHandler(string rewardList) => txtWebStatus2.Text = $"Splashscreen reward: {rewardList}";

    /// <summary>
    /// Appends, so lines pile up until a request button empties the label.
    /// </summary>
    private void Report(string line) => txtWebStatus2.Text += $"\n{line}";

    private void ShowMessage(string text)
    {
        txtErrorMessage.Text = text;
        pnlErrorMessage.SetActive(true);
    }

    /// <summary>
    /// Opens the message first, then redraws both wallet and shop, whichever panel is showing.
    /// </summary>
    private void ShowError(QuorErrorMessage error)
    {
        ShowMessage($"{error.name}: {error.message}");
        updateUI();
        updateUIShop();
    }
}
