/*
 * Plain data for requesting lists of shared levels and for reading what comes back.
 */
namespace Carvona.Game.Editor;

public sealed class ListLevelRequest : BaseRequest
{
    public enum ListRequestType { Unknown, New, TopRated }

    public int Page;
    public ListRequestType ListType;
    public string AppVersion = "";
}

public sealed class UCLViewsResponse
{
    /// <summary>
    /// The list and its entries can each be null, so check both.
    /// </summary>
    public List<UCLViewResponse?>? views;
}

public sealed class UCLViewResponse
{
    public string UclId = "";
    public string CreatorId = "";
    public int RatingScore;
    public long TimeStampUTC;
    public string AppVersion = "";
}

public sealed class UCLDownloadResponse
{
    public string data = "";
    /// <summary>
    /// When null, LevelDownload.Accept skips the version check and uses the requested key.
    /// </summary>
    public UCLViewResponse? uclViewData;
}
