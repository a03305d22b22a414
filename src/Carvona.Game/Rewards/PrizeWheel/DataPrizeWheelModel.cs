/*
 * Looks up wheels by identifier, draws a winning slice by weight and turns a decided PrizeOption
 * into its reward. An unknown wheel or a bad index is logged and answered with a fallback, 0 for a
 * draw and null for a reward.
 */
namespace Carvona.Game.Rewards;

public sealed class DataPrizeWheelModel(List<DataPrizeWheel> data)
{
    public List<DataPrizeWheel> data = data;

    public DataPrizeWheelModel() : this([]) { }

    public DataPrizeWheel? GetById(string identifier) => data.Find(wheel => wheel.spinIdentifier == identifier);

    public int GetRandomPrizeIndex(string identifier)
    {
        if (FindOrLog(identifier) is not { } wheel)
            return 0;
        // A negative index from the draw becomes 0, so the result can be used as an index into the
        // eight slices.
        if (wheel.options.Count == DataPrizeWheel.SliceCount)
            return Math.Max(0, WeightedDraw.IndexOf(wheel.options, option => option.weight));
        Log.Error("Need 8 options to calculate index");
        return 0;
    }

    public DataReward? GetReward(PrizeOption prizeOption)
    {
        if (FindOrLog(prizeOption.PrizeWheelIdentifier) is not { } wheel)
            return null;
        // A negative or too large index, such as 8 on a wheel of eight, gives null here instead of
        // throwing.
        if (wheel.options.ElementAtOrDefault(prizeOption.RewardedIndex) is { } slice)
            return new DataReward(slice);
        Log.Error($"Prizewheel index out of range! wheel doesn't have {prizeOption.RewardedIndex} options!");
        return null;
    }

    private DataPrizeWheel? FindOrLog(string identifier)
    {
        var wheel = GetById(identifier);
        if (wheel is null)
            Log.Error($"Prizewheel \"{identifier}\" not found!");
        return wheel;
    }
}
