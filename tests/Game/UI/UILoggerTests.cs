/*
 * Checks from which debug level an exception reaches the engine log, and that the entry carries
 * the exception object itself. The level is static, so Dispose sets it back.
 */
namespace Carvona.Tests.Game.UI;

public sealed class UILoggerTests : EngineTest
{
    public override void Dispose()
    {
        PXGUIDebug.DebugLevel = default;
        base.Dispose();
    }

    [Theory]
    [InlineData(default(DebugLogLevels), false)]
    [InlineData(DebugLogLevels.None, false)]
    [InlineData(DebugLogLevels.Normal, true)]
    [InlineData(DebugLogLevels.All, true)]
    public void AnExceptionIsLoggedAsTheExceptionItselfFromTheNormalLevelOn(DebugLogLevels level, bool isLogged)
    {
        PXGUIDebug.DebugLevel = level;
        var failure = new InvalidOperationException("broken");

        PXGUIDebug.LogException(failure);

        // Taking the log also empties it; an exception left there would fail the test in the base
        // Dispose.
        Assert.Equal(isLogged ? [(LogLevel.Exception, failure)] : [], TakeLog().Select(entry => (entry.Level, entry.Exception)));
    }
}
