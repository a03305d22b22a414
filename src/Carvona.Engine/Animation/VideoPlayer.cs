namespace Carvona.Engine.Animation;

/// <summary>A short film that is drawn live: a set with a camera of its own, moved by the clip players in it.</summary>
public sealed record VideoClip(Func<SceneObject> BuildSet);

/// <summary>Shows a <see cref="VideoClip"/> in a texture, over and over.</summary>
public sealed class VideoPlayer : Component
{
    private SceneObject? set;

    /// <summary>From now on the texture shows the first picture.</summary>
    public void Prepare(VideoClip clip, TargetTexture target)
    {
        set?.DestroyNow();
        set = clip.BuildSet();
        set.GetInChildren<Camera>()!.Target = target;
        set.Place(Object);
    }

    public void Play() => set?.GetAllInChildren<ClipPlayer>().ForEach(player => player.Play());
}
