namespace Carvona.Game.Daily;

/// <summary>A league's emblem and its first three prizes, as the lobby, the prize list and the promotion show them.</summary>
public sealed class DailyPodium
{
    public const int Places = 3;

    /// <summary>For the ranks from 1 on.</summary>
    public List<DailyPrizeObject> prizes = [];

    public Image headerImageObject = null!;
    public List<DailyChallengeSpritePair> headerSprites = [];

    public void Show(DailyChallengeLeague league)
    {
        headerImageObject.Sprite = headerSprites.Find(pair => pair.League == league)?.sprite;
        foreach (var (place, prize) in prizes.Index())
            prize.SetHeaderPrize(GameController.DataSheet.DailyChallengeRewards.FindReward(place + 1, league));
    }
}
