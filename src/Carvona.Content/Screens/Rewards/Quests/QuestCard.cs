/*
 * Builds one quest slot as two layers: a note to come back tomorrow, and the quest's card on top
 * of it. Build makes the note, has Quest fill the card, then attaches the entrance, replace and
 * completed effects to that card, so the slot's backing stays still while they play. Hiding the
 * card uncovers the note.
 */
namespace Carvona.Content.Screens;

/// <summary>One slot of the quest screen: the quest's card, over the note that shows when there is none.</summary>
internal static class QuestCard
{
    private const float Width = 326;
    private const float Height = 376;
    /// <summary>
    /// Leaves 22 free on each side: 326 - 44 = 282.
    /// </summary>
    private const float Inner = Width - 44;
    private const int Radius = 28;

    public static QuestPanel Build(DailyQuestViewController screen, int slot) => View<QuestPanel>(panel =>
    {
        panel.comebackTomorrowText = Label.Body("daily_quest_comeback_txt", Inner).Offset(0, -50)
            .Holding(Picture(Icon.Calendar, 90).Tinted(Palette.Disabled).CenterOn(Align.Top, 0, 70));
        // Has to come before the effects, which are attached to this card.
        SceneObject card = panel.questPanelParentObj = Quest(panel, screen, slot);
        panel.inEffect = card.Effect(Fx.Scale(0, 1, 0.35f, Fx.Rewind.Never), Fx.Sound("sfx_gui_swoosh"));
        panel.replaceEffect = card.Effect(Fx.Scale(1, 0.8f, 0.18f), Fx.Sound("sfx_gui_swoosh"));
        panel.completedEffect = card.Effect(Fx.Scale(1.12f, 1, 0.3f), Fx.Sound("sfx_reward_quest"));
        return Stack(panel.comebackTomorrowText, card).Size(Width, Height).Backed(Palette.Night.WithAlpha(0.55f), Radius);
    }).Named($"Quest{slot + 1}");

    /// <summary>
    /// The slot, counted from 0, goes with both button calls so the screen knows which quest is
    /// meant. Claim and replace share the bottom of the card and would overlap if both were shown.
    /// The reward plate ends 236 + 50 = 286 from the top and the claim button starts at 376 - 14 -
    /// 62 = 300, which leaves a gap of 14.
    /// </summary>
    private static SceneObject Quest(QuestPanel panel, DailyQuestViewController screen, int slot) => Stack(
        panel.mainBackground = Plate(Color.White, Radius).Stretch(),
        Frame(Color.White.WithAlpha(0.45f), Radius),
        panel.title = Label.OfSize(30).Outlined().MaxWidth(Inner).CenterOn(Align.Top, 0, -38),
        panel.description = Label.Body(maxWidth: Inner).Outlined(Palette.Navy.WithAlpha(0.55f)).Tinted(Color.White).Size(Inner, 70).CenterOn(Align.Top, 0, -96),
        panel.questProgressionParentObj = ProgressBar(panel.progressbar = BarFill(Palette.Green), panel.progressText = Label.Small().Outlined())
            .Size(Inner, 36).CenterOn(Align.Top, 0, -156),
        panel.rewardBackground = Plate(Color.White, 20).Size(Inner, 100).CenterOn(Align.Top, 0, -236)
            .Holding(Row(panel.rewardImage = Picture(null, 84), panel.reward = Label.Large().Outlined())),
        panel.claimButton = Button.Primary("common_claim", Icon.Gift).Calling("OnClickedClaimQuestReward", screen, slot)
            .MinSize(Inner, 62).Shiny().Anchor(Align.Bottom, 0, 14),
        panel.replaceButton = Button.Plain("daily_quest_replace_btn", Icon.Refresh).Calling("OnClickedReplaceQuest", screen, slot)
            .MinSize(190, 58).MaxWidth(Inner).Anchor(Align.Bottom, 0, 16));
}
