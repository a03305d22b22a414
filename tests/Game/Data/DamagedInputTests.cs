/*
 * Feeds mutated copies of a save, a data sheet and a track to the game's own loaders. Each test
 * goes through its mutants in one running game and checks after each that the game still holds
 * usable data, or that the track was refused.
 */
namespace Carvona.Tests.Game.Data;

/// <summary>A damaged file is used or refused. An exception, thrown or logged, fails these tests.</summary>
public sealed class DamagedInputTests : GameDataTest
{
    /// <summary>Each takes a whole parse of the sheet.</summary>
    private const int SheetRounds = 500;

    [Fact]
    public void ADamagedSaveLeavesOneThatTheGameCanUse()
    {
        StartData();
        string save = File.ReadAllText(Path.Join(AppContext.BaseDirectory, "Saves", "veteran.json"));
        // Parsing and writing the save first makes the mutants start from JSON in the game's own
        // form.
        foreach (string mutant in new JsonMutator(JsonMapper.ToJson(JsonMapper.FromJson<PlayerData>(save))).Mutants())
        {
            File.WriteAllText(SavePath, mutant);
            DataManager.Instance.LoadLocalPlayerData(_ => { });
            RunFrames(3);

            Assert.True(Sheet.Rides.IsRide(Save.RideSkinSelections.GetSelectedIdentifier()));
            Assert.InRange(Save.LevelScores.GetLastUnlockedLevelBasedOnPlayerLevelAndScores(), 0, 60);
            // The text is discarded; writing the save must simply not throw.
            JsonMapper.ToJson(Save);
            // Clears the folder, so no file from this mutant is there for the next.
            Array.ForEach(Directory.GetFiles(Path.GetDirectoryName(SavePath)!), File.Delete);
        }
    }

    [Fact]
    public void ADamagedSheetLeavesACompleteOneInstalled()
    {
        StartData();
        string sheet = CVResources.Load<TextResource>(ResourceType.IP_SPECIFIC, Constants.C_DATASHEET_INITIAL)!.Text;
        foreach (string mutant in new JsonMutator(sheet).Mutants().Take(SheetRounds))
        {
            RawDataSheet? raw = null;
            // Only a JsonException counts as refusal; raw then stays null, and the sheet already
            // installed must still be complete.
            Assert.True(Record.Exception(() => raw = JsonMapper.FromJson<RawDataSheet>(mutant)) is null or System.Text.Json.JsonException);
            if (raw is not null)
                DataManager.Instance.ParseDataSheet(raw);
            RunFrames(1);
            Assert.True(Sheet.IsComplete);
        }
    }

    [Fact]
    public void ADamagedTrackIsRefusedOrWhole()
    {
        const string Document = """
            {"trackVersion":1,"World":2,"Blocks":[{"ID":0,"N":[-1,1],"Source":"Start","P":{"x":0,"y":0},"R":0,"C":-1},
            {"ID":1,"N":[0,-1],"Source":"Finish","P":{"x":40,"y":3},"R":15,"C":1}]}
            """;
        // OfType drops the nulls of refused tracks.
        foreach (var track in new JsonMutator(Document).Mutants().Select(Track.InternalLoadTrack).OfType<Track>())
        {
            Assert.InRange(track.WorldIndex, 1, 3);
            // The squared length also catches huge finite coordinates: 1e30 squares to 1e60, which
            // overflows a float to infinity.
            Assert.All(track.Blocks, block => Assert.True(float.IsFinite(block.Position.LengthSquared()) && block.Neighbors is [_, _]));
        }
    }
}
