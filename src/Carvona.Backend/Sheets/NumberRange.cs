namespace Carvona.Backend;

/// <summary>The whole numbers from the least to the most.</summary>
internal readonly record struct NumberRange(int Least, int Most)
{
    public bool Holds(int number) => number >= Least && number <= Most;

    public NumberRange With(IEnumerable<int> more) =>
        more.ToList() is { Count: > 0 } numbers ? new(Math.Min(Least, numbers.Min()), Math.Max(Most, numbers.Max())) : this;
}
