using System.Linq.Expressions;
using System.Reflection;
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Tests.Game.Publisher;

public sealed class PlatformEventTests : EngineTest
{
    private const string Error = """{"id":22,"name":"IAPServerError"}""";

    private readonly FakePlatform platform = new();
    private readonly List<(string Event, object?[] Arguments)> raised = [];

    public PlatformEventTests()
    {
        SceneObject.Spawn("Sdk").Add<Quor>();
        foreach (var each in typeof(QuorImplementationBase).GetEvents())
            each.AddEventHandler(platform, Recorder(each));
    }

    [Fact]
    public void Every_fire_handler_raises_its_own_event_and_no_other()
    {
        Dictionary<string, string> otherNames = new()
        {
            ["fireOnRewardEvent"] = "OnReward", ["fireAdStart"] = "OnAdStarted", ["fireOtherUsersGameStateLoaded"] = "OnOtherUsersGameStateDataLoaded",
        };
        var handlers = typeof(QuorImplementationBase).GetMethods()
            .Where(method => method.Name.StartsWith("fire", StringComparison.Ordinal) && method.Name != "firePermissionResponse").ToArray();
        foreach (var handler in handlers)
            handler.Invoke(platform, [.. handler.GetParameters().Select(SampleFor)]);

        Assert.Equal(handlers.Select(h => otherNames.GetValueOrDefault(h.Name, $"On{h.Name[4..]}")), raised.Select(r => r.Event));
        Assert.Equal(["OnImageLoaded"], typeof(QuorImplementationBase).GetEvents().Select(e => e.Name).Except(raised.Select(r => r.Event)));

        static object? SampleFor(ParameterInfo parameter) => parameter.Name switch
        {
            "time" => "1",
            "rewardResponse" or "sAccepted" or "sMetRequirements" => null,
            _ => """{"uniqueItem":{},"imageContext":{},"errorCode":{}}""",
        };
    }

    [Theory]
    [InlineData("fireAdAvailable", " RewardVideo ", "[0]")]
    [InlineData("fireAdNotAvailable", "video", "[4]")]
    [InlineData("fireAdFinished", """{"reward":{"reward":5}}""", """{"currencyName":null,"currencyId":null,"reward":5}""")]
    [InlineData("fireLoginFailed", Error, """[{"id":22,"name":"IAPServerError","message":null,"errorContext":null}]""")]
    [InlineData("firePromotionAmountBought", """{"promotionId":12,"amountPurchased":3,"maxAmountReached":true}""", "[12,3,true]")]
    [InlineData("firePlayerDataNewUniqueItem", """{"uniqueItem":{"uniqueId":"u"},"bundleId":7,"tierId":2}""", "\"bundleId\":7,\"gachaId\":0,\"tierId\":2")]
    [InlineData("firePlayerDataUpdated", """{"reason":"Gift","items":null,"currencies":[{"currentBalance":9}]}""", "\"CurrentBalance\":9")]
    [InlineData("firePlayerDataUpdated", """{"perkItems":[{"name":"p","priceReductions":[{"discountValue":4}]}]}""", "\"discountValue\":4")]
    [InlineData("fireMissionDataUpdated", """{"missionProgress":[{"missionId":"m","status":"COMPLETED"}]}""", "\"MissionId\":\"m\",\"Status\":5")]
    [InlineData("fireDeepLinkReceived", """{"url":"u","payload":{"a":[1]}}""", """["u",{"a":[1]}]""")]
    [InlineData("fireRewardTokenClaimFailed", $$"""{"rewardType":"t","error":{{Error}}}""", """["t",{"id":22""")]
    [InlineData("fireImageLoadSuccess", """{"localPath":"p","imageContext":{"id":"3"}}""", """["p",{"imageType":null,"id":"3" """)]
    [InlineData("fireServerTimeRequestSuccess", "1780304400000", "[1780304400000]")]
    [InlineData("fireLiveEventMetRequirements", " TRUE ", "[true]")]
    [InlineData("fireLoginSuccessful", """{"resetData":false,"isGuest":true}""", "[false,null,null,true]")]
    [InlineData("fireUserDataMergeFailed", "{}", "[null,null]")]
    [InlineData("fireGameVersionStatus", "forced", "[1]")]
    [InlineData("fireGameVersionStatus", "Forced", "[0]")]
    public void A_report_is_parsed_into_its_event_s_arguments(string handler, string report, string expected)
    {
        typeof(QuorImplementationBase).GetMethod(handler)!.Invoke(platform, [report]);
        Assert.Contains(expected.Trim(), JsonHelper.getJSONFromObject(Assert.Single(raised).Arguments));
    }

    [Fact]
    public void An_unreadable_report_throws_and_raises_nothing_but_an_incomplete_one_is_harmless()
    {
        Assert.ThrowsAny<Exception>(() => platform.fireConfigError("{oops"));
        Assert.ThrowsAny<Exception>(() => platform.fireServerTimeRequestSuccess("12:30"));
        Assert.Empty(raised);

        Quor.MonoInstance.OnResponseReceived("""{"name":"no type"}""");
        platform.HandleException(this, new UnhandledExceptionEventArgs("no exception", false));
        platform.firePackagesAvailable();
        Assert.Single(raised);
    }

    [Theory]
    [InlineData("fireUserDataMergeConflict", "null", "MergeConflict")]
    [InlineData("firePlayerDataUpdated", """{"items":[{"id":1},null]}""", "PlayerItemData")]
    [InlineData("fireMissionDataUpdated", """{"containerProgress":[null]}""", "ContainerProgressData")]
    [InlineData("firePlayerDataUpdated", "null", "PlayerDataUpdatedDataPre")]
    [InlineData("fireRewardTokenReceived", "null", "RewardResponse")]
    public void A_report_that_holds_null_for_a_record_fails_by_naming_it_and_raises_nothing(string handler, string report, string record)
    {
        var fire = typeof(QuorImplementationBase).GetMethod(handler)!;
        var failure = Assert.ThrowsAny<Exception>(() => fire.Invoke(platform, BindingFlags.DoNotWrapExceptions, null, [report], null));
        Assert.IsNotType<NullReferenceException>(failure);
        Assert.Contains(record, failure.Message, StringComparison.Ordinal);
        Assert.Empty(raised);
    }

    [Fact]
    public void Crash_reports_are_split_and_their_frames_read()
    {
        Assert.Equal(["Oops", "a: b"], platform.GetMessageParts(" Oops : a: b"));
        Assert.Equal(["Exception", "plain"], platform.GetMessageParts("plain"));

        var frames = FakePlatform.Frames(string.Join(Environment.NewLine, "A.B.Run (int x) in /src/B.cs:12", "noise", "C.Go () in /<filename unknown>:3"));
        Assert.Equal(["A.B Run B.cs 12", "C Go C 0"], frames.Select(frame => string.Join(' ', frame.Values)));
        Assert.Empty(FakePlatform.Frames("noise"));
    }

    [Fact]
    public void A_push_reward_is_handed_out_once_until_the_focus_was_lost()
    {
        var push = QuorPushNotifications.Instance!;
        string? SendTwiceAndPop()
        {
            push.SendTestPushNotificationReward(7);
            push.SendTestPushNotificationReward(7);
            return push.PopReward();
        }

        Assert.Equal(("push_notification_7", null), (SendTwiceAndPop(), SendTwiceAndPop()));
        Host.Inject(new HostEvent(HostEventKind.FocusLost));
        RunFrames();
        Assert.Equal("push_notification_7", SendTwiceAndPop());
    }

    private Delegate Recorder(EventInfo target)
    {
        Action<object?[]> record = arguments => raised.Add((target.Name, arguments));
        var parameters = target.EventHandlerType!.GetMethod("Invoke")!.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        var boxed = Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object))));
        return Expression.Lambda(target.EventHandlerType, Expression.Invoke(Expression.Constant(record), boxed), parameters).Compile(true);
    }
}
