namespace Carvona.Game.Services;

/// <summary>Opens pages in the system's browser or store; where nothing on the machine opens one, the player is told where it is.</summary>
public static class Links
{
    public static void Open(string link)
    {
        if (App.Host.OpenLink(link))
            return;
        Log.Warning($"Links:Open - Nothing opens {link}");
        string where = Uri.TryCreate(link, UriKind.Absolute, out var page) && page.IsFile ? page.LocalPath : link;
        PopupUtil.Show(PopupUtil.POPUP_LINK_UNAVAILABLE);
        if (!PopupController.Exists || !PopupController.Instance.TryGetPopupViewController(PopupUtil.POPUP_LINK_UNAVAILABLE, out var popup)
            || popup!.messageText is not { } message)
            return;
        // The message has a place for the page, which its own translation would leave open.
        message.Get<PXLabelLocalization>()?.localizeAutomatically = false;
        message.Text = string.Format(CultureInfo.CurrentCulture, PXLocalization.GetTranslation("popup_link_unavailable_message"), where);
    }
}
