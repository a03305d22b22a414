using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void ImageLoaded(Texture image, string localPath);
    public delegate void ImageLoadSuccess(string? localPath, ImageContext imageContext);
    public delegate void ImageLoadFailed(ImageContext imageContext, QuorErrorMessage errorMessage);
    public delegate void ImagePreloadingCompleted();

#pragma warning disable CS0067 // The platform interface declares it, but nothing raises it.
    public event ImageLoaded? OnImageLoaded;
#pragma warning restore CS0067
    public event ImageLoadSuccess? OnImageLoadSuccess;
    public event ImageLoadFailed? OnImageLoadFailed;
    public event ImagePreloadingCompleted? OnImagePreloadingCompleted;

    public void fireImageLoadSuccess(string response)
    {
        QuorLogging.Log($"fireImageLoadSuccess {response}");
        var loaded = new Message(response);
        var context = loaded.Record<ImageContext>("imageContext");
        OnImageLoadSuccess?.Invoke(loaded.Text("localPath"), context);
    }

    public void fireImageLoadFailed(string response)
    {
        QuorLogging.Log($"fireImageLoadFailed error: {response}");
        var failed = new Message(response);
        var (context, error) = (failed.Record<ImageContext>("imageContext"), failed.Record<QuorErrorMessage>("errorCode"));
        OnImageLoadFailed?.Invoke(context, error);
    }

    public void fireImagePreloadingCompleted() => Raise(OnImagePreloadingCompleted, "fireImagePreloadingCompleted");

    /// <summary>Fetches the picture at a web address. Nothing is told of the result.</summary>
    public void LoadImage(Component component, string localPath, int width, int height, TextureFormat format, bool mipMap) =>
        component.StartRoutine(ImageRoutine(new PixelTexture(width, height, format), localPath));

    private static IEnumerator<Wait> ImageRoutine(Texture blank, string localPath)
    {
        QuorLogging.Log($"Loading image texture from path: {localPath}");
        var download = HttpCall.Download(localPath);
        yield return download;
        fireImageLoaded(download.Reply is { IsSuccess: true } reply ? Texture.FromBytes(reply.Body) : blank, localPath);
    }

    private static void fireImageLoaded(Texture image, string localPath) => QuorLogging.Log("fireImageLoaded");
}
