namespace Carvona.Backend;

/// <summary>The most that a request may carry or ask for.</summary>
public static class Limits
{
    public const int BodyBytes = 4 << 20;
    public const int GhostCharacters = 2 << 20;
    public const int SaveCharacters = 1 << 20;
    public const int LevelCharacters = 256 << 10;
    public const int NameCharacters = 64;
    public const int BoardRows = 100;
    public const int LevelsPerPage = 50;
}
