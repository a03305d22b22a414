/*
 * Turns the numbered columns of a raw sheet row into a list of eight slices. A slice's place in
 * the list is its index on the wheel, so o1 is index 0 and o8 is index 7. SliceCount also sets the
 * wheel's angles, so it must change together with the list.
 */
namespace Carvona.Game.Rewards;

/// <summary>One slice of a wheel. Its type is a reward's type word or a prize's id.</summary>
public sealed class PrizeWheelOptionData(string type, int amount, int weight)
{
    public string type = type;
    public int amount = amount;
    public int weight = weight;

    public PrizeWheelOptionData() : this("", 0, 0) { }
}

public sealed class DataPrizeWheel(RawDataSheet.RawPrizeWheelData raw)
{
    public const int SliceCount = 8;

    public string spinIdentifier = raw.spinIdentifier;
    public List<PrizeWheelOptionData> options =
    [
        new(raw.o1Type, raw.o1Amount, raw.o1Weight),
        new(raw.o2Type, raw.o2Amount, raw.o2Weight),
        new(raw.o3Type, raw.o3Amount, raw.o3Weight),
        new(raw.o4Type, raw.o4Amount, raw.o4Weight),
        new(raw.o5Type, raw.o5Amount, raw.o5Weight),
        new(raw.o6Type, raw.o6Amount, raw.o6Weight),
        new(raw.o7Type, raw.o7Amount, raw.o7Weight),
        new(raw.o8Type, raw.o8Amount, raw.o8Weight),
    ];

    public DataPrizeWheel() : this(new()) { }
}
