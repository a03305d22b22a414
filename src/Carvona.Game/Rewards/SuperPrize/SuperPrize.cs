/*
 * Adds up real frame time until a target is reached, then holds the prize until it is claimed.
 * OnFrame feeds Count, which gathers seconds in unsavedTimePlaying and now and then moves them
 * into the player's saved model. Reaching the target sets IsSuperPrizeReady, which stops the
 * counting, and ClaimSuperPrize pays the bundle and starts over. The saved model's timestamp
 * detects long breaks.
 */
namespace Carvona.Game.Rewards;

/// <summary>Counts the real time that the game runs towards a chest. Every launch counts from zero.</summary>
public sealed class SuperPrize : Singleton<SuperPrize>
{
    private const string RewardKey = "superprize_reward";
    private const int FramesSkippedAfterPause = 5;

    private float unsavedTimePlaying;
    private int skipUpdateFramesBecausePause;

    public static bool IsSuperPrizeEnabled =>
        GameController.IsDataLoaded && GameController.DataSheet.Settings.GetBool(Constants.C_SETTING_SUPERPRIZE_ENABLED);

    public static DataReward? Bundle => GameController.DataSheet.Rewards.GetById(RewardKey)?.rewardData;

    public bool IsSuperPrizeReady { get; set; }

    private static PlayerSuperPrizeModel Saved => GameController.PlayerData.SuperPrize;

    private static float TargetSeconds => GameController.DataSheet.Settings.GetInt(Constants.C_SETTING_SUPERPRIZE_TARGET_SECONDS);

    /// <summary>
    /// With a target of 600 s, 540 saved and 60 unsaved leave 0, which is enough.
    /// </summary>
    public float GetTimeLeftForPrize() => TargetSeconds - (Saved.SuperPrizeTime + unsavedTimePlaying);

    public bool CheckDidReachSuperPrizeTime()
    {
        // The timestamp comes last because checking it also moves it and can empty the saved time,
        // so that happens here only once the target is met.
        if (!IsSuperPrizeEnabled || GetTimeLeftForPrize() > 0 || !ValidateTimestamp())
            return false;
        return IsSuperPrizeReady = true;
    }

    /// <summary>A long break empties the count, unless the prize is already won.</summary>
    public bool ValidateTimestamp()
    {
        if (IsSuperPrizeReady || Saved.ValidateSavedTime())
            return true;
        Saved.ResetTime();
        GameController.Instance.SavePlayerData(saveOnline: false);
        return false;
    }

    public bool ClaimSuperPrize(string location)
    {
        // Without a bundle nothing changes and the prize stays ready.
        if (!IsSuperPrizeReady || Bundle is not { } bundle)
            return false;
        IsSuperPrizeReady = false;
        Saved.ResetTime();
        unsavedTimePlaying = 0;
        RewardManager.Instance.Reward(RewardSource.SuperPrize, bundle, location, "", null, 0, useNextButton: false);
        return true;
    }

    public void SuperPrizeTo10sCheat()
    {
        // Called for its effect on the timestamp, so that the next check measures its gap from
        // now.
        Saved.ValidateSavedTime();
        Saved.savedSPTime = TargetSeconds - 10;
        unsavedTimePlaying = 0;
    }

    protected override void OnStart()
    {
        if (!GameController.IsDataLoaded)
            return;
        Saved.ResetTime();
        // Or else the break before this launch would void its first seconds.
        Saved.ValidateSavedTime();
    }

    protected override void OnFrame()
    {
        if (skipUpdateFramesBecausePause > 0)
            skipUpdateFramesBecausePause--;
        else if (!IsSuperPrizeReady && IsSuperPrizeEnabled)
            Count(Time.RealDelta);
    }

    protected override void OnPause(bool isPaused)
    {
        // The first frames after a pause are left out, since their real delta may include the
        // pause itself.
        if (isPaused)
            skipUpdateFramesBecausePause = FramesSkippedAfterPause;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && GameController.IsDataLoaded)
            ValidateTimestamp();
    }

    private void Count(float seconds)
    {
        unsavedTimePlaying += seconds;

        // A save in the middle of a race would cost its frame; the time waits for the next pause, crash or finish.
        bool isRacing = LevelManager.Exists && LevelManager.Instance.GameState == GameState.Playing;
        bool isDueForSaving = unsavedTimePlaying >= Constants.C_SUPERPRIZE_SAVE_COOLDOWN_SECONDS && !isRacing;
        if (isDueForSaving)
        {
            // The pending seconds are zeroed as soon as they move over, or GetTimeLeftForPrize
            // would count them twice.
            Saved.AddTime(unsavedTimePlaying);
            unsavedTimePlaying = 0;
        }
        // The check stands first so that it runs on each call, not only when a save is due.
        if (CheckDidReachSuperPrizeTime() || isDueForSaving)
            GameController.Instance.SavePlayerData(saveOnline: false);
    }
}
