/*
 * Declares the game's options, checks their text and hands the result to the play function as
 * LaunchOptions. The constructor adds the options and sets the action; on a valid command line the
 * action calls Read, and what play returns becomes the exit code. ParseAddress and ParseSize
 * report bad text as parse errors, which keep the action from running.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Carvona.Desktop;

/// <summary>The game's command line.</summary>
public sealed class GameCommand : RootCommand
{
    private const string Title = "Carvona";
    private const int LargestSide = 16384;

    public static readonly WindowOptions DefaultWindow = new(Title) { Icon = "art/window-icon.svg" };

    /// <summary>
    /// The factory supplies the folder only when the option is absent, so Read can require a value.
    /// </summary>
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        HelpName = "FOLDER",
        Description = "Where progress, levels and the log are kept",
        DefaultValueFactory = _ => Path.Combine(ApplicationData, Title),
    };

    private readonly Option<Uri?> backend = new("--backend")
    {
        HelpName = "URL",
        Description = "A shared server to play on instead of the built-in one",
        CustomParser = ParseAddress,
    };

    private readonly Option<(int Width, int Height)?> size = new("--window")
    {
        HelpName = "WxH",
        Description = $"The size of the window [default: {DefaultWindow.Width}x{DefaultWindow.Height}]",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> fullScreen = new("--fullscreen") { Description = "Start in full screen; F11 switches" };

    /// <param name="play">Runs the game and gives the exit code.</param>
    public GameCommand(Func<LaunchOptions, int> play)
        : base($"{Title}, a side-view racing game")
    {
        foreach (var option in new Option[] { dataFolder, backend, size, fullScreen })
            Add(option);

        SetAction(given => play(Read(given)));
    }

    // On a fresh account the folder may not exist yet, and would otherwise be given as an empty path.
    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public static Uri? ParseAddress(ArgumentResult argument)
    {
        // The scheme is checked too, because localhost:5000 passes as an absolute address whose
        // scheme is localhost.
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        argument.AddError("Give the backend's address as http://host:port or https://host.");
        return null;
    }

    public static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The pattern wants exactly two parts: 1280x720 passes, while 1280 and 1x2x3 fall through
        // to the error.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);

        argument.AddError("Give the size as width and height, such as 1280x720.");
        return null;
    }

    /// <summary>
    /// Zero, negative, overflowing and non-numeric text all give null; 16384 is the last side
    /// accepted.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LargestSide ? side : null;

    private LaunchOptions Read(ParseResult given)
    {
        // Null here means that no size was given, since a bad one has already stopped the command.
        var (width, height) = given.GetValue(size) ?? (DefaultWindow.Width, DefaultWindow.Height);
        var window = DefaultWindow with { Width = width, Height = height, FullScreen = given.GetValue(fullScreen) };
        // The backend stays null without its option, which makes the launcher start the embedded
        // one.
        return new LaunchOptions(given.GetRequiredValue(dataFolder), given.GetValue(backend), window);
    }
}
