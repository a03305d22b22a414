/*
 * Checks that the star override depends on a live console and that the save viewer gets a readable
 * entry when there is no save.
 */
namespace Carvona.Tests.Game.Core;

public class DebugConsoleTests : EngineTest
{
    [Fact]
    public void TheStarOverrideHoldsOnlyWhileAConsoleIsThere()
    {
        CarvonaConsoleCommands.StarCountCheatValue = 5;
        Assert.Equal(0, CarvonaConsoleCommands.StarCountCheatValue);

        var console = new SceneObject().Place().Add<DebugConsole>();
        CarvonaConsoleCommands.StarCountCheatValue = 5;
        Assert.Equal(5, CarvonaConsoleCommands.StarCountCheatValue);
        console.Object.DestroyNow();
        Assert.Equal(0, CarvonaConsoleCommands.StarCountCheatValue);

        // Nothing is assigned here, yet 5 is read again: the value outlives the console, and only
        // reading it needs one.
        new SceneObject().Place().Add<DebugConsole>();
        Assert.Equal(5, CarvonaConsoleCommands.StarCountCheatValue);
        // The value is static, so it is cleared for the tests that follow.
        CarvonaConsoleCommands.StarCountCheatValue = 0;
    }

    [Fact]
    public void TheSaveViewerIsToldWhenNoSaveIsLoaded()
    {
        var entry = Assert.Single(new CVDebugConsole().OnSave());
        Assert.Equal(new SaveFileEntry("Player Save Data", "DATAMANAGER NULL", SaveFileKind.Json), entry);
    }
}
