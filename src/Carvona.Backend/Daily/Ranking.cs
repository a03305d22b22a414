namespace Carvona.Backend;

/// <summary>A result's place in the order of a board: the higher score first, and of equal ones the earlier.</summary>
internal readonly record struct Standing(float Score, long Id) : IComparable<Standing>
{
    public int CompareTo(Standing other) => Score == other.Score ? Id.CompareTo(other.Id) : other.Score.CompareTo(Score);
}

/// <summary>A board's order, held in memory because SQL can find a rank only by counting the rows above it.</summary>
internal sealed class Ranking(List<Standing> standings)
{
    private readonly Lock gate = new();

    /// <summary>The rank, from 1, that the standing has or would take.</summary>
    public int RankOf(Standing standing)
    {
        lock (gate)
            return IndexOf(standing) + 1;
    }

    public void Replace(Standing? old, Standing better)
    {
        lock (gate)
        {
            if (old is { } beaten && standings.BinarySearch(beaten) is >= 0 and var index)
                standings.RemoveAt(index);
            standings.Insert(IndexOf(better), better);
        }
    }

    private int IndexOf(Standing standing) => standings.BinarySearch(standing) is var found && found >= 0 ? found : ~found;
}
