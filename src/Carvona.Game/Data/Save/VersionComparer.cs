namespace Carvona.Game.Data;

/// <summary>Compares version texts over the parts that both have. A part that is no number counts as 0.</summary>
public sealed class VersionComparer : IComparer<string?>
{
    public static int CompareVersions(string? primary, string? secondary) => primary is null || secondary is null
        ? 1
        : Parts(primary).Zip(Parts(secondary), (x, y) => x.CompareTo(y)).FirstOrDefault(order => order != 0);

    public int Compare(string? primary, string? secondary) => CompareVersions(primary, secondary);

    private static IEnumerable<int> Parts(string version) =>
        version.Split('.', StringSplitOptions.RemoveEmptyEntries).Select(part => part.ToIntOrZero());
}
