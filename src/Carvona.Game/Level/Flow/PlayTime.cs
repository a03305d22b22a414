namespace Carvona.Game.Level;

/// <summary>Adds the time that the game is played in front to the player's statistics; a window behind others is no time played.</summary>
internal sealed class PlayTime
{
    private const float PLAYTIME_SAVE_COOLDOWN_SECONDS = 10;

    private float focusStartTime;
    private bool wasInFront = true;

    private static bool IsInFront => App.HasFocus && !App.IsPaused;

    private static PlayerData PlayerData => GameController.PlayerData;

    public void OnFrame()
    {
        if (IsInFront && PlayerData is not null && Time.RealNow - focusStartTime >= PLAYTIME_SAVE_COOLDOWN_SECONDS)
            StorePlayTime();
    }

    /// <summary>A window behind others or minimised goes on running, but that is no time played.</summary>
    public void OnFrontChanged()
    {
        if (wasInFront && PlayerData is not null)
            StorePlayTime();
        (wasInFront, focusStartTime) = (IsInFront, Time.RealNow);
    }

    private void StorePlayTime()
    {
        PlayerData.PlayerStatistics.totalPlayTime += Time.RealNow - focusStartTime;
        focusStartTime = Time.RealNow;
    }
}
