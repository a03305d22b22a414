namespace Carvona.Game.Data;

/// <summary>The file upload of debug builds, which this build refuses.</summary>
public static class DebugUpload
{
    public static void UploadFile(string UploadedFileName, byte[] data, Action<UploadResult> Callback) =>
        Callback(new UploadResult("Debug upload only supported in dev builds"));

    public sealed record UploadResult(string Error);
}
