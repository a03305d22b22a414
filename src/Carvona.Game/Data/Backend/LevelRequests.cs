/*
 * Requests for uploading and rating a level, each adding its fields to those of BaseRequest.
 */
namespace Carvona.Game.Data;

public sealed class UploadLevelRequest : BaseRequest
{
    public string LevelData = "";
    public string CreatorId = "";
    public string AppVersion = "";
}

public sealed class RateLevelRequest : BaseRequest
{
    public string UCLKey = "";
    public bool IsRatedUp;
}
