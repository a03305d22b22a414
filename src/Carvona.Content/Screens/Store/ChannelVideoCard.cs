/*
 * Registers the template of a full-screen video card: rides cross a painted scene while a bar and
 * a seconds label stand ready below. Build hands the view its length and the widgets it drives,
 * and Rides and Ride make the moving parade. Seconds feeds both the view and the parade, so the
 * two stay in step when it changes.
 */
using Carvona.Content.Icons;

namespace Carvona.Content.Screens;

/// <summary>The video that pays for a product: a parade of rides down a flume.</summary>
public sealed class ChannelVideoCard : ICatalogue
{
    private const int SortOrder = 950;
    private const float Seconds = 3;
    private const float Width = 760, Height = 380;
    private const float RideSize = 190;

    private static readonly string[] Parade = ["RI_Duck", "RI_MonsterTruck", "RI_Unicorn", "RI_Bathtub", "RI_Rocket", "RI_Dolphin"];

    public void Register(Catalogue catalogue) => catalogue.Template(CVResources.PathOf(ResourceType.SHARED, ChannelVideo.Path), Build);

    private static ChannelVideo Build() => View<ChannelVideo>(video =>
    {
        video.seconds = Seconds;
        SceneObject card = Card(
            Stack(
                Picture(Sprite.Load("art/store/video-scene.svg"), Width, Height),
                Rides(),
                Label.Huge().Saying("CARVONA").Tinted(Palette.Gold).Tilt(3).Anchor(Align.Top, 0, -4).Plays(Fx.StampIn.After(0.2f)),
                Label.Medium("video_slogan_txt").Outlined().Anchor(Align.Top, 0, -102)
                    .Plays(Fx.PopIn.After(0.9f), Fx.Sound("sfx_gui_upgrade").After(0.9f)))
                .Size(Width, Height).Clipped(),
            Row(
                Picture(Icon.GiftBox, 44).Plays(Fx.Beckon),
                ProgressBar(video.progressFill = BarFill(Palette.Green)).Flex(),
                video.secondsLeftText = Label.Medium().Width(32)).FillAcross(),
            Label.Hint("video_hint_txt"),
            Button.Close(nameof(video.Close)).Named("CloseVideo")).Pad(22).Gap(8);
        // The fade is handed out to the view as outEffect instead of being played here, while the
        // pop-in plays on the card itself.
        return ScreenCanvas("Video", SortOrder, Stack(Dim(0.85f), card.Plays(Fx.PopIn, Fx.Sound("sfx_gui_swoosh")))
            .WithEffect(out video.outEffect, Fx.Fade(1, 0, 0.15f, Fx.Rewind.Never)));
    });

    /// <summary>
    /// The row travels from -570 to 304 at constant speed, and the scene's Clipped cuts off what
    /// lies outside it. The move takes 3.2 seconds against the video's 3, so the rides are still
    /// moving when the time is up.
    /// </summary>
    private static SceneObject Rides() => Row([.. Parade.Select(Ride)]).Gap(20).Anchor(Align.Bottom, 0, 28)
        .Plays(Fx.Move(new Vector2(-Width * 0.75f, 0), new Vector2(Width * 0.4f, 0), Seconds + 0.2f,
            curve: KeyedCurve.Linear((0, 0), (1, 1))));

    /// <summary>
    /// Each place bobs a little slower than the one before, from 0.7 seconds at place 0 to 1.2 at
    /// place 5, so the rides don't move in unison.
    /// </summary>
    private static Widget Ride(string id, int place) =>
        Picture(Sprite.Load($"{IconCatalogue.Folder}/Rides/Large/{id}.png"), RideSize)
            .Plays(Fx.All(Fx.Bob, Fx.Sway).Lasting(0.7f + 0.1f * place));
}
