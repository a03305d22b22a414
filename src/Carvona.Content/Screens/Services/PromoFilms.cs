/*
 * Registers a video for each entry in Films, where the video is a live scene and not a recorded
 * file. Register stores a factory for each path, and BuildSet makes the camera, rider and
 * landscape when it runs. A ClipPlayer then calls Pose, which moves the ground and makes the rider
 * hop. The loop has no visible seam because the ground repeats every RepeatMetres and moves by
 * that same distance.
 */
using Carvona.Content.Gallery;

namespace Carvona.Content.Screens;

/// <summary>The sister games' videos: a rider hops along a rolling landscape in each game's colours.</summary>
internal sealed class PromoFilms : ICatalogue
{
    private const float LoopSeconds = 2.4f;
    private const float RepeatMetres = 16f;

    // Far from every other camera.
    private static readonly Vector3 Studio = new(0, -5000, 0);

    /// <summary>
    /// Sky is the camera's background; Ground and Hills also give the lighter patches and the
    /// second hill, so three colours set the whole scene.
    /// </summary>
    private static readonly Film[] Films =
    [
        new(CrossGameType.Vantor, "CH_Dusty", "RI_MonsterTruck", Sky: 0xFFD59A, Ground: 0xE08A4A, Hills: 0xC9553C),
        new(CrossGameType.Elmsy, "CH_Poppy", "RI_DirtBike", Sky: 0xA9E4FF, Ground: 0x6CCB52, Hills: 0x2F9E63),
        new(CrossGameType.Belmora, "CH_Mia", "RI_Unicorn", Sky: 0xFFD6F2, Ground: 0xC79BFF, Hills: 0xFF8FC8),
        new(CrossGameType.Pelagor, "CH_Marina", "RI_Dolphin", Sky: 0xBDF1FF, Ground: 0x1FA8E8, Hills: 0xF5DC9A),
    ];

    public void Register(Catalogue catalogue)
    {
        // Each lambda captures its own film, since foreach makes a new variable for each pass.
        foreach (var film in Films)
            catalogue.Resource(CVResources.PathOf(ResourceType.IP_SPECIFIC, film.Game.GetVideoPath()), () => new VideoClip(() => BuildSet(film)));
    }

    private static SceneObject BuildSet(Film film)
    {
        // Camera and target are placed before the set moves to Studio, so their coordinates are
        // the set's own.
        var camera = new SceneObject("Camera") { Position = new Vector3(2.6f, 2.2f, -7) };
        camera.LookAt(new Vector3(0.5f, 1.35f, 0));
        camera.Add(new Camera { FieldOfView = 36, Far = 80, Background = Color.Hex(film.Sky) });

        var rider = new SceneObject("Rider");
        Showroom.Exhibit(rider, film.Character, film.Ride);
        var landscape = Landscape(film).ToObject("Landscape");
        // The clip doesn't start when the set is enabled, so playback has to be started by whoever
        // shows the video.
        var action = new ClipPlayer { PlaysOnEnable = false, Clip = new Clip(LoopSeconds, time => Pose(time, rider, landscape)) };
        return new SceneObject("Set") { Position = Studio }.With(camera, rider, landscape).With(action);
    }

    /// <summary>
    /// For a time from 0 to 1, the ground moves 16 metres to the left, exactly one repeat, so the
    /// jump back to the start can't be seen.
    /// </summary>
    private static void Pose(float time, SceneObject rider, SceneObject landscape)
    {
        // The hop fills the middle half of the loop and must stay at 0 before it and 1 after it,
        // as the height would turn negative outside that range.
        var hop = Scalar.InverseLerp(0.25f, 0.75f, time);
        landscape.LocalPosition = Vector3.Left * (time * RepeatMetres);
        // A parabola that is 0 at both ends and 1 metre high at the middle. At time 0.5 the ground
        // has moved 8 metres, which brings the ball at x = 8 under the rider; its top is at 0.36 +
        // 0.42 = 0.78, so the rider clears it.
        rider.LocalPosition = Vector3.Up * (4 * hop * (1 - hop));
        // The tilt runs through one full sine wave: 16 degrees at hop 0.25, level at 0.5, -16 at
        // 0.75 and level again on landing.
        rider.LocalEulerAngles = new Vector3(0, 0, 16 * MathF.Sin(hop * MathF.Tau));
    }

    private static Model Landscape(Film film)
    {
        var ground = Color.Hex(film.Ground);
        // The box is 1 high and centred at -0.5, so its surface lies at height 0, where the rider
        // lands.
        var stretch = Box(RepeatMetres, 1, 30).At(0, -0.5, 6).Paint(ground)
            + Ellipsoid(6, 3.2, 3).At(-3, 0, 17).Paint(Color.Hex(film.Hills))
            + Ellipsoid(4.5, 2, 3).At(4.5, 0, 14).Paint(Color.Hex(film.Hills).Lighter(0.25f))
            + (Ball(0.9) + Ball(0.65).At(1, -0.2) + Ball(0.6).At(-1, -0.25)).At(2, 5.2, 19).Paint(0xFFFFFF)
            + Ellipsoid(0.9, 0.06, 0.25).AtEach((-5, 0, -2), (0, 0, 3), (3, 0, -1.4), (6, 0, 6)).Paint(ground.Lighter(0.4f))
            + Ball(0.42).At(8, 0.36).Paint(Coat.Glossy(0xFF5A5F)).Paint(0xFFFFFF, Zone.BandY(0.26, 0.46));
        // Five copies cover x from -40 to 40. After a full shift they still reach from -56 to 24,
        // so the ground goes on past the rider on both sides.
        return stretch.AtEach((-2 * RepeatMetres, 0), (-RepeatMetres, 0), (0, 0), (RepeatMetres, 0), (2 * RepeatMetres, 0));
    }

    private sealed record Film(CrossGameType Game, string Character, string Ride, uint Sky, uint Ground, uint Hills);
}
