namespace Carvona.Content.Theme;

/// <summary>Makes a control's look follow its state: a focus ring, and a pose that eases from one state to the next.</summary>
public abstract class ControlSkin : Component
{
    protected const int RingGap = 4;

    private const float EasePerSecond = 28;
    private const float Settled = 0.002f;

    private float pose;
    private Routine? easing;

    public SceneObject FocusRing { get; init; } = null!;

    protected Control Control => field ??= Get<Control>()!;

    /// <summary>Zero at rest; what other values mean is up to the skin.</summary>
    protected abstract float WantedPose { get; }

    protected static SceneObject NewFocusRing(int radius) => FocusBand.Build(radius + RingGap).Stretch(-RingGap).Named("Focus").Hidden();

    protected abstract void ShowPose(float pose);

    protected virtual void ShowState() => FocusRing.SetActive(Control.ShowsFocus);

    protected override void OnCreate()
    {
        Control.StateChanged += Refresh;
        (Control as Toggle)?.ValueChanged += _ => Refresh();
    }

    protected override void OnEnable()
    {
        ShowState();
        ShowPose(pose = WantedPose);
    }

    private void Refresh()
    {
        ShowState();
        if (IsLive && Object.ActiveInHierarchy && easing is not { IsRunning: true })
            easing = StartRoutine(Ease());
    }

    private IEnumerator<Wait> Ease()
    {
        while (MathF.Abs(WantedPose - pose) > Settled)
        {
            ShowPose(pose = float.Lerp(WantedPose, pose, MathF.Exp(-EasePerSecond * Time.RealDelta)));
            yield return Wait.Frame;
        }
        ShowPose(pose = WantedPose);
    }
}
