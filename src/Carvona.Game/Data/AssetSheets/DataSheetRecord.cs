namespace Carvona.Game.Data;

/// <summary>A row of an asset sheet as it is authored.</summary>
public abstract class DataSheetRecordRaw
{
    public string identifier = "";

    /// <summary>The number by which a tuning update finds the row.</summary>
    public int index;
}

/// <summary>A row of an asset sheet as the game reads it.</summary>
public abstract class DataSheetRecord<TRaw, TId>(TRaw raw) where TRaw : DataSheetRecordRaw where TId : struct, Enum
{
    public TId identifier { get; } = raw.identifier.ParseIdentifierEnum<TId>();

    protected TRaw recordRaw { get; private set; } = raw;

    public virtual bool ValidateData() => true;

    /// <summary>Derives the typed values. Every sheet has its records by now, so a record may link to any other.</summary>
    public abstract void ParseDataRaw();

    public void ParseDataRaw(TRaw raw)
    {
        recordRaw = raw;
        ParseDataRaw();
    }
}

/// <summary>One tuning change: some columns of one row, as JSON.</summary>
public sealed record DataSheetRecordUpdate(int recordIndex, string json, DataSheetType dataSheetType);
