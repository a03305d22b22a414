/*
 * Exercises the quest manager against the real quest sheet: drawing the day's quests, replacing
 * one, completing one and opening chests with tickets. StartData must run first, since Quests
 * reads the manager that the game holds at that moment.
 */
namespace Carvona.Tests.Game.Rewards;

public sealed class QuestTests : GameDataTest
{
    private static CVQuestManager Quests => GameController.QuestManager;

    [Fact]
    public void EveryTypeOfQuestIsInTheSheetWithItsTexts()
    {
        StartData();
        // Skip(1) leaves out the enum's lowest value. What Except leaves over are types without a
        // row, so the failure names them.
        Assert.Empty(Enum.GetValues<QuestType>().Skip(1).Except(Sheet.QuestModel.data.Select(definition => definition.type)));
        Assert.All(Sheet.QuestModel.data.Select(Quests.CreateQuestFromRecord), quest =>
        {
            Assert.DoesNotContain("DQ_", quest.GetTitle());
            Assert.Contains($"{quest.Quantity}", quest.GetDescription());
        });
    }

    [Fact]
    public void ANewPlayerIsOnlyGivenQuestsThatTheyCanDo()
    {
        StartData();
        for (int day = 0; day < 50; day++)
        {
            Quests.SetNewDayValuesAndRenewQuests(clearQuests: true);
            List<CVQuest> drawn = Quests.GetAllQuests();
            Assert.Equal([0, 1, 2], drawn.Select(quest => quest.SlotIndex));
            Assert.Distinct(drawn.Select(quest => quest.QuestType));
            // The pattern also fails on null, so a drawn quest must be found in the sheet by its
            // identifier.
            Assert.All(drawn, quest => Assert.True(Sheet.QuestModel.GetQuestById(quest.Identifier) is { requiredRank: 1, conditionIdentifier: "" }));
        }
    }

    [Fact]
    public void AReplacementTakesTheSlotOnceADay()
    {
        StartData();
        CVQuest old = Quests.GetAllQuests()[1];
        Assert.True(Quests.TryReplaceQuest(old.Identifier));
        CVQuest drawn = Quests.GetAllQuests()[1];
        Assert.NotEqual(old.Identifier, drawn.Identifier);
        Assert.Equal(old.SlotIndex, drawn.SlotIndex);
        Assert.False(Quests.TryReplaceQuest(drawn.Identifier));

        // A new day without clearing keeps the drawn quest and only allows a replacement again,
        // which is why the same identifier can be used below.
        Quests.SetNewDayValuesAndRenewQuests(clearQuests: false);
        Assert.True(Quests.TryReplaceQuest(drawn.Identifier));
    }

    [Fact]
    public void ACompletedQuestKeepsItsTicketAndRestsAcrossRestartsUntilItsCooldownEnds()
    {
        StartData();
        CVQuest quest = Quests.GetAllQuests()[0];
        Quests.AddProgress(quest.Identifier, 1);
        GameController.Instance.SavePlayerData(saveOnline: false);
        RunFrames(5);

        // One day after completion the quest still rests; after two it no longer does. The ticket
        // and the claimable quest must outlast both restarts.
        foreach (bool isResting in new[] { true, false })
        {
            Host.Now = Host.Now.AddDays(1);
            RestartData();
            CVQuestManagerSaveData saved = Quests.Save();
            Assert.Equal(isResting, saved.questsOnCooldown!.Exists(resting => resting.identifier == quest.Identifier));
            Assert.Single(Quests.Tickets);
            Assert.True(Quests.GetQuestById(quest.Identifier) is { IsCompleted: true, IsClaimable: true });
        }
    }

    [Fact]
    public void ChestsOpenInOrderAndTheLastRepeats()
    {
        StartData();
        // Four tickets are refused and the fifth opens a chest. Opening uses them up: if five
        // stayed behind, the next round's claim with four more would succeed. The fifth round
        // repeats the last chest.
        foreach (string expected in new[] { "BRONZE", "SILVER", "GOLD", "PLATINUM", "PLATINUM" })
        {
            Quests.AddTicketsCheat(4);
            Assert.False(Quests.TryClaimGrandPrize(out _));
            Quests.AddTicketsCheat(1);
            Assert.True(Quests.TryClaimGrandPrize(out var chest));
            Assert.Equal(expected, chest.chestType);
        }
    }
}
