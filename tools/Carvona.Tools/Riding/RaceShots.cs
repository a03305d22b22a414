namespace Carvona.Tools;

/// <summary>Takes pictures of a test drive: once at each of the given places, and at every crash. Without a folder it takes none.</summary>
internal sealed class RaceShots(string? folder, string course, string places)
{
    private readonly Queue<float> ahead = new(places.Split(',').Select(Metres).Order());
    private int crashes;

    public void OnRaced(float metres)
    {
        if (ahead.TryPeek(out var next) && metres >= next)
            Take(ahead.Dequeue().ToString("0000", CultureInfo.InvariantCulture));
    }

    public void OnCrashed() => Take($"crash{++crashes}");

    private static float Metres(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var metres) ? metres : throw new RunFailure($"'{text}' is no number");

    private void Take(string label)
    {
        if (folder is not null)
            Offscreen.Capture().SavePng(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{course}-{label}.png"));
    }
}
