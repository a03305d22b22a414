/*
 * Draws its entry in one of two ways, as a pack or as a character or ride. SetData binds the cell
 * to an entry and its handler, and RefreshCellView redraws from that same entry when the selection
 * changes. The list reuses cells, so the entry may change while its picture is still loading, and
 * the loading callback has to check for that. Clicks go to the handler, which may turn them down.
 */
namespace Carvona.Game.Selection;

/// <summary>A character, a ride or the all-in pack in the selection screen's list.</summary>
public sealed class SelectableTableViewCell : ListCell
{
    private const float LockedAlpha = 0.5f;

    [MayBeAbsent] public CellLockIcons? lockIcons;
    public PackHighlightEffect highlightEffectsContainer = null!;
    public Label textName = null!;
    [MayBeAbsent] public Label? textExclusive;
    [MayBeAbsent] public Label? textPromotional;
    public RawImage mainImage = null!;
    [MayBeAbsent] public SceneObject? imageSelectedIndicator;
    [MayBeAbsent] public SceneObject? viewedIndicator;
    [MayBeAbsent] public SceneObject? lockedIndicator;
    [MayBeAbsent] public SceneObject? onSaleBanner;
    [MayBeAbsent] public SceneObject? imageAmountBanner;
    public SceneObject loadingspinnerObject = null!;

    private SelectableTableViewHandler? owner;
    private DataSelectable? cachedData;

    public void SetData(SelectableTableViewHandler owner, DataSelectable selectable)
    {
        (this.owner, cachedData) = (owner, selectable);
        Object.Name = selectable.identifier;
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (cachedData is DataSelectablePack { Pack: { } pack })
            DrawPack(cachedData, pack);
        else if (cachedData is not null)
            DrawSkin(cachedData, owner!);
    }

    public void OnCellClicked()
    {
        // AcceptsClick also records the time of the click, so it is asked only when there is an
        // entry to act on.
        if (cachedData is not null && owner!.AcceptsClick())
            owner.OnCellClicked(cachedData);
    }

    protected override void OnDisable() => mainImage.Enabled = false;

    private void DrawPack(DataSelectable entry, DataIAPPack pack)
    {
        // A running cooldown means that the offer is still open. Packs without a limited offer
        // have an empty key.
        bool isLimited = pack.limitedOfferKey.Length > 0 && GameController.PlayerData.CooldownTimes.IsOnCooldown(pack.limitedOfferKey);
        entry.shadingType = GameController.DataSheet.IAPPacks.GetMaterialOverride(pack.id);
        textName.Text = PXLocalization.GetTranslation(pack.titleKey);
        textExclusive?.Object.SetActive(false);
        textPromotional?.Object.SetActive(false);
        imageSelectedIndicator?.SetActive(false);
        highlightEffectsContainer.Enabled = pack.highlightCell && isLimited;
        onSaleBanner?.SetActive(isLimited || pack.iapOldPrice.Length > 0);
        ShowPicture(PackIcons.GetInstance().GetSpriteThumbByPack(pack), entry.shadingType);
    }

    private void DrawSkin(DataSelectable entry, SelectableTableViewHandler list)
    {
        bool isOwned = list.IsUnlocked(entry.identifier);
        string ribbonKey = Selectables.PackGranting(entry.identifier)?.ribbonTextKey ?? "";
        bool isExclusive = ribbonKey.Length > 0;
        textName.Text = entry.LocalizedName();
        textExclusive?.Object.SetActive(isExclusive && !isOwned);
        textExclusive?.Text = isExclusive ? PXLocalization.GetTranslation(ribbonKey) : "";
        highlightEffectsContainer.Enabled = entry.highlightEffect;
        imageAmountBanner?.SetActive(false);
        imageSelectedIndicator?.SetActive(list.IsSelected(entry.identifier));
        viewedIndicator?.SetActive(list.IsViewed(entry.identifier));
        // The keys start on this cell only if the entry is both owned and on view, and no race is
        // waiting.
        Get<Button>()?.IsDefault = isOwned && list.IsViewed(entry.identifier) && list.IsMainAction;
        lockedIndicator?.SetActive(!isOwned);
        // An exclusive entry counts as level 0 in SetValues, which hides the badge.
        lockIcons?.SetValues(entry.identifier, isExclusive);
        mainImage.Color = mainImage.Color.WithAlpha(isOwned ? 1 : LockedAlpha);
        LoadPicture(entry);
    }

    private void LoadPicture(DataSelectable entry)
    {
        string path = entry.GetLargeImagePath();
        // Hidden until the new picture arrives, since a reused cell still holds the one of its
        // former entry.
        mainImage.Enabled = false;
        loadingspinnerObject.SetActive(true);
        ResourceLoader.Instance.LoadSprite(path, sprite =>
        {
            // When the sprite comes, the cell may be destroyed or bound to another entry. A late
            // picture for the former entry is dropped, because the paths no longer match.
            if (sprite is not null && this.Exists() && cachedData?.GetLargeImagePath() == path)
                ShowPicture(sprite, entry.shadingType);
        });
    }

    /// <summary>
    /// Without a sprite the image is hidden rather than drawn empty, and the spinner goes away
    /// either way.
    /// </summary>
    private void ShowPicture(Sprite? sprite, ShadingType shading)
    {
        (mainImage.Source, mainImage.Material, mainImage.Enabled) = (sprite?.Texture, shading.GetMaterial(), sprite is not null);
        loadingspinnerObject.SetActive(false);
    }
}
