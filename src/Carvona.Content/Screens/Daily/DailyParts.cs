/*
 * Provides building blocks for the daily challenge's screens: podium, crest, rider pictures,
 * badges and first prize. The methods create the elements and also store them in the view or out
 * parameter they are given, so that the view can fill the empty pictures later. They keep no state
 * of their own.
 */
namespace Carvona.Content.Screens;

/// <summary>What several screens of the daily challenge show.</summary>
public static class DailyParts
{
    /// <summary>
    /// Indexed by place from 0, so the winner's step is the tallest.
    /// </summary>
    private static readonly float[] StepHeights = [62, 50, 42];

    public static Image Crest(DailyPodium podium, float size)
    {
        podium.headerSprites = DailyArt.Crests;
        return podium.headerImageObject = Picture(null, size);
    }

    /// <summary>Three steps with the winner's in the middle, each with its prize on top.</summary>
    public static SceneObject Podium(DailyPodium podium, float stepWidth)
    {
        // Must come before the steps are built, since Step fills these objects by place.
        podium.prizes = [new(), new(), new()];
        // Second, first, third from left to right, which puts the winner in the middle.
        return Row(Step(1), Step(0), Step(2)).Gap(6).Aligned(Align.Bottom);

        SceneObject Step(int place)
        {
            DailyPrizeObject prize = podium.prizes[place];
            // With a step width of 100 the winner's prize area is 95 wide and the others' 60.
            float side = stepWidth * (place == 0 ? 0.95f : 0.6f);
            prize.prizeHighlightEffectContainer =
                View<PackHighlightEffect>(glow => Stack(glow.objectHighlightEffect = Radiance(side * 1.6f, Palette.Diamond).Hidden()));
            // From top to bottom: prize, diamond amount, step. Only the winner's prize has a
            // golden radiance behind it; the others have a pile of diamonds. Places count from 0,
            // hence the + 1 on the step.
            return Column(
                Stack(
                    prize.prizeHighlightEffectContainer,
                    place == 0 ? Radiance(side * 1.5f, Palette.Gold) : Picture(Icon.DiamondPile, side),
                    prize.prizeImage = Picture(null, side * 1.15f).Plays(Fx.Bob)).Size(side, side * 0.9f),
                Amount(Icon.Diamond, prize.prizeText = Label.Medium().Outlined()),
                Stack(Plate(default, 12).Stretch().Glazed(DailyArt.ColorOf(DailyArt.PodiumMetals[place])), Label.OfSize(32).Saying($"{place + 1}").Outlined())
                    .Size(stepWidth, StepHeights[place])).Gap(2);
        }
    }

    /// <summary>A character, and their ride a little behind them.</summary>
    public static SceneObject Rider(out RiderPictures pictures, float size)
    {
        // Both offsets scale with size: at 100 the character sits 32 left of the centre and the
        // ride 34 right and 5 down, within an area of 160 by 100.
        pictures = new RiderPictures(
            Character: Picture(null, size).CenterOn(Align.Center, -size * 0.32f, 0),
            Ride: Picture(null, size * 0.9f).CenterOn(Align.Center, size * 0.34f, -size * 0.05f));
        // The ride goes first so that the character is drawn over it.
        return Stack(pictures.Ride, pictures.Character).Size(size * 1.6f, size);
    }

    public static SceneObject LevelBadge(Label level, float size) =>
        Picture(Decor.Burst, size).Tinted(Palette.Violet).Holding(level.Outlined()).Object;

    /// <summary>Puts the badge of the player's league on something.</summary>
    public static DailyChallengeLeagueSpriteChanger LeagueBadge(float size) => View<DailyChallengeLeagueSpriteChanger>(badge =>
    {
        badge.dailyChallengeLeagueSprites = DailyArt.Crests;
        return (badge.image = Picture(null, size)).Untouchable();
    });

    public static DailyChallengePrizeShowController FirstPrize(float size) =>
        View<DailyChallengePrizeShowController>(prize => (prize.prizeImage = Picture(null, size)).Untouchable());
}
