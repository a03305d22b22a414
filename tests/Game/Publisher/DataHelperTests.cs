/*
 * Checks how the publisher helpers turn the platform's JSON answers into game data, player data,
 * missions, promotions and asset bundles. A test stores texts in a FakePlatform under operation
 * names, then builds a helper or calls the platform, which reads them at that moment, so an answer
 * has to be stored first. Changing an answer later stands for new data on the platform. The
 * remaining tests cover copying an item and showing the daily bonus.
 */
using Carvona.Game.Publisher.Sdk;
using Status = Carvona.Game.Publisher.Sdk.MissionDataHelper.Status;

namespace Carvona.Tests.Game.Publisher;

public sealed class DataHelperTests : EngineTest
{
    private readonly FakePlatform platform = new();

    [Fact]
    public void Game_data_and_holdings_are_filled_from_the_platform()
    {
        // Id 7 is used twice on purpose: the plain entry is found by GetItem and the one marked
        // isGacha by GetGacha, so neither hides the other.
        platform.Answers["GetQuorGameDataFromSdk"] = """
            {"items":[{"id":7,"name":"plain"},{"id":7,"name":"box","isGacha":true,"content":[{"weight":3}]}],
             "bundles":[{"id":2,"prices":[{"currencyId":1,"value":50}]}]}
            """;
        platform.Answers["GetWalletFromSdk"] = """{"currencies":[{"id":1,"currentBalance":0}]}""";
        var game = new QuorGameDataHelper(platform);
        Assert.Equal(("plain", 3, new BundlePrice(1, 50)), (game.GetItem(7)!.Name, game.GetGacha(7)!.Content[0].Weight, game.GetBundle(2)!.Prices[0]));
        // The JSON has no shop, which must give an empty one and not null.
        Assert.Empty(game.Shop!.Tabs);
        // There is a wallet answer but no inventory answer yet, and the wallet stays null until
        // both are there.
        Assert.Null(new PlayerDataHelper(platform).Wallet);

        platform.Answers["GetInventoryFromSdk"] = """{"items":[{"id":7,"amount":2}],"uniqueItems":[{"id":8,"uniqueId":"u"}]}""";
        var player = new PlayerDataHelper(platform);
        // A known currency with nothing in it gives 0, an unknown one -1. Item 8 is held as a
        // unique item, so its plain amount is -1 too.
        Assert.Equal((0, -1, 2, -1), (player.GetCurrencyBalance(1), player.GetCurrencyBalance(2), player.GetItemAmount(7), player.GetItemAmount(8)));
        Assert.True(player.InventoryHasUniquePlayerItem("u"));
    }

    [Fact]
    public void Missions_are_filtered_by_prerequisite_and_by_exact_status()
    {
        platform.Answers["GetMissionsConfigurationFromSdk"] = """[{"missionId":"a","missionPrerequisites":["x","y"]},{"missionId":"b"}]""";
        platform.Answers["GetUserAllMissionProgressFromSdk"] = """[{"missionId":"a","status":"IN_PROGRESS"},{"missionId":"b","status":"in_progress"}]""";

        // Mission a appears once for each requested prerequisite it has, hence twice.
        Assert.Equal(["a", "a"], new MissionsConfigurationHelper(platform).GetMissionsConfigurationWithPrerequisites(["x", "y"]).Select(m => m.MissionId));
        var progress = new MissionDataHelper(platform);
        // The lower-case "in_progress" does not match IN_PROGRESS, which leaves one mission.
        // Status.NULL applies no filter and gives both.
        Assert.Equal((1, 2), (progress.GetUserAllMissionProgress(Status.IN_PROGRESS).Count, progress.GetUserAllMissionProgress(Status.NULL).Count));
    }

    [Fact]
    public void A_refresh_whose_list_holds_null_fails_by_naming_the_record_and_keeps_what_was_there()
    {
        platform.Answers["GetUserAllMissionProgressFromSdk"] = """[{"missionId":"a","status":"IN_PROGRESS"}]""";
        var progress = new MissionDataHelper(platform);

        // Mission b is valid and stands before the null, so finding just a afterwards shows that a
        // failed refresh leaves no partial data.
        platform.Answers["GetUserAllMissionProgressFromSdk"] = """[{"missionId":"b"},null]""";
        var failure = Assert.Throws<InvalidDataException>(() => progress.AddDataToHelper(platform));
        Assert.Contains(nameof(MissionProgressData), failure.Message, StringComparison.Ordinal);
        Assert.Equal(["a"], progress.GetUserAllMissionProgress(Status.NULL).Select(mission => mission.MissionId));
    }

    [Fact]
    public void Offers_are_cached_once_the_platform_has_them_and_expire_by_the_clock()
    {
        // A missing answer gives null, and that null is not cached: the same call succeeds once
        // the text is stored.
        Assert.Null(platform.GetPromotions());
        var end = Host.Now.AddHours(1).ToUnixTimeMilliseconds();
        platform.Answers["GetAllPromotions"] = $$"""[{"endDate":{{end}},"affectedEntities":[{"id":5,"type":"PACKAGE"}]}]""";
        platform.Answers["GetAllAssetBundles"] = $$"""[{"name":"n","endDate":{{end}},"hash":"ff","version":-1}]""";
        var (promotions, bundles) = (platform.GetPromotions()!, platform.GetAssetBundles()!);

        Assert.Same(promotions, platform.GetPromotions());
        Assert.True(promotions.HasBundlePromotion(5) && promotions.GetBundlePromotion(5) is null);
        // The hash is read as hexadecimal, so "ff" is 255, and a version of -1 becomes 0.
        Assert.Equal(((UInt128)255, 0u), (bundles.AssetBundles[0].Hash, bundles.AssetBundles[0].Version));
        Assert.True(promotions.Promotions[0].IsValid() && bundles.HasAssetBundle("n"));
        // The end lies one hour ahead, so two hours later the cached objects must count as expired
        // without being fetched again.
        Host.Now += TimeSpan.FromHours(2);
        Assert.False(promotions.Promotions[0].IsValid() || bundles.HasAssetBundle("n"));
    }

    [Fact]
    public void A_clone_shares_nothing_with_its_item()
    {
        var item = new PlayerItemData { amount = 2, content = [new() { weight = 3 }], shouldReroll = true };
        var clone = item.Clone();
        clone.properties!["added"] = 1;
        clone.content![0].weight++;
        // The amount is copied, but shouldReroll goes back to false. Raising the clone's weight to
        // 4 leaves the item's at 3, and the added property does not reach the item.
        Assert.Equal((2, false, 3, 0), (clone.amount, clone.shouldReroll, item.content[0].weight, item.properties!.Count));
    }

    [Fact]
    public void The_daily_bonus_is_shown_from_a_cached_bundle_and_a_failed_download_changes_nothing()
    {
        // Nothing can be reached at port 0, so the download fails without any outside network.
        const string url = "http://127.0.0.1:0/bonus";
        Resources.Catalogue.Template(RemoteBundle.TemplateFolder + "Week", () => new SceneObject("Week").With(
            new SceneObject("DayEntry1").With(new Label()).With(Inactive("DayImageCurrent"), Inactive("DayImageCollected"))));
        SceneObject.Spawn("Sdk").Add<Quor>();
        // A static property, cleared so that a bonus from an earlier test cannot be shown here.
        DailyBonusHelper.QuorDailyBonus = null;
        platform.Bonus = new DailyBonus(url, "assetBundle", [new() { status = "collected" }, new() { status = "collectible" }]);

        platform.fireDailyBonusAvailable("assetBundle");
        RunSeconds(1f);
        platform.ShowDailyBonus();
        Assert.Null(Stage.Find("Week"));

        // Puts the bundle's content in place by hand, so the next event finds it without a
        // download.
        new RemoteBundle(url).Accept("""{"DailyBonus":"Week"}""");
        platform.fireDailyBonusAvailable("assetBundle");
        platform.ShowDailyBonus();
        // DayEntry1 takes the state of the second day, collectible: it reads "Today" and shows the
        // current image, not the collected one.
        Assert.Equal("Today", Stage.Find<Label>()!.Text);
        Assert.Equal("DayImageCurrent", Assert.Single(Stage.FindAll<Image>()).Object.Name);
        // Covers both attempts, the failed one included.
        Assert.DoesNotContain("ShowDailyBonusNative", platform.Calls);
    }

    /// <summary>
    /// The image starts hidden, so the one found later is the one the bonus screen switched on.
    /// </summary>
    private static SceneObject Inactive(string name)
    {
        var image = new SceneObject(name).With(new Image());
        image.SetActive(false);
        return image;
    }
}
