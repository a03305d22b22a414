namespace Carvona.Game.Daily;

/// <summary>A league's badge, and the plate behind its label.</summary>
public sealed class DailyChallengeSpritePair
{
    public DailyChallengeLeague League;
    public Sprite? sprite;
    public Sprite? labelBackground;
}
