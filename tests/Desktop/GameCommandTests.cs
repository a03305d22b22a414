using System.CommandLine;
using Carvona.Desktop;

namespace Carvona.Tests.Desktop;

public sealed class GameCommandTests
{
    [Fact]
    public void OptionsReachTheGame()
    {
        var options = Run("--data-dir here --backend http://example.org:5000 --window 1024x768 --fullscreen").Options!;

        Assert.Equal(("here", new Uri("http://example.org:5000")), (options.DataFolder, options.Backend));
        Assert.True(options.Window is { Title: "Carvona", Width: 1024, Height: 768, FullScreen: true });
    }

    [Fact]
    public void TheDataFolderIsTheUsersOwnByDefault()
    {
        var folder = Run("").Options!.DataFolder;

        Assert.True(Path.IsPathRooted(folder) && Path.GetFileName(folder) == "Carvona", folder);
    }

    /// <summary>
    /// In turn: a height missing, a width of zero, a scheme that is no web address, and an unknown
    /// option.
    /// </summary>
    [Theory]
    [InlineData("--window 1280")]
    [InlineData("--window 0x720")]
    [InlineData("--backend file:///etc")]
    [InlineData("--speed 2")]
    public void ABadOptionFailsWithoutStartingTheGame(string arguments) => Assert.Equal((1, null), Run(arguments));

    private static (int ExitCode, LaunchOptions? Options) Run(string arguments)
    {
        LaunchOptions? started = null;
        var command = new GameCommand(options =>
        {
            started = options;
            return 0;
        });
        // The tuple is evaluated from left to right, so started is read only after Invoke has had
        // its chance to set it.
        return (command.Parse(arguments).Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null }), started);
    }
}
