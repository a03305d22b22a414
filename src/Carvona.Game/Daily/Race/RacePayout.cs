/*
 * Works out and credits the player's gold and experience for one result. The league fixes the
 * jackpot and the outcome its split; the controller reads the shares for its animation and calls
 * Pay from more than one place.
 */
namespace Carvona.Game.Daily;

/// <summary>What one result earns the player. It is paid once, however often it is asked for.</summary>
public sealed class RacePayout(DailyChallengeLeague league, WinState outcome)
{
    private bool isPaid;

    public int Jackpot { get; } = JackpotOf(league);

    public int OwnGold => ShareOf(WinState.Win);

    public int OtherGold => ShareOf(WinState.Lose);

    public static int JackpotOf(DailyChallengeLeague league) => DailyChallengeModel.GetRewardWinner(league).goldAmount;

    public void Pay()
    {
        if (isPaid)
            return;
        // Set before anything is credited, so a repeated call during the payment also returns
        // early.
        isPaid = true;

        PlayerData save = GameController.PlayerData;
        bool didWin = outcome == WinState.Win;
        // A draw earns the loser's experience, although it does pay gold.
        int experience = didWin ? DailyChallengeModel.GetExperienceWinner(league) : DailyChallengeModel.GetExperienceLoser(league);
        save.Experience.AddExperience(experience, checkLevelUp: false, updateVisually: false);
        if (outcome != WinState.Lose)
        {
            save.Currencies.AddGold(OwnGold, QuorWalletUtil.Reason_DailyChallengeAnte, "Game Results");
            QuorWalletUtil.SendWalletEvent(QuorWalletUtil.Reason_DailyChallengeAnte);
        }
        if (didWin)
            GameController.QuestManager.AddProgressForType(QuestType.DCWIN);
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    /// <summary>
    /// Halves round to the even number: on a draw a jackpot of 25 gives a share of 12, and 27 gives
    /// 14.
    /// </summary>
    private int ShareOf(WinState winning) => outcome == winning ? Jackpot : outcome == WinState.Draw ? (int)Math.Round(Jackpot / 2.0) : 0;
}
