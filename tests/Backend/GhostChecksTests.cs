using Carvona.Engine.Json;
using Carvona.Game.Level;

namespace Carvona.Tests.Backend;

/// <summary>A ghost that the game would not read is refused, so that no opponent is served a race without its rider.</summary>
public abstract class GhostChecksTests(StoreKind kind) : BackendTest(kind)
{
    public static TheoryData<string, RecordingContainerBinary> Unreadable => new()
    {
        { "a checkpoint far outside the world", With(recording => recording.checkpointArray = [new CheckpointObject(2e7f, "Checkpoint 1")]) },
        { "a checkpoint of a long name", With(recording => recording.checkpointArray = [new CheckpointObject(1f, new string('c', 200))]) },
        { "a list of samples with no rotation", With(recording => recording.recording = [new RecordObjectBinary(0, 0, 0, 0, 0, 0, 0, 0, 0)]) },
    };

    [SkippableTheory]
    [MemberData(nameof(Unreadable))]
    public async Task A_ghost_that_the_game_cannot_read_is_refused(string fault, RecordingContainerBinary recording)
    {
        var bytes = RecordingContainerBinary.ToByteArray(recording)!;
        Assert.Throws<InvalidDataException>(() => RecordingContainerBinary.ToObject(bytes));

        var run = Runs.Daily("ann", 100);
        run["JSONGhostData"] = JsonMapper.ToJson(new SerializedGhostData { Data = bytes });
        Assert.True("bad_request" == await ErrorOf("dailychallenge/submitscore", run), fault);
        Assert.Equal("no_opponent_found", await ErrorOf("dailychallenge/matchmaking", new { Score = 0, MaxScore = 300, League = "Bronze" }));
    }

    [SkippableFact]
    public async Task A_ghost_with_a_list_of_sound_samples_and_checkpoints_is_taken()
    {
        var recording = With(recording => recording.recording = [.. Runs.Recording(100).recordingArray!]);
        var run = Runs.Daily("ann", 100);
        run["JSONGhostData"] = JsonMapper.ToJson(new SerializedGhostData { Data = RecordingContainerBinary.ToByteArray(recording)! });
        Assert.True((bool)(await Call("dailychallenge/submitscore", run))["data"]!);
    }

    private static RecordingContainerBinary With(Action<RecordingContainerBinary> change)
    {
        var recording = Runs.Recording(100);
        change(recording);
        return recording;
    }

    public sealed class OnSqlite() : GhostChecksTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : GhostChecksTests(StoreKind.Postgres);
}
