/*
 * Turns a locked entry into one visible purchase area. Show sorts the entry by its data: a product
 * identifier wins, then a pack that grants it, and otherwise currency, where the player's level
 * decides between gold with diamonds and diamonds only. The state of each area is set on every
 * call, so the component can go from entry to entry without a reset.
 */
namespace Carvona.Game.Selection;

/// <summary>Shows the one way in which a locked entry is sold: for currency, as a product, or inside a pack.</summary>
public sealed class SelectionBuyOptions : Component
{
    private const int NeverForGold = -1;

    public ButtonContainer goldAndDiamonds = new();
    public ButtonContainer diamondsOnly = new();
    public SceneObject levelNote = null!;
    public Label textDiamondUnlock = null!;
    public Label textUnlockLevel = null!;
    public SceneObject productContainer = null!;
    public SceneObject packContainer = null!;
    public Label textPackTitle = null!;
    public Label textPackPromotional = null!;
    public Label textPackAmount = null!;
    public Image imagePackBanner = null!;

    public void Show(DataSelectable entry)
    {
        bool isProduct = entry.iap.Length > 0;
        bool sellsForGold = entry.goldUnlockLevel != NeverForGold;
        // Gold needs its own test, since a player level of 0 or more would pass a comparison with
        // -1. For an unlock level of 5, a player at level 5 sees both prices and one at level 4
        // sees diamonds only.
        bool byLevel = sellsForGold && GameController.PlayerData.Experience.PlayerLevel >= entry.goldUnlockLevel;
        // Packs are searched only when the entry is no product itself, which keeps the areas
        // exclusive.
        DataIAPPack? pack = isProduct ? null : Selectables.PackGranting(entry.identifier);
        bool forCurrency = !isProduct && pack is null;

        goldAndDiamonds.objectContainer.SetActive(forCurrency && byLevel);
        diamondsOnly.objectContainer.SetActive(forCurrency && !byLevel);
        goldAndDiamonds.UpdateCosts(entry.diamondCost, entry.goldCost);
        diamondsOnly.UpdateCosts(entry.diamondCost, entry.goldCost);
        productContainer.SetActive(isProduct);
        packContainer.SetActive(pack is not null);
        if (pack is not null)
            ShowPack(pack);

        string unlockFormat = PXLocalization.GetTranslation("menu_charselect_diamondbtn_description_txt");
        // The translation is used as a format with one argument, the level, so a placeholder other
        // than {0} would throw here.
        textDiamondUnlock.Text = string.Format(CultureInfo.InvariantCulture, unlockFormat, entry.goldUnlockLevel);
        levelNote.SetActive(sellsForGold);
        textUnlockLevel.Text = $"{entry.goldUnlockLevel}";
    }

    private void ShowPack(DataIAPPack pack)
    {
        bool isPromoted = pack.promotionalTextKey.Length > 0;
        textPackTitle.Text = PXLocalization.GetTranslation(pack.titleKey);
        textPackPromotional.Object.SetActive(isPromoted);
        if (isPromoted)
            textPackPromotional.Text = PXLocalization.GetTranslation(pack.promotionalTextKey);
        textPackAmount.Text = $"{GameController.DataSheet.IAPPacks.GetPackContentCount(pack.id)}×";
        imagePackBanner.Sprite = PackIcons.GetInstance().GetSpriteBannerByPackId(pack);
        PackIcons.GetInstance().UpdateMaterialOfImageWithPack(imagePackBanner, pack);
    }

    public sealed class ButtonContainer
    {
        public SceneObject objectContainer = null!;
        public Label textButtonDiamonds = null!;
        public Label? textButtonGold;

        public void UpdateCosts(int diamondCost, int goldCost)
        {
            textButtonDiamonds.Text = $"{diamondCost}";
            // A button without a gold label skips this assignment.
            textButtonGold?.Text = $"{goldCost}";
        }
    }
}
