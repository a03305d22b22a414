using System.Diagnostics;
using System.Text.Json.Nodes;

using static Carvona.Tests.Backend.DailyRuns;

namespace Carvona.Tests.Backend;

public abstract class OverloadTests(StoreKind kind) : BackendTest(kind)
{
    private const int Submits = 300;

    [SkippableFact]
    public async Task While_the_writer_is_held_up_reads_still_answer_and_changes_beyond_those_that_may_wait_are_refused_at_once()
    {
        await Call(Submit, Runs.Daily("first", 1));
        Task<(int Status, JsonNode Envelope)>[] submits;
        using (Store.HoldWrites())
        {
            submits = [.. Enumerable.Range(0, Submits).Select(guest => Reply(Submit, Runs.Daily($"guest{guest}", guest + 2)))];
            var waited = Stopwatch.StartNew();
            while (!submits.Any(submit => submit.IsCompleted) && waited.Elapsed < TimeSpan.FromSeconds(10))
                await Task.Delay(20);

            // The read is answered while changes sent before it still wait for the writer, so it did not wait for them.
            var waiting = submits.Where(submit => !submit.IsCompleted).ToArray();
            Assert.Single((await Board("first"))["scores"]!.AsArray());
            Assert.Contains(waiting, submit => !submit.IsCompleted);

            var refused = await Task.WhenAll(submits.Where(submit => submit.IsCompleted));
            Assert.NotEmpty(refused);
            Assert.All(refused, IsBusy);

            // A change that waits holds no thread, or enough of them would starve the readers.
            Assert.InRange(ThreadPool.ThreadCount, 0, submits.Count(submit => !submit.IsCompleted) / 2);
        }

        var replies = await Task.WhenAll(submits);
        var stored = replies.Count(reply => reply.Status == 200 && (string?)reply.Envelope["error"] == "");
        Assert.Equal(Submits - stored, replies.Count(reply => reply.Status == 503));
        Assert.All(replies.Where(reply => reply.Status != 200), IsBusy);

        // The first run has the lowest score, so its rank is the size of the board.
        Assert.Equal(stored + 1, (int)(await Board("first"))["ownScore"]!["Rank"]!);
        Assert.Empty(Failures);
    }

    private static void IsBusy((int Status, JsonNode Envelope) reply)
    {
        Assert.Equal((503, "error", "busy"), (reply.Status, (string?)reply.Envelope["result"], (string?)reply.Envelope["error"]));
        Assert.NotEmpty((string?)reply.Envelope["error_description"] ?? "");
    }

    private Task<JsonNode> Board(string guest) => Call(List, DailyRuns.Board(guest, 5));

    public sealed class OnSqlite() : OverloadTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : OverloadTests(StoreKind.Postgres);
}
