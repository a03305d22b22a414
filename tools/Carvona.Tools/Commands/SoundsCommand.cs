/*
 * Renders each registered clip to samples and writes them out as 16-bit stereo WAV files named
 * after the clips. The content has to be registered before the clip names are read. Clips are
 * rendered in parallel, and each has its own file and writer.
 */
using System.CommandLine;
using Carvona.Content;

namespace Carvona.Tools;

/// <summary>Writes every sound and piece of music to a WAV file, to be heard or measured on a machine without a sound card.</summary>
internal sealed class SoundsCommand : ICommand
{
    private const int Channels = 2;
    private const int BytesPerSample = sizeof(short);

    public Command Create()
    {
        var folder = new Argument<string>("FOLDER") { Description = "Where the files go" };
        var command = new Command("sounds", "Renders every sound and piece of music to WAV files") { folder };
        command.SetAction(given => Render(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Render(string folder)
    {
        Directory.CreateDirectory(folder);
        GameContent.Register();
        Parallel.ForEach(Sound.ClipNames, name => Write(Path.Combine(folder, name + ".wav"), Synthesiser.Render(Sound.Find(name)!)));
        Console.WriteLine($"sounds: {Sound.ClipNames.Count()} files in {folder}");
    }

    private static void Write(string path, short[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        // The length counts single values, not left and right pairs: 1000 pairs are 2000 shorts,
        // or 4000 bytes.
        var dataBytes = samples.Length * BytesPerSample;
        file.Write("RIFF"u8);
        // A RIFF size leaves out the first 8 bytes of the 44-byte header, hence 36 plus the data.
        // BinaryWriter writes little-endian, as the format demands.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        // The format block has 16 bytes, the six fields that follow; its first, 1, means
        // uncompressed PCM.
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Channels);
        file.Write(AudioOutput.SampleRate);
        file.Write(AudioOutput.SampleRate * Channels * BytesPerSample);
        file.Write((short)(Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
