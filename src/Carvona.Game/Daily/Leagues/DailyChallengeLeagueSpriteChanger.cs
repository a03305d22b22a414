/*
 * Swaps the badge and the plate behind its label when HighestLeagueDisplay passes a league to
 * Show. A league without a pair changes nothing.
 */
namespace Carvona.Game.Daily;

/// <summary>The badge of the player's highest league.</summary>
public sealed class DailyChallengeLeagueSpriteChanger : HighestLeagueDisplay
{
    public Image image = null!;
    [MayBeAbsent] public Image? textBackground;
    public List<DailyChallengeSpritePair> dailyChallengeLeagueSprites = [];

    protected override void Show(DailyChallengeLeague league)
    {
        if (dailyChallengeLeagueSprites.Find(pair => pair.League == league) is not { } badge)
            return;

        image.Sprite = badge.sprite;
        // Without a textBackground the right side is not evaluated either.
        textBackground?.Sprite = badge.labelBackground ?? textBackground.Sprite;
    }
}
