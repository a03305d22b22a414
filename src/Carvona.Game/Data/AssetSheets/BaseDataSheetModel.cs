namespace Carvona.Game.Data;

/// <summary>A table that is built into the game and never downloaded.</summary>
public abstract class BaseDataSheetModel
{
    public abstract DataSheetType GetDataSheetType();

    /// <summary>Overwrites some columns of the row with this index and derives its record again.</summary>
    public abstract void ParseJson(int recordIndex, string json);

    /// <summary>Adds a raw row, or replaces the one with the same identifier. The records change at the next load.</summary>
    public abstract DataSheetRecordRaw ParseJsonEditor(string json);

    public abstract void ClearRawData();

    public abstract void ClearData();

    /// <summary>The first pass of loading: makes a record of each raw row.</summary>
    public abstract void LoadBaseRawData();

    /// <summary>The second pass of loading: lets each record derive its values and links.</summary>
    public abstract void LoadRawData();

    /// <summary>Logs the records whose columns are inconsistent.</summary>
    public abstract void ValidateValues();
}
