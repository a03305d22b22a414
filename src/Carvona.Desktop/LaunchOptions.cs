namespace Carvona.Desktop;

/// <param name="Backend">None for the embedded backend.</param>
public sealed record LaunchOptions(string DataFolder, Uri? Backend, WindowOptions Window);
