namespace Carvona.Game.Level;

/// <summary>The start countdown of the in-race screen, which waits until the screen is at rest and then runs in real time.</summary>
public sealed class HudCountdown(GameHUDViewController hud)
{
    private Action? onStartCountdownFinished;
    private Routine? countdown;
    private bool shouldPlayStartCountDown;

    public void Request(Action onFinished)
    {
        Interrupt();
        (onStartCountdownFinished, shouldPlayStartCountDown) = (onFinished, true);
    }

    public void Interrupt()
    {
        shouldPlayStartCountDown = false;
        countdown?.Stop();
        hud.countdownEffects.Rewind();
    }

    /// <summary>Starts a requested countdown once no screen is on its way in or out.</summary>
    public void StartWhenAtRest()
    {
        if (shouldPlayStartCountDown && hud.IsAtRest)
            countdown = hud.StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        shouldPlayStartCountDown = false;
        hud.countdownEffects.Replay();
        yield return Wait.RealSeconds(GameHUDViewController.CountdownSeconds);

        Action? release = onStartCountdownFinished;
        onStartCountdownFinished = null;
        release?.Invoke();
        hud.UpdatePowerupVisuals();
    }
}
