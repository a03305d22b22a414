/*
 * Builds the level-up and daily rank screens, which share a layout: rays, confetti, a headline, an
 * emblem, a line of text and a row of item places. ItemRow is handed the screen's levelUpRewards
 * and the number of places. Emblem makes the stamped picture for both, and LeagueNotice adds a
 * card at the side of the level-up screen alone.
 */
using static Carvona.Content.Screens.Celebration;

namespace Carvona.Content.Screens;

/// <summary>The screens that show a whole grant under an emblem.</summary>
public static class MultipleRewardsScreens
{
    private const int Places = 5;

    /// <summary>
    /// The emblem is centred at 122 and is 220 high, so it reaches down to 12; the level text at
    /// -18 therefore sits just below it, and the items follow at -150.
    /// </summary>
    public static LevelUpViewController LevelUp() => Screen<LevelUpViewController>(screen =>
    [
        Sunrise(820, Palette.Violet.Lighter(0.4f)).Offset(0, 110),
        Confetti(),
        Headline("levelup_title_txt", Palette.Amber),
        Emblem(RewardArt.Load("level-badge")),
        screen.textLevelUp = Label.OfSize(60).Outlined().CenterOn(Align.Center, 0, -18).Plays(Fx.PopIn.After(0.25f)),
        ItemRow(screen.levelUpRewards, Places).CenterOn(Align.Center, 0, -150),
        screen.dailyChallengeContainer = LeagueNotice(screen),
        Footer(Continue("OnContinueClick")),
    ]);

    public static DailyChallengeRewardViewController DailyRank() => Screen<DailyChallengeRewardViewController>(screen =>
    [
        Sunrise(820, Palette.Gold).Offset(0, 110),
        Confetti(),
        Headline("reward_dailyrank_title_txt", Palette.Sky),
        Emblem(RewardArt.Enlarged("trophy")),
        screen.yourRankText = Label.Large().Outlined().CenterOn(Align.Center, 0, -26),
        ItemRow(screen.levelUpRewards, Places).CenterOn(Align.Center, 0, -150),
        Footer(Continue("OnContinueClick")),
    ]);

    /// <summary>
    /// The picture pulses inside a stack that is stamped in, so the two effects work on different
    /// objects and do not disturb each other.
    /// </summary>
    private static SceneObject Emblem(Sprite sprite) => Stack(Picture(sprite, 220).Plays(Fx.Pulse))
        .Size(220).CenterOn(Align.Center, 0, 122).Plays(Fx.StampIn, Fx.Sound("sfx_reward_levelup"));

    private static SceneObject LeagueNotice(LevelUpViewController screen)
    {
        // Each shield is paired with its league, and only these three leagues have one. The image
        // below starts without a sprite.
        screen.levelBackgroundSprites =
        [
            new() { League = DailyChallengeLeague.Bronze, sprite = ChestLook.Bronze.Shield },
            new() { League = DailyChallengeLeague.Silver, sprite = ChestLook.Silver.Shield },
            new() { League = DailyChallengeLeague.Gold, sprite = ChestLook.Gold.Shield },
        ];
        return Card(
                screen.levelBackgroundImage = Picture(null, 104).Holding(screen.leagueLevelNumberText = Label.OfSize(36).Outlined()),
                screen.leagueUnlockedText = Label.Small().Wrapped().MaxWidth(210))
            .Pad(24, 18).Gap(8).CenterOn(Align.Center, 340, 110).Tilt(-5).Plays(Fx.StampIn.After(0.9f));
    }
}
