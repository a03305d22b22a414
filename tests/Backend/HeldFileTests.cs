using static Carvona.Tests.Backend.DailyRuns;

namespace Carvona.Tests.Backend;

/// <summary>Another program holds the SQLite file's write lock for longer than the writer waits for it.</summary>
public sealed class HeldFileTests() : BackendTest(StoreKind.Sqlite)
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(90);
    private static readonly string[] EnvelopeKeys = ["content", "error", "error_description", "message", "result"];

    [Fact]
    public async Task A_change_answers_busy_while_the_file_is_held_and_the_next_is_taken_once_it_is_let_go()
    {
        await Call(Submit, Runs.Daily("first", 1));
        (int Status, System.Text.Json.Nodes.JsonNode Envelope) refused;
        using (Store.HoldWrites())
        {
            var submit = Reply(Submit, Runs.Daily("held", 2));
            Assert.Same(submit, await Task.WhenAny(submit, Task.Delay(Longest)));
            refused = await submit;
        }

        Assert.Equal(503, refused.Status);
        Assert.Equal(EnvelopeKeys, refused.Envelope.AsObject().Select(member => member.Key).Order(StringComparer.Ordinal));
        Assert.Equal(("error", "", null, "busy"), ((string?)refused.Envelope["result"], (string?)refused.Envelope["message"], refused.Envelope["content"], (string?)refused.Envelope["error"]));
        await Call(Submit, Runs.Daily("after", 3));

        // The refused run is not stored; the first has the lowest score, so its rank is the size of the board.
        Assert.Equal(2, (int)(await Call(List, DailyRuns.Board("first", 5)))["ownScore"]!["Rank"]!);
        Assert.Empty(Failures);
        Assert.Collection(Logged, away => Assert.Contains("cannot be reached", away, StringComparison.Ordinal), back => Assert.Contains("reached again", back, StringComparison.Ordinal));
    }
}
