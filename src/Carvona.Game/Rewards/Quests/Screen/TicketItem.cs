/*
 * Draws one place in the row from a CVTicket and plays its arrival. UpdateSpriteImages has to run
 * before Show, which picks the status picture from the two sprites kept there. Show hides the
 * picture and status of a ticket whose received effect hasn't been shown, and PlayArrival then
 * uncovers both.
 */
namespace Carvona.Game.Rewards;

/// <summary>One place in the row of tickets that leads to the grand prize.</summary>
public sealed class TicketItem : Component
{
    private const float StatusDelaySeconds = 0.2f;

    private static readonly string[] Months = ["jan", "feb", "mar", "apr", "may", "jun", "jul", "aug", "sep", "oct", "nov", "dec"];

    [MayBeAbsent] public PXEffectsGroup? ticketEffect, earnedEffect;
    public PXEffectsGroupCollection? statusEffects;
    public Image? ticketImage, currentDayImage, statusImage;
    public Label? dateText, todayText;

    private Sprite? checkSprite, thumbsSprite;

    public void UpdateSpriteImages(Sprite ticket, Sprite check, Sprite thumbs)
    {
        GUIUtil.SetImageSprite(ticketImage, ticket);
        (checkSprite, thumbsSprite) = (check, thumbs);
    }

    public void Show(CVTicket? ticket, bool isToday)
    {
        bool isEarned = ticket is not null;
        GUIUtil.SetActive(ticketImage, ticket is { HasShownReceivedEffect: true });
        GUIUtil.SetActive(statusImage, ticket is { HasShownReceivedEffect: true });
        GUIUtil.SetImageSprite(statusImage, isToday ? thumbsSprite : checkSprite);
        GUIUtil.SetActive(currentDayImage, isToday);
        // The two labels exclude each other, and without a ticket both stay hidden, even on
        // today's place.
        GUIUtil.SetActive(todayText, isEarned && isToday);
        GUIUtil.SetActive(dateText, isEarned && !isToday);
        // Month counts from 1 and the array from 0: 5 March reads Months[2], so the key is
        // daily_quest_month_mar and 5 follows the translated name.
        if (ticket?.Date is { } date)
            GUIUtil.SetText(dateText, $"{PXLocalization.GetTranslation("daily_quest_month_" + Months[date.Month - 1])} {date.Day}");
    }

    public IEnumerator<Wait> PlayArrival()
    {
        GUIUtil.SetActive(ticketImage, true);
        earnedEffect?.Play(true);
        yield return Wait.RealSeconds(StatusDelaySeconds);
        GUIUtil.SetActive(statusImage, true);
        StartCompletedEffect();
    }

    public void StartCompletedEffect()
    {
        ticketEffect?.Play(true);
        statusEffects?.PlayAllEffects(true);
    }
}
