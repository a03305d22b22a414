using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>The last bound on a call, met just as its handler ends.</summary>
public sealed class CallBoundTests
{
    private const int Calls = 2000;

    private static readonly TimeSpan Limit = TimeSpan.FromMilliseconds(1);

    [Fact]
    public async Task A_handler_that_ends_as_the_bound_is_met_is_answered_busy_or_with_its_result_and_never_fails()
    {
        // Started off the test's own context, which would give the first continuation of each a thread of its own.
        var outcomes = await Task.Run(() => Task.WhenAll(Enumerable.Range(0, Calls).Select(async call =>
        {
            try
            {
                return await Api.Bounded(_ => Handler(call), Limit);
            }
            catch (Unreachable)
            {
                return "busy";
            }
        })));

        Assert.All(outcomes.Index(), outcome => Assert.True(outcome.Item is "busy" || (int)outcome.Item == outcome.Index, $"{outcome.Item}"));
    }

    [Fact]
    public async Task The_work_of_a_call_is_given_a_token_that_is_cancelled_when_its_bound_is_met()
    {
        var given = CancellationToken.None;

        await Assert.ThrowsAsync<Unreachable>(() => Api.Bounded(
            unlessOver =>
            {
                given = unlessOver;
                return new TaskCompletionSource<object>().Task;
            },
            TimeSpan.FromMilliseconds(50)));
        Assert.True(given.IsCancellationRequested);
    }

    private static async Task<object> Handler(int call)
    {
        await Task.Delay(Limit);
        return call;
    }
}
