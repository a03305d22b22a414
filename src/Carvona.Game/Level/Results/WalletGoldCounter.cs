namespace Carvona.Game.Level;

/// <summary>A gold label that counts to the wallet's balance whenever it changes, so gold paid while it shows lands on it.</summary>
public sealed class WalletGoldCounter(float countSeconds)
{
    private Label? label;

    /// <summary>The balance that the label has counted to.</summary>
    private int shownGold;

    /// <summary>From its owner's enabling to its disabling.</summary>
    public void Follow() => PlayerCurrencyModel.onUserCurrencyDataUpdated += CountTo;

    public void StopFollowing() => PlayerCurrencyModel.onUserCurrencyDataUpdated -= CountTo;

    /// <summary>Sets the label to the balance at once, as the screen it is on appears.</summary>
    public void Show(Label shownOn, int gold)
    {
        (label, shownGold) = (shownOn, gold);
        shownOn.Text = RoundedText(gold);
    }

    private void CountTo(int gold, int _)
    {
        if (gold == shownGold)
            return;
        if (GUIUtil.PlayTextCountAnimation(label, shownGold, gold, countSeconds, RoundedText) is null)
            label?.Text = RoundedText(gold);
        shownGold = gold;
    }

    private static string RoundedText(float value) => $"{Scalar.RoundToInt(value)}";
}
