namespace Carvona.Game.Data;

/// <summary>The file upload of debug builds, which this build refuses.</summary>
public static class DebugUpload
{
#pragma warning disable IDE1006 // A name that the game's interfaces fix.
    public static void UploadFile(string UploadedFileName, byte[] data, Action<UploadResult> Callback) =>
        Callback(new UploadResult("Debug upload only supported in dev builds"));
#pragma warning restore IDE1006

    public sealed record UploadResult(string Error);
}
