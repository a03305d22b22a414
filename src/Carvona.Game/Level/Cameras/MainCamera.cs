namespace Carvona.Game.Level;

/// <summary>The one camera that draws a scene. It has no view of its own, but blends towards others; it also plays slow motion.</summary>
public sealed partial class MainCamera : Component
{
    public SceneObject blendTransform = null!;
    public KeyedCurve? deathTimeWarp;
    public KeyedCurve? failTimeWarp;
    public Camera Camera = null!;

    private readonly List<Blender> blenders = [];
    private readonly List<TimeWarp> timeWarps = [];

    /// <summary>Blends to the target over seconds of game time, and then follows it.</summary>
    public void SetCamera(Camera? target, float fade, Blender.FadeCurve curve) => blenders.Add(new Blender(target, fade, Time.Now, curve));

    /// <param name="timeCurve">The time scale over real seconds. Warps that overlap multiply.</param>
    public void WarpTime(KeyedCurve? timeCurve)
    {
        if (timeCurve is null)
            Log.Warning("timeCurve == null");
        else if (timeCurve.Keys.Count >= 2)
            timeWarps.Add(new TimeWarp(timeCurve, Time.RealNow));
    }

    public void Reset()
    {
        GameController.Instance.ResetTimeScale();
        blenders.Clear();
        timeWarps.Clear();
    }

    protected override void OnCreate() => Camera ??= Get<Camera>()!;

    protected override void OnStart()
    {
        if (LevelManager.Exists)
            LevelManager.Instance.MainCamera = this;
    }

    protected override void OnLateFrame()
    {
        Blend();
        if (timeWarps.Count > 0)
            Warp();
    }

    /// <summary>The newest blend that is complete stays first in the list, and so keeps the view on its camera.</summary>
    private void Blend()
    {
        var newestComplete = 0;
        for (var i = 0; i < blenders.Count; i++)
        {
            if (blenders[i].Step(Camera, blendTransform))
                newestComplete = i;
        }

        blenders.RemoveRange(0, newestComplete);
    }

    private void Warp()
    {
        var scale = 1f;
        for (var i = timeWarps.Count - 1; i >= 0; i--)
        {
            scale *= timeWarps[i].Value;
            if (timeWarps[i].IsDone)
                timeWarps.RemoveAt(i);
        }

        // A pause outweighs the warp in the product; a warp that runs out meanwhile still leaves its last value.
        TimeScale.Set(TimeFactor.Warp, scale, this);
    }

    private readonly record struct TimeWarp(KeyedCurve Curve, float StartTime)
    {
        public float Value => Curve.Evaluate(Time.RealNow - StartTime);

        public bool IsDone => Time.RealNow - StartTime > Curve.EndTime;
    }
}
