/*
 * Checks weighted drawing at two levels: the wheel's own prize draw against its data, and the
 * WeightedDraw helper with small lists that can be worked out by hand. The random tests reseed the
 * generator first, so their results repeat from run to run.
 */
namespace Carvona.Tests.Game.Rewards;

public sealed class WheelOddsTests : GameDataTest
{
    private const string Wheel = "PW_Lucky";

    [Fact]
    public void ManySeededSpinsLandOnEachSliceAsOftenAsItsWeightSays()
    {
        const int Spins = 200_000;
        StartData();
        List<PrizeWheelOptionData> slices = Sheet.PrizeWheel.GetById(Wheel)!.options;
        // With equal weights a draw that ignored them would pass as well, so the data must hold at
        // least two different ones.
        Assert.True(slices.Select(slice => slice.weight).Distinct().Count() > 1, "the wheel's slices weigh differently");
        Rng.Reseed(26);

        int[] landed = new int[slices.Count];
        for (int spin = 0; spin < Spins; spin++)
            landed[Sheet.PrizeWheel.GetRandomPrizeIndex(Wheel)]++;

        double total = slices.Sum(slice => slice.weight);
        // At 200,000 spins the standard deviation of a share is at most about 0.0011, so a margin
        // of 0.005 is more than four of them.
        Assert.All(slices.Index(), entry =>
            Assert.InRange(landed[entry.Index] / (double)Spins, entry.Item.weight / total - 0.005, entry.Item.weight / total + 0.005));
    }

    /// <summary>
    /// The weights sum to 6: numbers 0 to 2 fall on index 0, 3 and 4 on index 2, and 5 on index 3.
    /// Index 1 weighs nothing and is passed over, and 6 lies past the end and gives -1.
    /// </summary>
    [Fact]
    public void EachDrawnNumberFallsOnTheSliceWhoseShareHoldsIt()
    {
        List<int> weights = [3, 0, 2, 1];
        int[] drawnTo = [.. Enumerable.Range(0, weights.Sum()).Select(drawn => WeightedDraw.IndexAt(weights, weight => weight, drawn))];
        Assert.Equal([0, 0, 0, 2, 2, 3], drawnTo);
        Assert.Equal(-1, WeightedDraw.IndexAt(weights, weight => weight, weights.Sum()));
    }

    [Fact]
    public void ADrawLandsOnEveryRowThatWeighsSomethingAndOnNoOther()
    {
        List<int> weights = [0, 1, 0, 1];
        Rng.Reseed(26);
        var drawn = Enumerable.Range(0, 200).Select(_ => WeightedDraw.IndexOf(weights, weight => weight)).ToHashSet();
        Assert.Equal([1, 3], drawn.Order());
    }
}
