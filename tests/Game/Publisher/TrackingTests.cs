using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Publisher;

public sealed class TrackingTests : EngineTest
{
    private readonly List<string> sent = [];

    public TrackingTests() => BaseTracking.Sink += Record;

    public override void Dispose()
    {
        BaseTracking.Sink -= Record;
        base.Dispose();
    }

    [Fact]
    public void BuildersPutTheirKeysInOrder()
    {
        (BaseTracking Builder, string Expected)[] table =
        [
            (QuorTracking.CustomEvent("mine"), "mine {}"),
            (QuorTracking.NotificationOpened("n", true),
                "notificationOpened {'uniqueNotificationId':'n','didLaunchApp':true,'type':'local'}"),
            (QuorTracking.LevelFailed("L").AddScore(2.5f).AddMovesLeft(3), "levelFailed {'level':'L','score':2.5,'movesLeft':3}"),
            (QuorTracking.Error("t", "a").AddErrorCode("7"), "error {'type':'t','action':'a','code':'7'}"),
            (QuorTracking.MatchWon().AddItemType(["sword", "shield"]), "matchWon {'itemType':['sword','shield']}"),
            (QuorTracking.LevelStart("L").AddActiveBooster(null), "levelStart {'level':'L','activeBooster':null}"),
            (FlitwingTracking.Equip("hat", "x"), "equip {'equippedItem':'hat','test':'x'}"),
            (QuorTracking.PerformanceStats("b", "a", 1, 2, [new(PerformanceMetricEnum.FPS, 58.5f, 59, 1000, 60)]),
                "performanceStats {'pointInGame':'b','previousPointInGame':'a','timeSincePreviousStep':1,'timeSinceStart':2,'metrics':" +
                "[{'name':'FPS','currentValue':58.5,'maxValue':60,'averageValue':59,'totalValue':1000}],'statsSceneName':'Persistent'}"),
        ];

        foreach (var row in table)
            row.Builder.Track();
        Assert.Equal(table.Select(row => row.Expected), sent);
        Assert.Throws<ArgumentException>(() => QuorTracking.LevelComplete("L").AddScore(1).AddScore(2));
    }

    [Fact]
    public void APurchaseIsDatedByTheGregorianCalendarEverywhere()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
        QuorTracking.IAPPurchased("sku", "t").AddToken("").AddLocalPrice("€ 1.234,56").Track();
        Assert.Equal(
            ["iapPurchased {'skuId':'sku','transactionId':'t','purchaseDate':'2026-06-01T09:00:00.0000000+00:00','localPrice':'1.234,56'}"],
            sent);
    }

    [Theory]
    [InlineData("€ 1.234,56", "1.234,56")]
    [InlineData("\U0001E951\U0001E952,5", "\U0001E951\U0001E952,5")]
    [InlineData("१२.५ ₹", "१२.५")]
    [InlineData("\U0001D7CF\U0001D7D0.５０ ²½Ⅻ", "\U0001D7CF\U0001D7D0.５０")]
    [InlineData("USD", "")]
    public void ALocalPriceKeepsTheDecimalDigitsOfEveryScriptAndTheSeparators(string price, string kept)
    {
        object? stored = null;
        void Keep(string name, IReadOnlyDictionary<string, object?> parameters) => stored = parameters["localPrice"];
        BaseTracking.Sink += Keep;
        QuorTracking.IAPPurchased("sku", "t").AddLocalPrice(price).Track();
        BaseTracking.Sink -= Keep;
        Assert.Equal(kept, stored);
    }

    [Theory]
    [InlineData(3, "tutorial_step003_moveButtons")]
    [InlineData(15, "tutorial_step015_pickupDiamond")]
    [InlineData(-1, "tutorial_step016_Completed")]
    [InlineData(-2, "tutorial_step-002_unknown")]
    public void TutorialStepsAreMilestones(int step, string name)
    {
        QuorEvents.TrackTutorialEvent(step);
        Assert.Equal([$"milestoneAchieved {{'name':'{name}'}}"], sent);
    }

    [Fact]
    public void OneActionIsOneWalletEventAtItsFirstLocation()
    {
        const string reason = "Test Purchase";
        QuorWalletUtil.QueueWalletCurrencyEvent(reason, "Store", QuorWalletUtil.CurrencyType.Gold, 90, -10);
        QuorWalletUtil.QueueWalletInventoryEvent(reason, "Menu", "RI_Duck", 1, 1, QuorWalletUtil.TrackingItemType.Permanent);
        QuorWalletUtil.SendWalletEvent(reason);
        QuorWalletUtil.SendWalletEvent(reason);

        Assert.Equal(
            "updatePlayerData {'reason':'Test Purchase','location':'Store','trackingOnly':true," +
            "'wallet':{'currencies':[{'name':'Gold','currentBalance':90,'delta':-10,'type':0}],'offset':0},'inventory':" +
            "{'items':[{'name':'RI_Duck','amount':1,'delta':1,'type':-1,'uniqueItemId':null,'uniqueItemIdType':null}],'offset':0}}",
            Assert.Single(sent));
    }

    [Fact]
    public void MergesAndDroppedActionsAreNeverSent()
    {
        QuorWalletUtil.QueueWalletCurrencyEvent(QuorWalletUtil.Reason_Merge, "Merge", QuorWalletUtil.CurrencyType.Gold, 1, 1);
        QuorWalletUtil.QueueWalletCurrencyEvent("Refused", "Store", QuorWalletUtil.CurrencyType.Gold, 1, 1);
        QuorWalletUtil.ResetWalletQueue("Refused");
        QuorWalletUtil.SendWalletEvent(QuorWalletUtil.Reason_Merge);
        QuorWalletUtil.SendWalletEvent("Refused");
        Assert.Empty(sent);
    }

    [Fact]
    public void AReasonLeftQueuedIsReportedFiftyOneTimesAndAgainFiveMinutesAfterTheLast()
    {
        const string reason = "Never Sent";
        QuorWalletUtil.QueueWalletCurrencyEvent(reason, "Store", QuorWalletUtil.CurrencyType.Gold, 1, 1);
        int entries = 0;
        bool Reported()
        {
            TakeLog();
            QuorWalletUtil.LogQueues();
            var lines = TakeLog().Where(entry => entry.Message.StartsWith("Queue exists! Reason = ", StringComparison.Ordinal)).ToList();
            entries = Math.Max(entries, lines.Count);
            return lines.Exists(line => line.Message == $"Queue exists! Reason = {reason}, Location = Store");
        }

        // Earlier tests may have used up the allowance; wait until it is given again.
        for (int call = 0; call <= 51 && Reported(); call++) { }
        var deadline = Time.RealNow + 2000;
        while (!Reported())
        {
            Assert.True(Time.RealNow < deadline);
            RunSeconds(1);
        }

        int reports = 1;
        while (reports <= 51 && Reported())
            reports++;
        float last = Time.RealNow;
        RunSeconds(299);
        bool early = Reported();
        while (Time.RealNow <= last + 300)
            RunFrames();
        bool late = Reported();
        QuorWalletUtil.ResetWalletQueue(reason);

        // Every entry that is left counts against the same allowance of fifty lines.
        Assert.Equal((50 / entries + 1, false, true), (reports, early, late));
    }

    [Fact]
    public void TheJsonHelperSortsLikeADictionaryAndReportsWhatItCannotConvert()
    {
        Assert.Equal(
            """{"a":{"c":null,"d":true},"b":1,"C":[{"y":2,"z":1},3]}""",
            JsonHelper.SortJSONAlphabetically("""{"b":1,"a":{"d":true,"c":null},"C":[{"z":1,"y":2},3]}"""));

        JsonObject tree = JsonHelper.DictToJsonTree(new Dictionary<string, object?> { ["x"] = 2.5, ["tags"] = new[] { "a", "b" } });
        Assert.Equal("""["a","b"]""", (string?)Assert.Single(tree).Value);
        Assert.Throws<InvalidOperationException>(() => JsonHelper.getObjectFromJson<TrackingItem>("{broken"));
        Assert.Equal([LogLevel.Error, LogLevel.Info], TakeLog().Select(entry => entry.Level));
    }

    private void Record(string name, IReadOnlyDictionary<string, object?> parameters) =>
        sent.Add($"{name} {JsonHelper.Print(JsonHelper.DictToJsonTree(parameters)).Replace('"', '\'')}");
}
