namespace Carvona.Tools;

/// <summary>Launches the game for a tour and files its pictures.</summary>
public sealed class TourGuide(RunSettings settings, string folder, bool checksReach = false) : IDisposable
{
    private const float SettleSeconds = 0.8f;

    private readonly List<string> files = [];
    private GameRun? game;

    public GameRun Game => game ?? throw new InvalidOperationException("Launch the game first.");

    public IReadOnlyList<string> Files => files;

    /// <summary>The screens where the arrow keys miss a control.</summary>
    public int Failures { get; private set; }

    /// <summary>Ends the run before, if any, and starts another with changed settings.</summary>
    public GameRun Launch(Func<RunSettings, RunSettings>? change = null)
    {
        Dispose();
        return game = new GameRun(change?.Invoke(settings) ?? settings);
    }

    public GameRun Open(string scene, string? save = null) => Launch(given => given with { Scene = scene, Save = save });

    /// <summary>Plays the script steps, lets the screen settle and takes its picture; it may check that the keys reach all of it.</summary>
    public void Show(string name, string steps = "")
    {
        Game.Play(steps);
        Game.Wait(SettleSeconds);
        Snap(name);
        if (!checksReach)
            return;

        try
        {
            Game.Play("reach");
        }
        catch (RunFailure failure)
        {
            Console.WriteLine($"{name}: {failure.Message}");
            Failures++;
        }
    }

    /// <summary>Takes the picture of this very frame.</summary>
    public void Snap(string name)
    {
        files.Add(Path.Combine(folder, name + ".png"));
        Game.Shot(files[^1]);
        foreach (var text in Sight.CutTexts())
            Console.WriteLine($"{name}: \"{text}\" is cut short");
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }
}
