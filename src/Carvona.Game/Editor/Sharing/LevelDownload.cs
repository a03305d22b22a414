namespace Carvona.Game.Editor;

/// <summary>Fetches another player's level and makes it the one to play.</summary>
public static class LevelDownload
{
    public static WebRequest<UCLDownloadResponse> Request(string key) =>
        new("ucl/download", HttpRequestMethod.GET, new StringRequest { data = key });

    /// <summary>A level that is refused shows a popup, and leaves the save and the last download as they were.</summary>
    public static bool Accept(UCLDownloadResponse? content, string requestedKey, NavigateToType source)
    {
        UCLViewResponse? details = content?.uclViewData;
        if (details is not null && VersionComparer.CompareVersions(App.Version, details.AppVersion) < 0)
            return Refuse(PopupUtil.POPUP_UCL_APP_UPDATE);

        string key = details?.UclId ?? requestedKey;
        if (content is null || !LevelKey.IsValid(key) || !Track.CanLoadLocally(content.data))
            return Refuse(PopupUtil.POPUP_ERROR_GENERIC);
        if (!Track.SaveJson(Track.DownloadName, content.data))
            return Refuse(PopupUtil.POPUP_ERROR_GENERIC);

        PlayerData save = GameController.PlayerData;
        (save.selectedLocalTrackName, save.userCreatedSource) = (key, source);
        if (details is not null)
            (save.selectedLocalTrackRating, save.selectedLocalTrackCreatorId) = (details.RatingScore, details.CreatorId);
        QuorEvents.TrackUCLDownloadEvent();
        return true;
    }

    private static bool Refuse(string popup)
    {
        PopupUtil.Show(popup);
        return false;
    }
}
