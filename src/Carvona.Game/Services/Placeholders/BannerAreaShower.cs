namespace Carvona.Game.Services;

/// <summary>Measures the area that is kept free for a banner. No banner is ever requested for it.</summary>
public sealed class BannerAreaShower : Component
{
    public UIRect bannerLocation = null!;
    public string bannerID = "";

    public Rect BannerPixels { get; private set; }

    /// <summary>Counted from the top left of the screen, as an ad network wants it.</summary>
    public static Rect ToPixels(UIRect area) => area.ScreenBounds with { Y = Display.Height - area.ScreenBounds.Top };

    protected override void OnEnable() => BannerPixels = ToPixels(bannerLocation);
}
