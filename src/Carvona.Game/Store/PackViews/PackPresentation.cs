namespace Carvona.Game.Store;

/// <summary>What the cells, popups and screens of packs all show of one.</summary>
internal static class PackPresentation
{
    extension(DataIAPPack pack)
    {
        public string Title => PXLocalization.GetTranslation(pack.titleKey);

        public string Promotion => PXLocalization.GetTranslation(pack.promotionalTextKey);

        /// <summary>The ids that the pack lists, in which "all rides" is a single one.</summary>
        public string[] Prizes => GameController.DataSheet.Rewards.GetItemsInRewardKey(pack.packRewardKey);

        public string ItemCountText => $"{GameController.DataSheet.IAPPacks.GetPackContentCount(pack.id)}×";

        public bool IsOnSale => LimitedOffers.IsRunning(pack.limitedOfferKey);

        public bool IsHighlighted => pack.highlightCell && (pack.limitedOfferKey.Length == 0 || pack.IsOnSale);

        /// <summary>A starter pack has a screen of its own; the selection screen previews the others, on the stage or in its popup.</summary>
        public void OpenPreview()
        {
            var selection = ViewControllerReferencer.SelectionViewController!;
            if (pack.IsStarterPack())
                pack.OpenContents(selection.NavigationController);
            else if (pack.showAnimatedPreview)
                selection.OnPackPreviewButtonClick(pack);
            else
                selection.ShowPackView(pack.id, DataSelectablePack.IdentifierOf(pack.id));
        }

        public void OpenContents(PXNavigationController? navigation)
        {
            var contents = ViewControllerReferencer.PackContentsViewController!;
            contents.pack.value = pack;
            navigation?.PushViewController(contents);
        }
    }
}
