namespace Carvona.Engine.Animation;

/// <summary>Plays one clip. With a speed of 0, code drives it by setting <see cref="NormalizedTime"/>.</summary>
public sealed class ClipPlayer : Component
{
    public Clip? Clip;
    public float Speed = 1;
    public bool PlaysOnEnable = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The playing time in whole lengths of the clip. Setting it poses the objects at once.</summary>
    public float NormalizedTime
    {
        get;
        set
        {
            field = value;
            Clip?.Sample(value);
        }
    }

    /// <summary>Starts from the beginning, unless the clip is already playing.</summary>
    public void Play()
    {
        if (IsPlaying || Clip is null)
            return;
        IsPlaying = true;
        NormalizedTime = 0;
    }

    /// <summary>Leaves the objects as they are.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is null || Speed == 0)
            return;
        NormalizedTime += Speed * Time.Delta / Clip.Length;
        IsPlaying = Clip.Loops || NormalizedTime is >= 0 and < 1;
    }
}
