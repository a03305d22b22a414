/*
 * Runs one studio scene each for rides, characters and editor pieces, and saves their pictures as
 * icons under the content folder. Create binds the command line to Render, which takes the shots
 * of each scene from Shoot and has IconCutter cut them to size. Shoot is lazy: its game stays
 * alive while Render cuts and saves, and is disposed when the loop ends, before the next scene
 * starts.
 */
using System.CommandLine;
using Carvona.Content.Icons;
using Carvona.Content.Pieces;

namespace Carvona.Tools;

internal sealed class IconsCommand : ICommand
{
    private const int ShotSize = 1024;
    private const int LargeSize = 384;
    private const int SmallSize = 128;
    private const int PieceSize = 160;

    /// <summary>How much of a character, from the top, its small icon shows.</summary>
    private const float PortraitShare = 0.56f;

    public Command Create()
    {
        var content = new Argument<string>("CONTENT") { Description = "The content folder", DefaultValueFactory = _ => "content" };
        var command = new Command("icons", "Renders the pictures of all rides, characters and editor pieces") { content };
        command.SetAction(given => Render(Path.Combine(given.GetRequiredValue(content), IconCatalogue.Folder)));
        return command;
    }

    private static void Render(string folder)
    {
        foreach (var (name, shot) in Shoot(nameof(RenderRides), () => Stage.Find<RenderRides>()!.Rides.Length))
        {
            IconCutter.Cut(shot, LargeSize).SavePng($"{folder}/Rides/Large/{name}");
            IconCutter.Cut(shot, SmallSize).SavePng($"{folder}/Rides/Small/{name}");
        }

        foreach (var (name, shot) in Shoot(nameof(RenderCharacters), () => Stage.Find<RenderCharacters>()!.Characters.Length))
        {
            IconCutter.Cut(shot, LargeSize).SavePng($"{folder}/Characters/Large/{name}");
            IconCutter.Cut(shot, SmallSize, PortraitShare).SavePng($"{folder}/Characters/Small/{name}");
        }

        foreach (var (name, shot) in Shoot(nameof(RenderPieces), () => EditorPalette.Entries.Count))
            IconCutter.Cut(shot, PieceSize).SavePng($"{folder}/Pieces/{name}");
    }

    /// <summary>Runs a studio scene until it has saved all its pictures. The scene of the pieces goes on at a key press.</summary>
    private static IEnumerable<(string Name, Picture Shot)> Shoot(string scene, Func<int> count)
    {
        // The scene saves its shots in this game's data folder, so they are loaded before the game
        // is disposed.
        using var game = new GameRun(new RunSettings { Scene = scene, Size = (ShotSize, ShotSize) });
        // Lists the folder afresh at each call, which the wait for the last picture relies on.
        string[] Shots() => Directory.GetFiles(game.Host.DataFolder, "*.png");
        // For rides and characters the count is read from a component of the live scene, so it can
        // be asked for only while the game runs.
        for (int step = 0; step < count(); step++)
        {
            game.Wait(0.7f);
            game.Hands.Tap(Key.Enter);
        }

        // The steps above do not show that every picture has been written, so the files themselves
        // are counted.
        game.Until(() => Shots().Length == count(), $"the pictures of {scene}");
        Console.WriteLine($"{scene}: {count()} pictures");
        foreach (string file in Shots())
            yield return (Path.GetFileName(file), Picture.Load(file));
    }
}
