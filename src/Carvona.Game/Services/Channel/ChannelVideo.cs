namespace Carvona.Game.Services;

/// <summary>An animated card over everything else. It reports SHOW, then SUCC only when watched to the end, then CLOSE.</summary>
public sealed class ChannelVideo : Component
{
    public const string Path = "GUI/ChannelVideo";

    public float seconds;
    public Image progressFill = null!;
    public Label secondsLeftText = null!;
    public PXEffectsGroup outEffect = null!;

    private Action<HostBridge.AdState>? report;
    private bool wasBackBlocked;
    private float elapsed;
    private int shownSeconds;

    public void Play(Action<HostBridge.AdState> report)
    {
        this.report = report;
        report(HostBridge.AdState.SHOW);
    }

    public void Close()
    {
        if (report is not { } listener)
            return;
        report = null;
        outEffect.onFinished += () => Object.Destroy();
        outEffect.Play(true);
        listener(HostBridge.AdState.CLOSE);
    }

    /// <summary>The back key is the card's alone, or it would also close the screen below.</summary>
    protected override void OnCreate() =>
        (wasBackBlocked, PXBackPressHandler.BlockBackFunctionality) = (PXBackPressHandler.BlockBackFunctionality, true);

    protected override void OnDestroy() => PXBackPressHandler.BlockBackFunctionality = wasBackBlocked;

    protected override void OnFrame()
    {
        if (report is null)
            return;

        elapsed += Time.RealDelta;
        ShowProgress();
        if (elapsed >= seconds)
            report(HostBridge.AdState.SUCC);
        if (elapsed >= seconds || Keyboard.WentDown(Key.Escape))
            Close();
    }

    private void ShowProgress()
    {
        progressFill.FillAmount = Scalar.Clamp01(elapsed / seconds);
        int secondsLeft = Math.Max(1, (int)MathF.Ceiling(seconds - elapsed));
        if (secondsLeft == shownSeconds)
            return;
        shownSeconds = secondsLeft;
        secondsLeftText.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
    }
}
