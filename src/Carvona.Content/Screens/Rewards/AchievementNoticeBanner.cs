namespace Carvona.Content.Screens;

/// <summary>The banner at the top that names an achievement as it pays, over every screen and the race.</summary>
public static class AchievementNoticeBanner
{
    /// <summary>Above the popups and the splash, since it blocks nothing.</summary>
    private const int SortOrder = 1200;

    private const float NameWidth = 420;
    private const float SlideFrom = 140;

    public static AchievementNotice Build()
    {
        var notice = new AchievementNotice();
        SceneObject banner = Row(
                Picture(Icon.GoldTrophy, 58),
                Column(
                    Label.Hint("reward_achievement_notice_txt").Tinted(Palette.Gold),
                    notice.textAchievementName = Label.Medium().MaxWidth(NameWidth)).Gap(0),
                notice.diamondParent = Amount(Icon.Diamond, notice.textDiamondAmount = Label.Medium()),
                notice.goldParent = Amount(Icon.Gold, notice.textGoldAmount = Label.Medium()))
            .Gap(18).Pad(22, 8).Backed(Palette.Navy, FullyRound).Holding(Frame(Palette.Gold, FullyRound, 3))
            .Anchor(Align.Top, 0, -EdgeMargin).Untouchable().Named("AchievementNotice")
            .WithEffect(notice.inEffects.Add, Fx.SlideIn(0, SlideFrom), Fx.Sound("sfx_reward_quest"))
            .WithEffect(notice.outEffects.Add, Fx.SlideOut(0, SlideFrom));
        ScreenCanvas("AchievementNotices", SortOrder, banner).Object.Add(notice);
        return notice;
    }
}
