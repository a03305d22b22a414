namespace Carvona.Backend;

/// <summary>A result's place in the order of a board: the higher score first, and of equal ones the earlier.</summary>
internal readonly record struct Standing(float Score, long Id) : IComparable<Standing>
{
    public int CompareTo(Standing other) => Score == other.Score ? Id.CompareTo(other.Id) : other.Score.CompareTo(Score);
}

/// <summary>
/// A board's order, held in memory because SQL can find a rank only by counting the rows above it. It follows the table by the
/// rows written since it last looked, whichever backend wrote them: every run is a new row, with an id above all before it.
/// </summary>
internal sealed class Ranking
{
    private readonly Lock gate = new();
    private readonly List<Standing> standings = [];
    private readonly Dictionary<string, Standing> ofPlayer = [];

    /// <summary>The highest id taken in.</summary>
    public long Seen { get; private set; }

    /// <summary>The rank, from 1, that the standing has or would take.</summary>
    public int RankOf(Standing standing)
    {
        lock (gate)
            return IndexOf(standing) + 1;
    }

    /// <summary>Takes in rows in the order of their ids; each replaces its player's earlier one.</summary>
    public void TakeIn(List<(string Player, Standing Standing)> rows)
    {
        lock (gate)
        {
            if (standings.Count == 0)
            {
                TakeInWhole(rows);
                return;
            }

            foreach (var (player, better) in rows.Where(row => row.Standing.Id > Seen))
            {
                if (ofPlayer.Remove(player, out var beaten) && standings.BinarySearch(beaten) is >= 0 and var index)
                    standings.RemoveAt(index);
                standings.Insert(IndexOf(better), better);
                ofPlayer[player] = better;
                Seen = better.Id;
            }
        }
    }

    /// <summary>A whole board at once, sorted once: inserting its rows one by one would take time in the square of its size.</summary>
    private void TakeInWhole(List<(string Player, Standing Standing)> rows)
    {
        foreach (var (player, standing) in rows.Where(row => row.Standing.Id > Seen))
        {
            ofPlayer[player] = standing;
            Seen = standing.Id;
        }

        standings.AddRange(ofPlayer.Values);
        standings.Sort();
    }

    private int IndexOf(Standing standing) => standings.BinarySearch(standing) is var found && found >= 0 ? found : ~found;
}
