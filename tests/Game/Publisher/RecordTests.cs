using System.Reflection;
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Tests.Game.Publisher;

public sealed class RecordTests : EngineTest
{
    [Fact]
    public void Records_read_and_write_the_publisher_s_keys_and_nothing_else()
    {
        Assert.Equal("""{"localData":null,"remoteData":null}""", JsonHelper.getJSONFromObject(new MergeConflict()));
        Assert.Equal("", JsonHelper.getObjectFromJson<QuorAssetBundle>("""{"name":"n"}""").hash);

        var error = JsonHelper.getObjectFromJson<QuorErrorMessage>("""{"id":22,"name":"IAPServerError","message":"m","extra":1}""");
        Assert.Equal("""{"id":22,"name":"IAPServerError","message":"m","errorContext":null}""", error.ToJson());

        var source = new QuorItemData { id = 4, reportingName = "r", content = [new() { weight = 2 }], allowDuplicates = true };
        var unique = new UniquePlayerItemData(source);
        Assert.Equal(("NONE", null, 0, null, false), (unique.status, unique.uniqueId, unique.amount, unique.reportingName, unique.allowDuplicates));
        Assert.Same(source.content, unique.content);
    }

    [Fact]
    public void The_error_table_holds_49_shared_records_that_the_setters_change_in_place()
    {
        var table = typeof(QuorErrorMessage).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (QuorErrorMessage)field.GetValue(null)!).ToList();
        Assert.Equal([.. Enumerable.Range(1, 48), 100], table.Select(entry => entry.id));
        Assert.Equal("RequriesLoginError", QuorErrorMessage.RequiresLoginError.name);

        var withoutMessage = new QuorErrorMessage();
        Assert.Null(withoutMessage.SetOperationError("RequestLiveEvent").message);
        var context = new QuorErrorMessage.QuorErrorContext { methodCalled = "RequestLiveEvent" };
        var error = new QuorErrorMessage(18, "RewardServerError", "").SetOperationError("RequestLiveEvent").SetErrorContext(context).SetErrorContext(null);
        Assert.Equal(
            "Operation triggered to frequently. Please reduce the amount of calls done for this operation: RequestLiveEvent", error.message);
        Assert.Same(context, error.errorContext);
    }

    [Theory]
    [InlineData(" RewardVideo ", enumAdType.RewardVideo)]
    [InlineData("MOREAPPS", enumAdType.MoreApps)]
    [InlineData("Banner", enumAdType.Banner)]
    [InlineData("video", enumAdType.Unknown)]
    public void An_ad_type_is_read_without_regard_to_case_or_blanks(string type, enumAdType expected)
    {
        Assert.Equal(expected, new QuorAdFinishedResponse { type = type }.GetTypeAsEnum());
        Assert.Equal(
            expected == enumAdType.Unknown ? [$"QuorSDK-Client GetTypeAsEnum is missing an implementation for {type}"] : [],
            TakeLog().Select(entry => entry.Message));
    }
}
