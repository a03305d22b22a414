namespace Carvona.Tests.Game.Publisher;

public sealed class GameTrackingTests : GameDataTest
{
    private readonly List<string> sent = [];

    public GameTrackingTests()
    {
        StartData(save => save.selectedLevelIndex = 7);
        (Save.selectedLocalTrackName, Save.selectedLocalTrackCreatorId) = ("UCL_AB12CD34", "maker");
        TakeLog();
        BaseTracking.Sink += Record;
    }

    public override void Dispose()
    {
        BaseTracking.Sink -= Record;
        RewardManager.activeRewardChestType = default;
        base.Dispose();
    }

    [Fact]
    public void Events_are_built_from_the_game_s_state_and_refused_when_they_cannot_be()
    {
        GameController.Instance.GameMode = GameMode.Bonus;
        QuorEvents.TrackLevelStartEvent(GameMode.DailyChallenge);
        QuorEvents.TrackLevelStartEvent(GameMode.DailyScoreChallenge);
        QuorEvents.TrackLevelStartEvent(GameMode.UserCreated);
        QuorEvents.TrackLevelStartEvent(GameMode.Normal);
        QuorEvents.TrackLevelFailedEvent();
        QuorEvents.TrackLevelCompleteEvent(3, 2);
        QuorEvents.TrackMilestoneAchievedEvent("");
        QuorEvents.TrackUCLRateEvent(isUserRatingUp: false);
        QuorEvents.TrackIAPRestoredEvent("sku", "", new DateTime(2026, 6, 1, 9, 5, 7, 25, DateTimeKind.Utc));

        Assert.Equal(
        [
            "levelStart {'level':'UserCreated'}",
            "levelStart {'level':'Level7'}",
            "levelFailed {'level':'Level7','score':0}",
            "levelRate {'levelId':'UCL_AB12CD34','creatorId':'maker','rating':-1}",
            "iapRestored {'skuId':'sku','originalTransactionId':'-','originalPurchaseDate':'2026-06-01T09:05:07.025Z'}",
        ], sent);
        Assert.Equal(
            ["LevelManager.Instance == null", "TrackMilestoneAchievedEvent parameter is null! Not sending null params for milestones"],
            TakeLog().Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
        Assert.Equal("DailyChallenge", QuorEvents.GetEventLevelName(GameMode.DailyScoreChallenge));
    }

    [Theory]
    [InlineData(RewardSource.FacebookConnect, "Facebook Connect")]
    [InlineData(RewardSource.Video, "Reward Ads")]
    [InlineData(RewardSource.DailyBonus, "Daily Login")]
    [InlineData(RewardSource.PrizeWheel, "Prize Wheel")]
    [InlineData(RewardSource.LevelUp, "Level Up")]
    [InlineData(RewardSource.DailyChallenge, "Daily Challenge")]
    [InlineData(RewardSource.IAP, "IAP")]
    [InlineData(RewardSource.Purchase, "Item Bought")]
    [InlineData(RewardSource.Achievement, "Achievement Unlocked")]
    [InlineData(RewardSource.RewardDoubler, "Reward Ads - Double Rewards - Game Results")]
    [InlineData(RewardSource.CoinRewardDoubler, "Reward Ads - Double Rewards - Game Results")]
    [InlineData(RewardSource.SpinAgainPrizeWheel, "Reward Ads - Spin Again")]
    [InlineData(RewardSource.DailyQuest, "Daily Quest")]
    [InlineData(RewardSource.DailyQuestGrandPrizeChest, "DQ Chest")]
    [InlineData(RewardSource.SpecialOffer, "Special Offer")]
    [InlineData(RewardSource.OfferWall, "Offer Wall")]
    [InlineData(RewardSource.SuperPrize, "Reward")]
    [InlineData(RewardSource.IAPPack, "Reward")]
    [InlineData((RewardSource)99, "Reward")]
    public void Every_reward_source_has_its_wallet_reason(RewardSource source, string reason) =>
        Assert.Equal(reason, QuorWalletUtil.GetRewardReasonString(source, QuorWalletUtil.Location_Results));

    [Fact]
    public void A_grand_prize_chest_is_named_by_its_kind()
    {
        RewardManager.activeRewardChestType = DailyQuestGrandPrizeChestType.PLATINUM;
        Assert.Equal("DQ Chest Platinum", QuorWalletUtil.GetRewardReasonString(RewardSource.DailyQuestGrandPrizeChest, ""));
        Assert.Equal("", QuorWalletUtil.CurrencyTypeToString((QuorWalletUtil.CurrencyType)3));
    }

    private void Record(string name, IReadOnlyDictionary<string, object?> parameters) =>
        sent.Add($"{name} {JsonHelper.Print(JsonHelper.DictToJsonTree(parameters)).Replace('"', '\'')}");
}
