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
    private float elapsed;
    private int shownSeconds;

    public void Play(Action<HostBridge.AdState> report)
    {
        this.report = report;
        report(HostBridge.AdState.SHOW);
    }

    /// <summary>CLOSE comes once the card has faded, so that the key which closed it reaches no screen below.</summary>
    public void Close()
    {
        if (report is not { } listener)
            return;
        report = null;
        outEffect.onFinished += Finish;
        outEffect.Play(true);

        void Finish()
        {
            outEffect.onFinished -= Finish;
            Object.Destroy();
            listener(HostBridge.AdState.CLOSE);
        }
    }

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
