/*
 * Subclasses name a picture and its frame and decide when to load and unload it. The loaded
 * texture is kept as the sign that there is something to release, and destruction releases it too.
 */
namespace Carvona.Game.Menus;

/// <summary>A promotion that can be declined, and holds its picture only while it is shown.</summary>
public abstract class PicturePromoViewController : PXViewController
{
    private Texture? loadedImage;

    protected abstract (string Path, RawImage Frame) Picture { get; }

    /// <summary>
    /// Without a navigation controller this is false, so the decline button does nothing.
    /// </summary>
    protected bool IsSettled => NavigationController is { IsInTransition: false };

    public void OnNoThanksClicked()
    {
        if (IsSettled)
            Back();
    }

    protected void LoadImage()
    {
        if (loadedImage is null)
            ResourceLoader.Instance.Load(Picture.Path, OnImageLoaded);
    }

    protected void UnloadImage()
    {
        if (loadedImage is not null && ResourceLoader.Exists)
            ResourceLoader.Instance.Unload(Picture.Path);
        loadedImage = null;
    }

    protected override void OnDestroy()
    {
        UnloadImage();
        base.OnDestroy();
    }

    private void OnImageLoaded(object? loadedObj)
    {
        // Any other result leaves loadedImage null, so a later LoadImage asks again.
        if (loadedObj is Texture texture)
            Picture.Frame.Source = loadedImage = texture;
    }
}
