namespace Carvona.Tools;

/// <summary>Everything that decides how a run begins.</summary>
public sealed record RunSettings
{
    /// <summary>None for a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The name of a file in Saves/, which replaces the folder's save.</summary>
    public string? Save { get; init; }

    /// <summary>A scene to open by itself; none launches the game.</summary>
    public string? Scene { get; init; }

    /// <summary>None for the embedded backend.</summary>
    public Uri? Backend { get; init; }

    public long Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public string Locale { get; init; } = "en-US";

    /// <summary>The device's memory; 2048 or less makes it a low-end one.</summary>
    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>Stands for a device that can be steered by tilting it, which no desktop is.</summary>
    public bool HasAccelerometer { get; init; }

    /// <summary>Stands for a machine with no browser, on which no link opens.</summary>
    public bool OpensNoLinks { get; init; }

    public bool Verbose { get; init; }
}
