/*
 * Builds boxes that react while a rider passes through them: two that hand the view to a camera of
 * their own, and one that runs a tutorial step. Wide makes the box and WithCamera hangs the camera
 * from it. SlowMotion starts from Wide's result and adds a time warp and fireworks to the same
 * PointOfInterest. Sizes and camera distance scale with the length of the jump, measured along x
 * from the origin.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>Volumes that change what the player sees. Their origin is the lip of a jump.</summary>
internal static class CameraPoints
{
    private const float FieldOfView = 42;
    private const double LeadIn = 5;
    private const double Below = 4;
    private const double Above = 60;

    /// <summary>The view starts back to the rider this far through the flight, so that the landing is never out of the picture.</summary>
    private const double HeldShare = 0.55;

    /// <summary>Over the pause screen of a test drive.</summary>
    private const int NoticeOrder = 800;
    private const float NoticeFontSize = 50;

    /// <summary>
    /// A jump of 20 gives a box from x = -5 to x = 11, since 20 * 0.55 = 11. It must carry its
    /// PointOfInterest before WithCamera runs, which looks that component up.
    /// </summary>
    public static SceneObject Wide(float length) =>
        Volume((-LeadIn, -Below, -6), (length * HeldShare, Above, 6), new PointOfInterest { FadeIn = 1.2f, FadeOut = 1.3f })
            .WithCamera(length);

    public static SceneObject SlowMotion(float length)
    {
        var volume = Wide(length);
        var point = volume.Get<PointOfInterest>()!;
        // The rate drops from 1 to 0.45 by 0.6, holds until 1.5 and is back at 1 by 2.2.
        point.TimeWarp = KeyedCurve.Smooth((0, 1), (0.6f, 0.45f), (1.5f, 0.45f), (2.2f, 1));
        point.SpecialEffect = Fireworks(length).Place(volume);
        return volume;
    }

    /// <summary>
    /// Step 3 gets the id step_3 and requires state 2, so the steps follow one another. The notice
    /// starts hidden and is a child of the volume, which also holds the reference to it.
    /// </summary>
    public static SceneObject TutorialVolume(int step)
    {
        var text = Label.OfSize(NoticeFontSize).Saying("TUTORIAL MESSAGE TRIGGERED").Outlined();
        var notice = ScreenCanvas("Tutorial Notice", NoticeOrder, text.Size(800, 100).Anchor(Align.TopLeft, 0, -100)).Hidden();
        var volume = new TriggerableTutorial { stepId = $"step_{step}", requiredTutorialState = step - 1, editorNotice = notice.Object };
        return Volume((0, -1, -4), (1, Above, 4), volume).With(notice.Object);
    }

    private static SceneObject WithCamera(this SceneObject volume, float length)
    {
        // For a length of 20 the camera stands at (6, 5.6, -18) and aims at (8.4, 1.5, 0). It is
        // aimed before it gets a parent, so both points are in the same coordinates.
        var stand = new SceneObject("View").At(length * 0.3, 4 + length * 0.08, -8 - length * 0.5);
        stand.LookAt(new Vector3(length * 0.42f, 1.5f, 0));
        volume.Get<PointOfInterest>()!.POICamera = stand.Add(new Camera { FieldOfView = FieldOfView, Enabled = false });
        return volume.With(stand);
    }

    private static SceneObject Fireworks(float length)
    {
        var show = new SceneObject("Fireworks").With(new ResettableFireworks { SoundEffect = "sfx_world_fireworks" });
        foreach (var (i, color) in Festive[..3].Index())
        {
            // Three bursts at 25, 52 and 79 percent of the length, at heights 7, 10 and 7. They
            // lie at z = 8, behind the track as the camera sees it.
            show.Emitting((length * (0.25 + 0.27 * i), 7 + i % 2 * 3, 8), new ParticleEmitter
            {
                PlayOnEnable = true,
                Burst = 60,
                Speed = (9, 12),
                Drag = 2,
                Gravity = 2,
                Lifetime = (1.1f, 1.6f),
                Size = (0.5f, 0.8f),
                EndScale = 0.3f,
                Shape = ParticleShape.Star,
                Colors = [color, color.Lighter(0.5f)],
            });
        }

        // The emitters play on enable, so the object has to stay inactive until the show is due.
        show.SetActive(false);
        return show;
    }
}
