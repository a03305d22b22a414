/*
 * Shows one promoted game's icon and title, and opens its store link when pressed. Visibility is
 * worked out again when the data changes and, while the tile is enabled, when the purchase flag
 * changes, so a purchase hides it without a reload.
 */
namespace Carvona.Game.Services;

/// <summary>An advert tile. While it may not be shown, it takes no room.</summary>
public sealed class CrossPromoAdvertisementView : DataDrivenUI<CrossGameType>
{
    public CanvasGroup canvasGroup = null!;
    public LayoutItem layoutElement = null!;
    public Image gameImage = null!;
    public Label gameTitleText = null!;

    public void Refresh()
    {
        var isVisible = Data.ShouldShowPromo();
        canvasGroup.SetState(isVisible);
        // The canvas group governs only how the tile is shown; without this the layout would still
        // keep a gap for it.
        layoutElement.IgnoreLayout = !isVisible;
    }

    public void OnPress_OpenPromoLink()
    {
        // Only the first press for a game changes the save. The link opens either way, even
        // without a save.
        if (GameController.PlayerData is { DidUserSeeAppList: var seen } && !seen.Contains(Data))
        {
            seen.Add(Data);
            GameController.Instance.SavePlayerData(saveOnline: false);
        }

        Links.Open(Data.GetGameLink());
    }

    protected override void OnValueChanged_Data(CrossGameType oldValue, CrossGameType newValue)
    {
        // None has no row in the table, so asking for its icon would throw. The old picture stays,
        // but Refresh hides the tile.
        if (newValue != CrossGameType.None)
            (gameImage.Sprite, gameTitleText.Text) = (newValue.GetIcon(), newValue.GetTitle());
        Refresh();
    }

    protected override void OnEnableSub() => GameController.PlayerData?.purchasedAnyIAP.onValueChange += OnValueChanged_PurchasedAnyIAP;

    protected override void OnDisableSub() => GameController.PlayerData?.purchasedAnyIAP.onValueChange -= OnValueChanged_PurchasedAnyIAP;

    private void OnValueChanged_PurchasedAnyIAP(bool oldValue, bool newValue) => Refresh();
}
