namespace Carvona.Game.Daily;

/// <summary>Shows the character or ride that the winner of the player's league gets.</summary>
public sealed class DailyChallengePrizeShowController : HighestLeagueDisplay
{
    public Image prizeImage = null!;

    protected override void Show(DailyChallengeLeague league)
    {
        DataReward? firstPrize = GameController.DataSheet.DailyChallengeRewards.FindReward(1, league);
        prizeImage.ShowPicture(DailyPrizeObject.FeaturedIn(firstPrize?.otherPrizes ?? ""), SpriteSize.Small);
    }
}
