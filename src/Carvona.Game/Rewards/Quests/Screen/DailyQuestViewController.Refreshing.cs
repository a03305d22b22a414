/*
 * Draws the quest screen from the manager's present state: the chest, the row of tickets and the
 * quest panels. RefreshItems does all three and can be repeated after a change. ShareSprites has
 * to run before the first refresh, because the panels choose their backgrounds from the sprites it
 * hands over; ViewWillAppear keeps that order.
 */
namespace Carvona.Game.Rewards;

public sealed partial class DailyQuestViewController
{
    public Sprite ticketSprite = null!, checkSprite = null!, thumbsSprite = null!;
    public Sprite purpleMainBackground = null!, purpleRewardBackground = null!;
    public Sprite orangeMainBackground = null!, orangeRewardBackground = null!;
    public Sprite goldRewardSprite = null!, diamondRewardSprite = null!, xpRewardSprite = null!;
    public Sprite bronzeChestSprite = null!, silverChestSprite = null!, goldChestSprite = null!, platinumChestSprite = null!;
    public Image chestImage = null!;
    public Button grandprizeButton = null!;
    public List<TicketItem> ticketItems = [];

    /// <summary>One for each slot, in order.</summary>
    public List<QuestPanel> questPanels = [];

    public void RefreshItems()
    {
        RefreshChest();
        RefreshTickets();
        RefreshPanels();
    }

    private void ShareSprites()
    {
        ticketItems.ForEach(item => item.UpdateSpriteImages(ticketSprite, checkSprite, thumbsSprite));
        foreach (QuestPanel panel in questPanels)
            panel.UpdateSpriteImages(purpleMainBackground, purpleRewardBackground, orangeMainBackground, orangeRewardBackground);
    }

    private void RefreshChest()
    {
        // With no chest in the sheet the type text is null, which converts to None and so to no
        // sprite.
        chestImage.Sprite = DataDailyQuestGrandPrizeModel.GetGrandPrizeChestTypeFromString(Quests.GetCurrentGrandPrize()?.chestType) switch
        {
            DailyQuestGrandPrizeChestType.BRONZE => bronzeChestSprite,
            DailyQuestGrandPrizeChestType.SILVER => silverChestSprite,
            DailyQuestGrandPrizeChestType.GOLD => goldChestSprite,
            DailyQuestGrandPrizeChestType.PLATINUM => platinumChestSprite,
            _ => null,
        };
        // An image without a sprite is switched off, so no blank picture is left.
        chestImage.Enabled = chestImage.Sprite is not null;
        // FirstFocus later reads whether this button is active, so the refresh must come before
        // focus is chosen.
        grandprizeButton.Object.SetActive(Quests.HasEnoughTickets());
    }

    /// <summary>Today's mark goes to the first ticket earned today, or else to the first empty place.</summary>
    private void RefreshTickets()
    {
        List<CVTicket> tickets = Quests.Tickets;
        // Two older tickets and one from today give 2, the third place. With none from today the
        // count is the length of the list, which is the first empty place. Days change at midnight
        // UTC.
        int today = tickets.TakeWhile(ticket => ticket.Date != Clock.UtcNow.Date).Count();
        foreach (var (index, item) in ticketItems.Index())
            item.Show(tickets.ElementAtOrDefault(index), isToday: index == today);
    }

    private void RefreshPanels()
    {
        // Quests are found by SlotIndex and not by their place in the list, so claiming one leaves
        // the others in their panels.
        foreach (var (slot, panel) in questPanels.Index())
        {
            if (QuestIn(slot) is { } quest)
                panel.Show(quest, RewardSpriteOf(quest));
            else
                panel.ShowEmpty();
        }
    }

    /// <summary>
    /// Gold is also the picture for a quest whose reward type is None.
    /// </summary>
    private Sprite RewardSpriteOf(CVQuest quest) => quest.RewardType switch
    {
        QuestRewardType.DIAMONDS => diamondRewardSprite,
        QuestRewardType.XP => xpRewardSprite,
        _ => goldRewardSprite,
    };
}
